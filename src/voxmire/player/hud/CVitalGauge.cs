namespace Voxmire;

/// <summary>Lets a bar glide to one of the player's values, and its figure blink while the value is low.</summary>
public sealed class CVitalGauge : CGameBehaviour
{
    private const float GLIDE_SPEED = 12f;
    private const int LOW = 20;
    private const float BLINK_RADIANS_PER_SECOND = 6f;

    [Wired] public UiSlider gauge = null!;
    [Wired] public Func<CDamagePlayerHandler, int> read = null!;

    /// <summary>The figure that blinks; none for a value that may well be 0.</summary>
    public UiText? warning;

    private float blinkPhase;

    protected override void OnEnable() => Approach(1f);

    protected override void OnFrame() => Approach(GLIDE_SPEED * Time.RealDelta);

    private void Approach(float pShare)
    {
        if (CGameController.Instance.playerManager.damageHandler is not { } player)
            return;

        int value = read(player);
        gauge.Value = Maths.Blend(gauge.Value, value, pShare);
        blinkPhase = value > LOW ? 0f : (blinkPhase + BLINK_RADIANS_PER_SECOND * Time.RealDelta) % MathF.Tau;
        warning?.Color = Color.Blend(Palette.Text, Palette.Health, 1f - MathF.Cos(blinkPhase));
    }
}
