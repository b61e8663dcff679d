namespace Voxmire;

/// <summary>One saved cell. The one-letter names are the keys of the chunk file's text form.</summary>
public struct SBlockInfo(EBlockType t, EDirection f, EDirection y, ERotation x, ERotation z, short h)
{
    /// <summary>Block type.</summary>
    public EBlockType t = t;

    /// <summary>Block direction.</summary>
    public EDirection f = f;

    /// <summary>Texture direction.</summary>
    public EDirection y = y;

    /// <summary>Tilt about x.</summary>
    public ERotation x = x;

    /// <summary>Tilt about z.</summary>
    public ERotation z = z;

    /// <summary>Health.</summary>
    public short h = h;

    public override readonly string ToString() =>
        $"Type: {t}, Block direction: {f}, Texture direction: {y}, X rotation: {x}, Y rotation: {z}";
}
