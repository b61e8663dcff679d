namespace Voxmire;

/// <summary>How a creature gets about, and so how it falls when it dies.</summary>
public enum EMovingType
{
    None = 0,
    TwoLegs = 1,
    FourLegs = 2,
    Flying = 3,
    Swimming = 4,
}
