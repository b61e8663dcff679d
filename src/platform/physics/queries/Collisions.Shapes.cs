namespace Voxmire.Platform;

// Casts and overlap tests of spheres, capsules and boxes.
public static partial class Collisions
{
    // A cast shape gathers along its whole way, so "endless" has to end somewhere.
    private const float LongestCast = 10_000f;

    private static readonly Surroundings Scratch = new();
    private static readonly List<Collider> Candidates = [];

    public static bool CastSphere(
        Vector3 center, float radius, Vector3 direction, float distance, out Hit hit,
        int mask = Layers.PickableMask, Triggers triggers = Triggers.Include) =>
        CastCapsule(center, center, radius, direction, distance, out hit, mask, triggers);

    /// <summary>The nearest hit of a capsule whose rounded ends are centred on <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static bool CastCapsule(
        Vector3 a, Vector3 b, float radius, Vector3 direction, float distance, out Hit hit,
        int mask = Layers.PickableMask, Triggers triggers = Triggers.Include)
    {
        hit = default;
        return CastCapsuleAll(a, b, radius, direction, distance, new Span<Hit>(ref hit), mask, triggers) > 0;
    }

    /// <summary>One hit for each collider in a capsule's way, nearest first and as many as fit. Returns their number.</summary>
    public static int CastCapsuleAll(
        Vector3 a, Vector3 b, float radius, Vector3 direction, float distance, Span<Hit> hits,
        int mask = Layers.PickableMask, Triggers triggers = Triggers.Include)
    {
        if (hits.IsEmpty || !Normalize(ref direction))
            return 0;

        distance = MathF.Min(distance, LongestCast);
        Shape shape = Shape.Capsule(Vector3.Zero, b - a, radius);
        Bounds path = shape.Bounds.Swept(direction * distance).Grown(Surroundings.Skin);
        var nearest = new NearestHits(hits, distance);
        ColliderIndex.Find(path.Moved(a), mask, triggers, Candidates);
        foreach (Collider collider in Candidates)
        {
            Scratch.Begin(a, path);
            Scratch.Add(collider);
            bool startsInside = collider is ConvexCollider && Scratch.Overlaps(shape);
            if (!startsInside && Scratch.Cast(shape, direction, nearest.Limit, out Encounter met))
                nearest.Add(met.ToHit(a));
        }

        return nearest.Count;
    }

    /// <summary>The colliders that touch a sphere, as many as fit. Returns their number. A mesh counts by its surface.</summary>
    public static int FindInSphere(
        Vector3 center, float radius, Span<Collider> found, int mask = Layers.PickableMask, Triggers triggers = Triggers.Include) =>
        FindIn(Shape.Sphere(center, radius), found, mask, triggers);

    /// <summary>The colliders that touch an axis-aligned box, as many as fit. Returns their number.</summary>
    public static int FindInBox(
        Vector3 center, Vector3 halfSize, Span<Collider> found, int mask = Layers.PickableMask, Triggers triggers = Triggers.Include) =>
        FindIn(Shape.Box(center, halfSize, Quaternion.Identity), found, mask, triggers);

    public static bool AnyInSphere(Vector3 center, float radius, int mask = Layers.PickableMask, Triggers triggers = Triggers.Include)
    {
        Collider any = null!;
        return FindInSphere(center, radius, new Span<Collider>(ref any), mask, triggers) > 0;
    }

    public static bool AnyInBox(Vector3 center, Vector3 halfSize, int mask = Layers.PickableMask, Triggers triggers = Triggers.Include)
    {
        Collider any = null!;
        return FindInBox(center, halfSize, new Span<Collider>(ref any), mask, triggers) > 0;
    }

    internal static bool Overlaps(in Shape shape, Collider collider) => collider.Overlaps(shape, Scratch);

    /// <summary>
    /// Empties the lists that queries and moves fill and keep for the next: what they found last belongs to the scene that was,
    /// and would keep all of it alive, from its colliders up through their objects.
    /// </summary>
    internal static void ForgetScene()
    {
        Candidates.Clear();
        Scratch.Forget();
        Simulation.Surroundings.Forget();
        TriggerWatch.Forget();
        ColliderIndex.Forget();
    }

    private static int FindIn(in Shape shape, Span<Collider> found, int mask, Triggers triggers)
    {
        int count = 0;
        ColliderIndex.Find(shape.Bounds, mask, triggers, Candidates);
        foreach (Collider collider in Candidates)
        {
            if (count == found.Length)
                break;
            if (Overlaps(shape, collider))
                found[count++] = collider;
        }

        return count;
    }
}
