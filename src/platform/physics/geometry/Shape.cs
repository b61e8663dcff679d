namespace Voxmire.Platform;

/// <summary>A convex volume: a box with any rotation, or a capsule, which is a box shrunk to a line and given a radius.</summary>
internal struct Shape
{
    public Vector3 Center;
    public Vector3 AxisX;
    public Vector3 AxisY;
    public Vector3 AxisZ;
    public Vector3 Half;
    public float Radius;
    public bool IsRound;

    /// <summary>One end of a capsule's inner line.</summary>
    public readonly Vector3 Bottom => Center - AxisY * Half.Y;

    /// <summary>The other end of a capsule's inner line.</summary>
    public readonly Vector3 Top => Center + AxisY * Half.Y;

    public readonly Bounds Bounds => Bounds.Reaching(
        Center, Vector3.Abs(AxisX) * Half.X + Vector3.Abs(AxisY) * Half.Y + Vector3.Abs(AxisZ) * Half.Z + new Vector3(Radius));

    public static Shape Box(Vector3 center, Vector3 half, Quaternion rotation) => new()
    {
        Center = center,
        AxisX = Vector3.Transform(Vector3.UnitX, rotation),
        AxisY = Vector3.Transform(Vector3.UnitY, rotation),
        AxisZ = Vector3.Transform(Vector3.UnitZ, rotation),
        Half = half,
    };

    public static Shape Capsule(Vector3 center, float halfLine, float radius, Quaternion rotation) =>
        Box(center, new Vector3(0f, halfLine, 0f), rotation) with { Radius = radius, IsRound = true };

    public static Shape Capsule(Vector3 a, Vector3 b, float radius)
    {
        float length = Vector3.Distance(a, b);
        Shape shape = Sphere((a + b) * 0.5f, radius);
        if (length < 1e-6f)
            return shape;

        shape.AxisY = (b - a) / length;
        shape.AxisX = Vector3.Normalize(Vector3.Cross(shape.AxisY, MathF.Abs(shape.AxisY.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));
        shape.AxisZ = Vector3.Cross(shape.AxisX, shape.AxisY);
        shape.Half.Y = length * 0.5f;
        return shape;
    }

    public static Shape Sphere(Vector3 center, float radius) =>
        new() { Center = center, AxisX = Vector3.UnitX, AxisY = Vector3.UnitY, AxisZ = Vector3.UnitZ, Radius = radius, IsRound = true };

    public readonly Shape Moved(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>The shape with its surface drawn in, to tell a real overlap from a touch.</summary>
    public readonly Shape Shrunk(float by) => IsRound
        ? this with { Radius = MathF.Max(Radius - by, 0f) }
        : this with { Half = Vector3.Max(Half - new Vector3(by), Vector3.Zero) };

    /// <summary>How far the shape reaches from its centre along a unit axis.</summary>
    public readonly float Reach(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), Half) + Radius;

    public readonly Vector3 ToLocal(Vector3 direction) =>
        new(Vector3.Dot(direction, AxisX), Vector3.Dot(direction, AxisY), Vector3.Dot(direction, AxisZ));

    public readonly Vector3 FromLocal(Vector3 direction) => AxisX * direction.X + AxisY * direction.Y + AxisZ * direction.Z;

    public readonly bool Contains(Vector3 point)
    {
        Vector3 local = ToLocal(point - Center);
        return Vector3.DistanceSquared(local, Vector3.ClampNative(local, -Half, Half)) <= Radius * Radius;
    }
}
