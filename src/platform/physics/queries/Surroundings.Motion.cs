namespace Voxmire.Platform;

// What bodies and characters need on top of plain casts: keeping clear of surfaces, and getting out of them.
internal sealed partial class Surroundings
{
    /// <summary>
    /// The gap that moving things keep to every surface. Hovering that far off, they never meet the hidden faces
    /// and edges where two triangles or two meshes join.
    /// </summary>
    public const float Skin = 0.01f;

    /// <summary>Overlaps no deeper than this are rounding.</summary>
    public const float Tolerance = 0.002f;

    /// <summary>Moves shorter than this are rounding too, and are dropped so that what stands still stands quite still.</summary>
    public const float LeastMove = 6e-4f;

    private const int MaxPushes = 8;

    // The least upward share of a normal for its face to count as ground that things come out on top of.
    private const float GroundNormal = 0.5f;

    private readonly List<Collider> candidates = [];
    private readonly List<(Vector3 Normal, float Depth)> depths = [];
    private bool wedged;

    /// <summary>Gathers what can stop a collider within a region round <paramref name="origin"/>.</summary>
    public void GatherBlockers(Collider mover, Vector3 origin, in Bounds region, Triggers triggers = Triggers.Ignore)
    {
        Begin(origin, region.Grown(4f * Skin));
        ColliderIndex.Find(Region.Moved(origin), CollisionTable.MaskOf(mover.Owner.Layer), triggers, candidates);
        foreach (Collider other in candidates)
        {
            if (other.Blocks && other.Whole != mover.Whole && !other.Transform.IsWithin(mover.Transform))
                Add(other);
        }
    }

    /// <summary>
    /// Gathers for a move of a collider's shape, after taking it out of any scenery it has been put into.
    /// <see cref="Origin"/> is then where the shape's centre is free to start from.
    /// </summary>
    /// <param name="mover">The collider that moves.</param>
    /// <param name="reach">How far it may get in any direction.</param>
    /// <param name="apart">Level direction away from the other moving things it overlaps, which are left out; or zero.</param>
    /// <param name="headroom">How much higher than that it may get.</param>
    /// <returns>The shape, centred on <see cref="Origin"/>.</returns>
    public Shape Prepare(ConvexCollider mover, float reach, out Vector3 apart, float headroom = 0f)
    {
        Shape shape = mover.Shape with { Center = Vector3.Zero };
        Bounds region = shape.Bounds.Grown(reach).Swept(Vector3.Up * headroom);
        Vector3 center = mover.Shape.Center;
        for (int pushes = 0; pushes < MaxPushes; pushes++)
        {
            GatherBlockers(mover, center, region);
            apart = LeaveOutCrowd(shape);
            wedged = IsInScenery(shape, out Vector3 push);
            if (!wedged)
                return shape;
            if (push == Vector3.Zero)
                break;
            center += push;
        }

        // Something wedged too tightly to be freed stays where it was, and can still move along and out of the wedge.
        GatherBlockers(mover, mover.Shape.Center, region);
        apart = LeaveOutCrowd(shape);
        return shape;
    }

    /// <summary>
    /// Moves a shape along <paramref name="motion"/> until it is a skin away from something.
    /// What could not be done stays in <paramref name="motion"/>. True when something is in the way.
    /// </summary>
    public bool Advance(ref Shape shape, ref Vector3 motion, out Encounter met)
    {
        met = default;
        float length = motion.Length();
        if (length < 1e-6f)
            return false;

        Vector3 direction = motion / length;
        if (Cast(shape, direction, length + 2f * Skin, out met))
        {
            float closing = -Vector3.Dot(met.Away, direction);
            float free = met.Distance - Skin / closing;
            if (free < length)
            {
                // Too close already: back off, except in a wedge, where that would be further into the other side.
                if (free >= 0f)
                    shape.Center += direction * free;
                else if (!wedged)
                    shape.Center += met.Away * (Skin - met.Distance * closing);
                motion = direction * (length - MathF.Max(free, 0f));
                return true;
            }
        }

        shape.Center += motion;
        motion = Vector3.Zero;
        return false;
    }

