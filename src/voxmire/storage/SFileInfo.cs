namespace Voxmire;

/// <summary>One entry of the list of saved worlds: a save, or an editor's map.</summary>
public readonly record struct SFileInfo(string name, DateTime lastModified, bool isSave);
