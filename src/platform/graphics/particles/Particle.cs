namespace Voxmire.Platform;

/// <summary>One speck of an emitter, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>The height below which it vanishes.</summary>
    public float Floor;

    /// <summary>Two numbers from 0 to 1, drawn at birth, that choose its colour, its patch of texture and its sway.</summary>
    public Vector2 Variation;
}
