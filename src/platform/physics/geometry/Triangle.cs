namespace Voxmire.Platform;

/// <summary>Three corners, facing the side of (B − A) × (C − A).</summary>
internal readonly struct Triangle(Vector3 a, Vector3 b, Vector3 c)
{
    // Rays are let a hair past the edges, so that none slips between two neighbours.
    private const float EdgeOverlap = 1e-5f;

    public readonly Vector3 A = a;
    public readonly Vector3 B = b;
    public readonly Vector3 C = c;

    /// <summary>The normal, as long as twice the area.</summary>
    public Vector3 Perpendicular => Vector3.Cross(B - A, C - A);

    public Bounds Bounds => Bounds.Between(A, B, C);

    public Triangle Transformed(in Matrix4x4 linear, Vector3 offset) => new(
        Vector3.TransformNormal(A, linear) + offset,
        Vector3.TransformNormal(B, linear) + offset,
        Vector3.TransformNormal(C, linear) + offset);

    /// <summary>Where a ray meets the front, in lengths of <paramref name="direction"/>.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, out float distance)
    {
        distance = 0f;
        Vector3 ab = B - A;
        Vector3 ac = C - A;
        Vector3 perpendicular = Vector3.Cross(ab, ac);
        float facing = -Vector3.Dot(direction, perpendicular);
        Vector3 fromA = origin - A;
        float height = Vector3.Dot(fromA, perpendicular);
        if (facing <= 0f || height < 0f)
            return false;

        Vector3 across = Vector3.Cross(fromA, direction);
        float towardsB = Vector3.Dot(ac, across);
        float towardsC = -Vector3.Dot(ab, across);
        float slack = facing * EdgeOverlap;
        if (towardsB < -slack || towardsC < -slack || towardsB + towardsC > facing + slack)
            return false;

        distance = height / facing;
        return true;
    }

    /// <summary>Whether a point lies straight above or below the triangle.</summary>
    public bool Covers(Vector3 point, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(B - A, point - A), normal) >= 0f
        && Vector3.Dot(Vector3.Cross(C - B, point - B), normal) >= 0f
        && Vector3.Dot(Vector3.Cross(A - C, point - C), normal) >= 0f;
}
