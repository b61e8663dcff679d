namespace Voxmire.Platform;

/// <summary>Where a scene object is, relative to its parent and in the world.</summary>
public sealed partial class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private bool stale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = value.LengthSquared() > 0f ? Quaternion.Normalize(value) : Quaternion.Identity;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Matrix.Translation;
        set => LocalPosition = Parent is null ? value : Parent.PointToLocal(value);
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales up the hierarchy; exact unless an ancestor both turns and stretches.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    /// <summary>Degrees about x, y and z; see <see cref="Rotations"/>.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Right => Rotation.Turn(Vector3.Right);
    public Vector3 Up => Rotation.Turn(Vector3.Up);
    public Vector3 Forward => Rotation.Turn(Vector3.Forward);

    /// <summary>From local to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return ref matrix;
        }
    }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    public Vector3 PointToLocal(Vector3 point) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation.Turn(direction);

    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation).Turn(direction);

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(float x, float y, float z) => LocalRotation = localRotation * Rotations.FromAngles(x, y, z);

    /// <summary>Turns on the spot about an axis of the world.</summary>
    public void TurnAbout(Vector3 worldAxis, float degrees) => Rotation = Rotations.About(worldAxis, degrees) * Rotation;

    /// <summary>Points +z at a place in the world; the object's own place changes nothing.</summary>
    public void Face(Vector3 target)
    {
        var direction = (target - Position).Direction();
        if (direction != Vector3.Zero)
            Rotation = Rotations.Facing(direction);
    }

    public override string ToString() => Owner.ToString();

    private void Invalidate()
    {
        // A stale transform has only stale descendants, and their watchers have been told.
        if (stale)
            return;
        stale = true;
        foreach (var component in Owner.Components)
        {
            if (component.IsLive && component is ITransformWatcher watcher)
                watcher.OnTransformChanged();
        }
        foreach (var child in Children)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (!stale)
            return;
        matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            matrix = Matrix4x4.CreateScale(localScale) * matrix;
        matrix.Translation = localPosition;
        rotation = localRotation;
        if (Parent is not null)
        {
            matrix *= Parent.Matrix;
            rotation = Parent.rotation * localRotation;
        }
        stale = false;
    }
}
