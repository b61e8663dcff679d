namespace Voxmire;

/// <summary>Marks the scene object that the editor modes' tools hang on.</summary>
public sealed class CConfigEditor : Behaviour;
