namespace Voxmire;

/// <summary>Dims a placed torch as daylight rises.</summary>
public sealed class CTorchLight : CGameBehaviour
{
    public const float UPDATE_TIME = 0.5f;

    /// <summary>One over the span of the sky's red from night to day.</summary>
    public const float CONVERT_RATIO = 1.4285714f;

    private const float NIGHT_RED = 0.1f;

    /// <summary>The intensity at night.</summary>
    public float intensity = CConfigGame.Settings.LIGHT_COMPONENT_INTENSITY;

    private Light baseLight = null!;

    public float range
    {
        get => baseLight.Range;
        set => baseLight.Range = value;
    }

    public bool isActive
    {
        get => Owner.Active;
        set => Owner.Active = value;
    }

    public void TimerUpdate() => baseLight.Intensity = intensity * MathF.Max(0f, 1f - (Atmosphere.Ambient.R - NIGHT_RED) * CONVERT_RATIO);

    public override string ToString() => $"Light {new CPosition3(Transform.Position, pRound: false)}";

    protected override void OnCreate() => baseLight = Owner.Require<Light>();

    // The sky changes slowly, so twice a second looks smooth.
    protected override void OnEnable() => this.Timer(TimerUpdate, 0f, UPDATE_TIME, pUseTimeScale: true);
}
