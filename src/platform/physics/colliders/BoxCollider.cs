/*
 * Gives queries and moving bodies an oriented box, rebuilt from Size whenever the collider is
 * refiled, and casts rays in the box's own axes, where it is a plain Bounds.
 */
namespace Voxmire.Platform;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override bool CastRay(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        normal = default;
        Vector3 start = Shape.ToLocal(origin - Shape.Center);
        Vector3 reciprocal = Bounds.Reciprocal(Shape.ToLocal(direction));
        if (!new Bounds(-Shape.Half, Shape.Half).ClipRay(start, reciprocal, length, out distance, out _) || distance < 0f)
            return false;

        // The ray comes in through the last of the three facing planes that it crosses.
        Vector3 facing = Vector3.CopySign(Vector3.One, -reciprocal);
        // Distance along the ray to each facing plane; the largest is the way in. With half size
        // 1, start x −3 and direction x 1, facing is −1 and the crossing (−1 + 3) × 1 = 2.
        Vector3 crossings = (facing * Shape.Half - start) * reciprocal;
        normal = crossings.Y >= MathF.Max(crossings.X, crossings.Z) ? Shape.AxisY * facing.Y
            : crossings.X >= crossings.Z ? Shape.AxisX * facing.X
            : Shape.AxisZ * facing.Z;
        return true;
    }

    internal override void AddPieces(Surroundings surroundings) => surroundings.AddBox(Shape.Moved(-surroundings.Origin));

    /// <summary>
    /// The scale arrives without signs, so only Size needs Abs.
    /// </summary>
    private protected override Shape Build(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Shape.Box(center, Vector3.Abs(Size) * scale * 0.5f, rotation);
}
