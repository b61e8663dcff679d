namespace Voxmire.Platform;

/// <summary>
/// The pieces of the colliders round a place, gathered once and then tested many times. Everything is kept relative to that
/// place, so the tests are as exact at the rim of the world as at its centre.
/// </summary>
internal sealed partial class Surroundings
{
    // Touches this close together are one touch on a shared edge.
    private const float Tie = 1e-3f;

    private readonly List<Collider> sources = [];
    private Obstacle[] obstacles = new Obstacle[256];
    private int count;

    public Vector3 Origin { get; private set; }

    /// <summary>The part of space that matters, relative to <see cref="Origin"/>.</summary>
    public Bounds Region { get; private set; }

    private ReadOnlySpan<Obstacle> Obstacles => obstacles.AsSpan(0, count);

    public void Begin(Vector3 origin, in Bounds region)
    {
        (Origin, Region, count) = (origin, region, 0);
        sources.Clear();
    }

    /// <summary>Lets go of the colliders last gathered, so that a scene that is gone is not held by them.</summary>
    public void Forget()
    {
        Begin(default, default);
        candidates.Clear();
    }

    public void Add(Collider collider)
    {
        sources.Add(collider);
        collider.AddPieces(this);
    }

    /// <summary>Adds a piece of the collider that was added last.</summary>
    public void Add(in Obstacle obstacle)
    {
        if (obstacle.IsDegenerate || !obstacle.Bounds.Overlaps(Region))
            return;
        if (count == obstacles.Length)
            Array.Resize(ref obstacles, count * 2);
        obstacles[count++] = obstacle with { Source = sources.Count - 1 };
    }

    /// <summary>Adds as much of a box's faces as lies in the region, so that even a huge box gives small triangles.</summary>
    public void AddBox(in Shape box)
    {
        Shape region = Shape.Box(Region.Center, Region.HalfSize, Quaternion.Identity);
        Bounds seen = Bounds.Reaching(
            box.ToLocal(region.Center - box.Center),
            new Vector3(region.Reach(box.AxisX), region.Reach(box.AxisY), region.Reach(box.AxisZ)));
        if (!seen.Overlaps(new Bounds(-box.Half, box.Half)))
            return;

        Vector3 low = Vector3.Max(seen.Min, -box.Half);
        Vector3 high = Vector3.Min(seen.Max, box.Half);
        Vector3 lowCorner = box.Center + box.FromLocal(low);
        Vector3 highCorner = box.Center + box.FromLocal(high);
        Vector3 size = high - low;
        ReadOnlySpan<Vector3> edges = [box.AxisX * size.X, box.AxisY * size.Y, box.AxisZ * size.Z];
        for (int axis = 0; axis < 3; axis++)
        {
            Vector3 u = edges[(axis + 1) % 3];
            Vector3 v = edges[(axis + 2) % 3];
            if (seen.Min[axis] <= -box.Half[axis])
                AddQuad(lowCorner, v, u);
            if (seen.Max[axis] >= box.Half[axis])
                AddQuad(highCorner, -u, -v);
        }
    }

    public bool Overlaps(in Shape shape) => FirstOverlap(shape) is not null;

    public Collider? FirstOverlap(in Shape shape)
    {
        for (int source = 0; source < sources.Count; source++)
        {
            if (Overlaps(shape, source))
                return sources[source];
        }

        return null;
    }

    /// <summary>The first front face or capsule in the way of a shape moving along a unit direction.</summary>
    public bool Cast(in Shape shape, Vector3 direction, float length, out Encounter met)
    {
        met = default;
        Bounds start = shape.Bounds;
        Bounds path = start.Swept(direction * length);
        float bestFit = float.NegativeInfinity;
        foreach (ref readonly Obstacle obstacle in Obstacles)
        {
            if (!obstacle.Bounds.Overlaps(path) || (!obstacle.IsRound && Vector3.Dot(obstacle.Normal, direction) >= -Impact.Grazing))
                continue;
            if (!obstacle.Cast(shape, direction, length, out Impact impact))
                continue;

            // Of the faces that share an edge, the one that looks most towards the shape is the one it touches.
            Vector3 normal = obstacle.IsRound ? impact.Away : obstacle.Normal;
            float fit = Vector3.Dot(normal, impact.Away);
            if (fit <= bestFit && impact.Distance > met.Distance - Tie)
                continue;

            met = new Encounter(sources[obstacle.Source], impact.Distance, impact.Point, impact.Away, normal);
            bestFit = fit;
            length = MathF.Min(length, impact.Distance + Tie);
            path = start.Swept(direction * length);
        }

        return met.Collider is not null;
    }

    private bool Overlaps(in Shape shape, int source)
    {
        if (sources[source].Contains(Origin + shape.Center))
            return true;

        Bounds bounds = shape.Bounds;
        foreach (ref readonly Obstacle obstacle in Obstacles)
        {
            if (obstacle.Source == source && obstacle.Bounds.Overlaps(bounds) && obstacle.Overlaps(shape))
                return true;
        }

        return false;
    }

    private void AddQuad(Vector3 corner, Vector3 u, Vector3 v)
    {
        Add(Obstacle.Face(new Triangle(corner, corner + u, corner + u + v)));
        Add(Obstacle.Face(new Triangle(corner, corner + u + v, corner + v)));
    }
}
