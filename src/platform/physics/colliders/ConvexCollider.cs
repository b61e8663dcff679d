namespace Voxmire.Platform;

/// <summary>A collider with an inside: a box or a capsule. Only these can give a body its shape.</summary>
public abstract class ConvexCollider : Collider
{
    private Shape shape;

    private protected ConvexCollider()
    {
    }

    /// <summary>The middle, in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In world space, as of the index's last update.</summary>
    internal ref readonly Shape Shape => ref shape;

    internal sealed override bool Contains(Vector3 point) => shape.Contains(point);

    private protected abstract Shape Build(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected sealed override Bounds? Place(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        shape = Build(position + Vector3.Transform(Center * scale, rotation), rotation, Vector3.Abs(scale));
        return shape.Bounds;
    }
}
