namespace Voxmire.Platform;

/// <summary>
/// One convex piece of a collider, placed relative to a query: a triangle of a mesh or of a box's face, or a whole capsule.
/// </summary>
internal struct Obstacle
{
    public Bounds Bounds;

    /// <summary>For a capsule, A and B are the ends of its inner line.</summary>
    public Triangle Corners;

    /// <summary>Zero for a capsule.</summary>
    public Vector3 Normal;

    /// <summary>Zero for a triangle.</summary>
    public float Radius;

    /// <summary>Which of the gathered colliders it is a piece of.</summary>
    public int Source;

    public readonly bool IsRound => Radius > 0f;

    /// <summary>A triangle without area, which nothing can touch.</summary>
    public readonly bool IsDegenerate => !float.IsFinite(Normal.X + Normal.Y + Normal.Z);

    public static Obstacle Face(in Triangle corners) =>
        new() { Bounds = corners.Bounds, Corners = corners, Normal = Vector3.Normalize(corners.Perpendicular) };

    public static Obstacle Capsule(in Shape capsule) =>
        new() { Bounds = capsule.Bounds, Corners = new Triangle(capsule.Bottom, capsule.Top, capsule.Top), Radius = capsule.Radius };

    public readonly bool Overlaps(in Shape shape)
    {
        if (!shape.IsRound && !IsRound)
            return BoxSweep.Overlaps(shape, Corners, Normal);

        float reach = shape.Radius + Radius;
        return Gap(shape, out _).LengthSquared() < reach * reach;
    }

    /// <summary>
    /// When a shape moving along a unit direction first touches this piece, from either side. One that overlaps it from the
    /// start is stopped at once if it is moving further in.
    /// </summary>
    public readonly bool Cast(in Shape shape, Vector3 direction, float length, out Impact impact) => shape.IsRound || IsRound
        ? Advance(shape, direction, length, out impact)
        : BoxSweep.Cast(shape, direction, length, Corners, Normal, out impact);

    // The distance between two convex things is a convex function of time, so stepping to where its tangent
    // reaches zero closes in on the touch quickly and never passes it.
    private readonly bool Advance(Shape shape, Vector3 direction, float length, out Impact impact)
    {
        const int MaxSteps = 24;
        const float Touching = 1e-4f;

        impact = default;
        Vector3 start = shape.Center;
        float travelled = 0f;
        for (int step = 0; ; step++)
        {
            Vector3 gap = Gap(shape, out Vector3 point);
            float distance = gap.Length();
            Vector3 away = distance > Touching ? gap / distance : Normal;
            float closing = -Vector3.Dot(away, direction);
            if (closing <= Impact.Grazing)
                return false;

            float clearance = distance - shape.Radius - Radius;
            if (clearance <= Touching || step == MaxSteps)
            {
                impact = new Impact(travelled, point + away * Radius, away);
                return true;
            }

            travelled += clearance / closing;
            if (travelled > length)
                return false;
            shape.Center = start + direction * travelled;
        }
    }

    /// <summary>From the nearest <paramref name="point"/> of this piece to the shape, both without their radii.</summary>
    private readonly Vector3 Gap(in Shape shape, out Vector3 point)
    {
        if (IsRound)
        {
            Nearest toShape = Nearest.ToCore(Corners.A, Corners.B, shape);
            point = toShape.OnSegment;
            return toShape.OnOther - point;
        }

        Nearest toTriangle = Nearest.ToTriangle(shape.Bottom, shape.Top, Corners, Normal);
        point = toTriangle.OnOther;
        return toTriangle.OnSegment - point;
    }
}
