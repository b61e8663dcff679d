namespace Voxmire.Platform;

/// <summary>
/// Something about an object that clips can animate. Clips that share a property blend with each other, so make each one once:
/// <c>static readonly MotionProperty Opacity = MotionProperty.Of&lt;Lamp&gt;((lamp, value) => lamp.Glow = value, rest: 1);</c>
/// </summary>
public sealed class MotionProperty
{
    /// <summary>An offset from the local position the object was built with.</summary>
    internal static readonly MotionProperty Offset = new(Vector3.Zero, static part =>
    {
        var (transform, built) = (part.Transform, part.Transform.LocalPosition);
        return offset => transform.LocalPosition = built + offset;
    });

    /// <summary>Euler angles on top of the local rotation the object was built with.</summary>
    internal static readonly MotionProperty Angles = new(Vector3.Zero, static part =>
    {
        var (transform, built) = (part.Transform, part.Transform.LocalRotation);
        return degrees => transform.LocalRotation = built * Rotations.FromAngles(degrees);
    });

    /// <summary>A factor on the local scale the object was built with.</summary>
    internal static readonly MotionProperty Size = new(Vector3.One, static part =>
    {
        var (transform, built) = (part.Transform, part.Transform.LocalScale);
        return factor => transform.LocalScale = built * factor;
    });

    private MotionProperty(Vector3 rest, Func<SceneObject, Action<Vector3>> bind)
    {
        Rest = rest;
        Bind = bind;
    }

    /// <summary>The value while the playing clip has no keys for the property.</summary>
    internal Vector3 Rest { get; }

    /// <summary>Makes the setter for one object.</summary>
    internal Func<SceneObject, Action<Vector3>> Bind { get; }

    public static MotionProperty Of<T>(Action<T, float> write, float rest)
        where T : Component => new(new Vector3(rest), part =>
        {
            var component = part.Require<T>();
            return value => write(component, value.X);
        });
}
