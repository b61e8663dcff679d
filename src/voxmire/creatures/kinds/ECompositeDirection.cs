namespace Voxmire;

/// <summary>Any number of directions, as seen by a creature.</summary>
[Flags]
public enum ECompositeDirection : byte
{
    None = 0,
    Up = 1,
    Down = 2,
    Front = 4,
    Back = 8,
    Left = 16,
    Right = 32,
}
