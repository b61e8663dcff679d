namespace Voxmire;

/// <summary>One write: a snapshot, the file it goes to, and what to do on the main thread once it is there.</summary>
internal sealed record SaveArgs(JsonSerializableBase data, string fileName, Action? onSaved);
