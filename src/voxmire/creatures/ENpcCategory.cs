namespace Voxmire;

/// <summary>Whether a creature is an animal or a monster.</summary>
public enum ENpcCategory
{
    None = 0,
    Friendly = 1,
    Enemy = 2,
}