    /// <summary>What is left of a motion along a surface, or along the crease between it and the one touched before.</summary>
    public static Vector3 Deflect(Vector3 motion, Vector3 away, Vector3 awayBefore = default)
    {
        motion -= away * MathF.Min(Vector3.Dot(motion, away), 0f);
        if (Vector3.Dot(motion, awayBefore) >= -1e-6f)
            return motion;

        Vector3 crease = Vector3.Cross(away, awayBefore);
        float squared = crease.LengthSquared();
        return squared < 1e-6f ? Vector3.Zero : crease * (Vector3.Dot(motion, crease) / squared);
    }

    // Moving things that overlap are eased apart by their own moves. Pushing them out at once could put them into a wall.
    private Vector3 LeaveOutCrowd(in Shape shape)
    {
        Vector3 apart = Vector3.Zero;
        for (int source = 0; source < sources.Count; source++)
        {
            Collider other = sources[source];
            if ((!other.IsMobile && other is not CapsuleCollider) || !Overlaps(shape.Shrunk(Tolerance), source))
                continue;

            Vector3 level = (Origin - other.Box.Center) with { Y = 0f };
            apart += level.LengthSquared() > 1e-8f ? Vector3.Normalize(level) : Vector3.UnitX;
            other.KnownBody?.Wake();

            int kept = 0;
            foreach (ref readonly Obstacle obstacle in Obstacles)
            {
                if (obstacle.Source != source)
                    obstacles[kept++] = obstacle;
            }

            count = kept;
        }

        return apart.LengthSquared() > 1e-8f ? Vector3.Normalize(apart) : Vector3.Zero;
    }

    // The push is upwards when the shape stands in the ground; otherwise it is the shortest out of the front of one of
    // the faces it overlaps, or zero when every such way is barred.
    private bool IsInScenery(in Shape shape, out Vector3 push)
    {
        Bounds bounds = shape.Bounds;
        Shape inner = shape.Shrunk(Tolerance);
        float lift = DepthInBoxes(bounds);
        depths.Clear();
        foreach (ref readonly Obstacle obstacle in Obstacles)
        {
            if (obstacle.IsRound || !obstacle.Bounds.Overlaps(bounds) || !obstacle.Overlaps(inner))
                continue;

            NoteDepth(obstacle.Normal, Depth(shape, obstacle.Normal, obstacle));
            if (obstacle.Normal.Y >= GroundNormal && obstacle.Corners.CastRay(Vector3.Up * bounds.Max.Y, Vector3.Down, out _))
                lift = MathF.Max(lift, Depth(shape, Vector3.Up, obstacle));
        }

        push = lift > 0f ? Vector3.Up * (lift + Skin) : Vector3.Zero;
        if (lift > 0f)
            return true;

        float shortest = float.PositiveInfinity;
        foreach ((Vector3 normal, float depth) in depths)
        {
            // No further than the shape reaches, because only that far is it known what the centre would pass through.
            float length = MathF.Min(depth, shape.Reach(normal)) + Skin;
            if (depth < shortest && !PassesFace(normal, length))
                (shortest, push) = (depth, normal * length);
        }

        return depths.Count > 0;
    }

    // A box that holds the centre may be too large to have a face anywhere near.
    private float DepthInBoxes(in Bounds bounds)
    {
        float depth = 0f;
        foreach (Collider source in sources)
        {
            if (!source.IsMobile && source is BoxCollider && source.Contains(Origin))
                depth = MathF.Max(depth, source.Box.Max.Y - Origin.Y - bounds.Min.Y);
        }

        return depth;
    }

    // Faces that look the same way are one wall, and the deepest of them counts.
    private void NoteDepth(Vector3 normal, float depth)
    {
        for (int i = 0; i < depths.Count; i++)
        {
            if (Vector3.Dot(depths[i].Normal, normal) > 0.999f)
            {
                depths[i] = (normal, MathF.Max(depths[i].Depth, depth));
                return;
            }
        }

        depths.Add((normal, depth));
    }

    private bool PassesFace(Vector3 direction, float length)
    {
        foreach (ref readonly Obstacle obstacle in Obstacles)
        {
            if (obstacle.Corners.CastRay(Vector3.Zero, direction, out float distance) && distance <= length)
                return true;
        }

        return false;
    }

    // How far a shape must go along a direction to be clear of an obstacle: found by coming back at it from afar.
    private static float Depth(in Shape shape, Vector3 direction, in Obstacle obstacle)
    {
        float afar = 4f * (shape.Half.Length() + shape.Radius);
        return obstacle.Cast(shape.Moved(direction * afar), -direction, afar, out Impact impact) ? afar - impact.Distance : 0f;
    }
}
