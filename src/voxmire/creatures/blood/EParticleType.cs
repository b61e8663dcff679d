namespace Voxmire;

/// <summary>The particles that fly from a hit creature.</summary>
public enum EParticleType
{
    None = 0,
    Blood = 1,
    BloodSmall = 2,
}
