namespace Voxmire;

/// <summary>One write: a snapshot, the file it goes to, and who is told on the main thread once it is there.</summary>
/// <param name="save">Handed back to the receiver, which tells by it which of its saves has landed.</param>
internal readonly record struct SaveArgs(JsonSerializableBase data, string fileName, ISaveReceiver? receiver, int save);
