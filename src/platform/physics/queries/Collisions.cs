namespace Voxmire.Platform;

/// <summary>
/// Asks the colliders of the scene what is where. Directions need not be unit length, and a mask has one bit for each layer.
/// Casts ignore a box or capsule that they start inside, and hit only the front of a triangle. Nothing here allocates.
/// </summary>
public static partial class Collisions
{
    /// <summary>The nearest hit along a ray.</summary>
    public static bool CastRay(
        Vector3 origin, Vector3 direction, float distance, out Hit hit,
        int mask = Layers.PickableMask, Triggers triggers = Triggers.Include)
    {
        hit = default;
        return CastRayAll(origin, direction, distance, new Span<Hit>(ref hit), mask, triggers) > 0;
    }

    public static bool CastRay(
        Ray ray, float distance, out Hit hit, int mask = Layers.PickableMask, Triggers triggers = Triggers.Include) =>
        CastRay(ray.Origin, ray.Direction, distance, out hit, mask, triggers);

    /// <summary>One hit for each collider along a ray, nearest first and as many as fit. Returns their number.</summary>
    public static int CastRayAll(
        Vector3 origin, Vector3 direction, float distance, Span<Hit> hits,
        int mask = Layers.PickableMask, Triggers triggers = Triggers.Include)
    {
        if (hits.IsEmpty || !Normalize(ref direction))
            return 0;

        var trace = new RayTrace(origin, direction, new NearestHits(hits, distance));
        ColliderIndex.Trace(origin, direction, mask, triggers, ref trace);
        return trace.Hits.Count;
    }

    internal static bool Normalize(ref Vector3 direction)
    {
        float length = direction.Length();
        direction /= length;
        return length > 1e-12f && float.IsFinite(length);
    }

    private ref struct RayTrace(Vector3 origin, Vector3 direction, NearestHits hits) : BoundsTree<Collider>.IRayVisitor
    {
        public NearestHits Hits = hits;

        public readonly float Length => Hits.Limit;

        public void Visit(Collider collider)
        {
            if (collider.CastRay(origin, direction, Length, out float distance, out Vector3 normal))
                Hits.Add(new Hit(collider, origin + direction * distance, normal, distance));
        }
    }

    /// <summary>Keeps the nearest hits, in order, in the caller's buffer.</summary>
    private ref struct NearestHits(Span<Hit> buffer, float distance)
    {
        private readonly Span<Hit> buffer = buffer;

        public int Count { get; private set; }

        /// <summary>Hits beyond this would not be kept.</summary>
        public readonly float Limit => Count == buffer.Length ? buffer[^1].Distance : distance;

        public void Add(in Hit hit)
        {
            if (Count < buffer.Length)
                Count++;
            else if (hit.Distance >= Limit)
                return;

            int slot = Count - 1;
            for (; slot > 0 && buffer[slot - 1].Distance > hit.Distance; slot--)
                buffer[slot] = buffer[slot - 1];
            buffer[slot] = hit;
        }
    }
}
