/*
 * Stores a box as two corners, and each operation returns a new box. Faces belong to the box, so
 * boxes that merely touch do overlap. A default value is a point at the origin, not Empty, and
 * growing from it would keep the origin inside.
 */
namespace Voxmire.Platform;

/// <summary>An axis-aligned box.</summary>
public readonly partial record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for growing a box with <see cref="Including(Vector3)"/>.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 HalfSize => (Max - Min) * 0.5f;
    /// <summary>
    /// X alone is enough to tell Empty, whose corners are inverted on all three axes until the
    /// first point replaces both.
    /// </summary>
    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public Bounds Including(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Moved(Vector3 offset) => new(Min + offset, Max + offset);

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    public bool Overlaps(in Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 Nearest(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>The smallest axis-aligned box round this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var center = Vector3.Transform(Center, m);
        var half = HalfSize;
        // Each matrix row is where one local axis goes. Absolute values stop opposite signs from
        // cancelling, so all eight corners fit: a quarter turn about z takes half sizes (2, 1, 1)
        // to a reach of (1, 2, 1).
        var reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z;
        return new Bounds(center - reach, center + reach);
    }
}
