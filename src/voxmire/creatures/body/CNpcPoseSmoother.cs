/*
 * Each late frame brings the shown pose nearer to the parent creature's and, while the two differ,
 * writes the difference as this object's local pose. OnEnable clears placed, so the next frame
 * adopts the creature's pose outright instead of sweeping from an old one.
 */
namespace Voxmire;

/// <summary>A creature turns and steps up a block all at once. This sits between it and its model, which follows in a moment.</summary>
public sealed class CNpcPoseSmoother : CGameBehaviour
{
    private const float TURN_RATE = 12f;
    private const float RISE_PER_SECOND = 6f;
    private const float MAX_LAG = 1.5f;
    private const float SAME_ROTATION = 0.9999f;

    private bool placed;
    private bool lagging;
    private Quaternion shownRotation;
    private float shownHeight;

    protected override void OnEnable() => placed = false;

    protected override void OnLateFrame()
    {
        Transform creature = Transform.Parent!;
        (Quaternion rotation, float height) = (creature.Rotation, creature.DrawPosition.Y);
        if (!placed)
            (shownRotation, shownHeight, placed) = (rotation, height, true);

        // The upper bound makes a drop show at once; a one-block rise takes 1 / 6, about 0.17
        // seconds.
        shownHeight = Math.Clamp(shownHeight + RISE_PER_SECOND * Time.Delta, height - MAX_LAG, height);
        // A quaternion and its negative are the same rotation, hence the absolute value.
        bool turning = MathF.Abs(Quaternion.Dot(shownRotation, rotation)) < SAME_ROTATION;
        shownRotation = turning ? Quaternion.Slerp(shownRotation, rotation, Maths.Saturate(TURN_RATE * Time.Delta)) : rotation;

        bool wasLagging = lagging;
        lagging = turning || shownHeight < height;
        // The frame that catches up still writes, or the last small offset would stay.
        if (!lagging && !wasLagging)
            return;

        Quaternion toLocal = Quaternion.Conjugate(rotation);
        Transform.LocalRotation = toLocal * shownRotation;
        Transform.LocalPosition = toLocal.Turn(Vector3.Up * (shownHeight - height));
    }
}
