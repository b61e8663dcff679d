using System.Runtime.CompilerServices;

namespace Voxmire.Platform;

// What the collision code needs of a box.
public readonly partial record struct Bounds
{
    internal bool IsFinite => float.IsFinite(Vector3.Dot(Size, Vector3.One));

    /// <summary>Half the surface area: a measure of how likely a query is to touch the box.</summary>
    internal float Area
    {
        get
        {
            Vector3 size = Size;
            return size.X * size.Y + size.Y * size.Z + size.Z * size.X;
        }
    }

    internal static Bounds Reaching(Vector3 center, Vector3 reach) => new(center - reach, center + reach);

    internal static Bounds Between(Vector3 a, Vector3 b) => new(Vector3.MinNative(a, b), Vector3.MaxNative(a, b));

    internal static Bounds Between(Vector3 a, Vector3 b, Vector3 c) => Between(a, b).Including(c);

    /// <summary>The per-axis reciprocal that <see cref="ClipRay"/> takes, huge instead of infinite so that it never makes a NaN.</summary>
    internal static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.ClampNative(Vector3.One / direction, new Vector3(-1e20f), new Vector3(1e20f));

    /// <summary>Everything the box passes through on its way along <paramref name="motion"/>.</summary>
    internal Bounds Swept(Vector3 motion) => Including(Moved(motion));

    internal bool Encloses(in Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    /// <summary>Where a ray's line enters and leaves the box; false when that is not between 0 and <paramref name="length"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool ClipRay(Vector3 origin, Vector3 reciprocal, float length, out float enter, out float exit)
    {
        Vector3 toMin = (Min - origin) * reciprocal;
        Vector3 toMax = (Max - origin) * reciprocal;
        Vector3 near = Vector3.MinNative(toMin, toMax);
        Vector3 far = Vector3.MaxNative(toMin, toMax);
        enter = float.MaxNative(near.X, float.MaxNative(near.Y, near.Z));
        exit = float.MinNative(far.X, float.MinNative(far.Y, far.Z));
        return float.MaxNative(enter, 0f) <= float.MinNative(exit, length);
    }
}
