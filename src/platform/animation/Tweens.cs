namespace Voxmire.Platform;

/// <summary>Something with a colour that tweens can change.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

/// <summary>Starts tweens, linear by default: <c>icon.Transform.TweenScale(big, 0.1f).Eased(Ease.QuadOut).Then(Shrink)</c>.</summary>
public static class Tweens
{
    public static Tween TweenPosition(this Transform transform, Vector3 to, float seconds) =>
        new Tween<Vector3>(transform.Owner, () => transform.Position, to, seconds, Vector3.Lerp, value => transform.Position = value);

    public static Tween TweenLocalPosition(this Transform transform, Vector3 to, float seconds) =>
        new Tween<Vector3>(
            transform.Owner, () => transform.LocalPosition, to, seconds, Vector3.Lerp, value => transform.LocalPosition = value);

    /// <summary>Moves along one local axis (0 is x, 1 is y, 2 is z) and leaves the other two free for other tweens.</summary>
    public static Tween TweenLocalAxis(this Transform transform, int axis, float to, float seconds) =>
        new Tween<float>(
            transform.Owner,
            () => transform.LocalPosition[axis],
            to,
            seconds,
            float.Lerp,
            value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value));

    public static Tween TweenScale(this Transform transform, Vector3 to, float seconds) =>
        new Tween<Vector3>(transform.Owner, () => transform.LocalScale, to, seconds, Vector3.Lerp, value => transform.LocalScale = value);

    /// <summary>Turns the short way round to the given local Euler angles.</summary>
    public static Tween TweenLocalAngles(this Transform transform, Vector3 degrees, float seconds) =>
        new Tween<Quaternion>(
            transform.Owner,
            () => transform.LocalRotation,
            Rotations.FromAngles(degrees),
            seconds,
            Quaternion.Slerp,
            value => transform.LocalRotation = value);

    public static Tween TweenColor<T>(this T tinted, Color to, float seconds)
        where T : Component, ITinted =>
        new Tween<Color>(tinted.Owner, () => tinted.Color, to, seconds, Color.Blend, value => tinted.Color = value);

    public static Tween TweenAlpha<T>(this T tinted, float to, float seconds)
        where T : Component, ITinted => tinted.Owner.TweenAlpha(tinted, to, seconds);

    /// <summary>Fades something that is not a component, such as a material, for as long as <paramref name="owner"/> lives.</summary>
    public static Tween TweenAlpha(this SceneObject owner, ITinted tinted, float to, float seconds) =>
        new Tween<float>(owner, () => tinted.Color.A, to, seconds, float.Lerp, value => tinted.Color = tinted.Color with { A = value });

    public static Tween TweenValue(this SceneObject owner, float from, float to, float seconds, Action<float> write) =>
        new Tween<float>(owner, () => from, to, seconds, float.Lerp, write);

    public static Tween TweenValue(this SceneObject owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> write) =>
        new Tween<Vector2>(owner, () => from, to, seconds, Vector2.Lerp, write);

    /// <summary>Cancels every tween of the object, without their completion actions.</summary>
    public static void CancelTweens(this SceneObject owner) => Tween.CancelAllOf(owner);
}
