/*
 * Gives queries and moving bodies a capsule, kept as a radius and half the length of its inner
 * segment, both worked out afresh when the collider is refiled.
 */
namespace Voxmire.Platform;

/// <summary>A capsule along its object's y axis. One no higher than it is wide is a sphere.</summary>
public class CapsuleCollider : ConvexCollider
{
    private const float LeastRadius = 1e-3f;

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    }

    internal sealed override bool CastRay(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        Impact impact = default;
        // A ray is cast as a sphere of radius 0. One that starts inside hits nothing and leaves
        // the impact at its default.
        bool hit = !Contains(origin)
            && Obstacle.Capsule(Shape.Moved(-origin)).Cast(Shape.Sphere(Vector3.Zero, 0f), direction, length, out impact);
        (distance, normal) = (impact.Distance, impact.Away);
        return hit;
    }

    internal sealed override void AddPieces(Surroundings surroundings) =>
        surroundings.Add(Obstacle.Capsule(Shape.Moved(-surroundings.Origin)));

    private protected override Shape Build(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        // The wider of the x and z scales counts, as the cross-section must stay round. Height 2
        // and radius 0.5 at scale 1 leave a half segment of 0.5.
        float radius = MathF.Max(Radius * MathF.Max(scale.X, scale.Z), LeastRadius);
        return Shape.Capsule(center, MathF.Max(Height * scale.Y * 0.5f - radius, 0f), radius, rotation);
    }
}
