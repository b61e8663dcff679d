namespace Voxmire;

/// <summary>Lets a bar glide to one of the player's values.</summary>
public sealed class CVitalGauge : CGameBehaviour
{
    private const float GLIDE_SPEED = 12f;

    [Wired] public UiSlider gauge = null!;
    [Wired] public Func<CDamagePlayerHandler, int> read = null!;

    protected override void OnEnable() => Approach(1f);

    protected override void OnFrame() => Approach(GLIDE_SPEED * Time.RealDelta);

    private void Approach(float pShare)
    {
        if (CGameController.Instance.playerManager.damageHandler is { } player)
            gauge.Value = Maths.Blend(gauge.Value, read(player), pShare);
    }
}
