namespace Voxmire;

/// <summary>A face of a cell, or the way a block faces. The values are stored in chunk files.</summary>
public enum EDirection : byte
{
    Up = 0,
    Down = 1,
    Front = 2,
    Back = 3,
    Left = 4,
    Right = 5,
    LeftFrontDiag = 6,
    LeftBackDiag = 7,
    RightFrontDiag = 8,
    RightBackDiag = 9,
    None = 10,
}
