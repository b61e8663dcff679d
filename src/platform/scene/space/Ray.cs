namespace Voxmire.Platform;

/// <summary>A half line. Its direction always has length 1 (or 0 when none was given).</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Direction();

    public Vector3 At(float distance) => Origin + Direction * distance;
}
