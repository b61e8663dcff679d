/*
 * Grows an icon to scaleFactor and back, each call cancelling the icon's running tweens first so
 * that two pulses do not fight over its scale.
 */
namespace Voxmire;

/// <summary>Pulses the health, armour and food icons when their values change.</summary>
public sealed class CInfoPlayerManager : CGameBehaviour
{
    private static readonly Vector2 origScaleVec = Vector2.One;

    [Wired] public SceneObject healthIcon = null!;
    [Wired] public SceneObject armorIcon = null!;
    [Wired] public SceneObject foodIcon = null!;
    public float scaleFactor = 1.25f;

    /// <summary>Seconds each way.</summary>
    public float pulseTime = 3f;

    /// <summary>
    /// Computed once in OnCreate, so a later change of scaleFactor has no effect.
    /// </summary>
    private Vector2 maxScaleVec;

    public void PulseHealth() => Pulse(healthIcon);

    public void PulseArmor() => Pulse(armorIcon);

    public void PulseFood() => Pulse(foodIcon);

    protected override void OnCreate() => maxScaleVec = new Vector2(scaleFactor);

    private void Pulse(SceneObject pIcon)
    {
        pIcon.CancelTweens();
        // The way back starts only when the growth ends, 6 seconds in all with the default
        // pulseTime.
        ScaleTo(maxScaleVec).Then(() => ScaleTo(origScaleVec));

        Tween ScaleTo(Vector2 pScale) => pIcon.Transform.TweenScale(new Vector3(pScale, 0f), pulseTime).Eased(Ease.QuadOut);
    }
}
