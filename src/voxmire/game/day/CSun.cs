namespace Voxmire;

/// <summary>The light that circles over the player once in every day and night.</summary>
public sealed class CSun : CGameBehaviour
{
    // Half way between the middles of the dawn and dusk blends.
    private const double HIGHEST_AT_HOUR = 13;

    [Wired] public Light sunLight = null!;

    /// <summary>At full day.</summary>
    public float intensity;

    /// <summary>Of the orbit's centre. The higher it is, the longer the sun stays above the horizon.</summary>
    public float height;

    /// <summary>From the orbit's centre to the sun at its highest.</summary>
    public Vector3 highestPoint;

    private float speed;
    private Transform targetTransform = null!;
    private Vector3 relativeDistance;

    public float Intensity
    {
        get => sunLight.Intensity;
        set => sunLight.Intensity = value;
    }

    public Vector3 targetPosition => targetTransform.Position with { Y = height };

    public void SetIntensity(float delta)
    {
        Intensity = (1f - delta) * intensity;
        sunLight.Enabled = Intensity > 0f;
    }

    /// <summary>Puts the sun where it stands at this time of day, so that a loaded world's sky agrees with its clock.</summary>
    public void PlaceAt(TimeSpan pTimeOfDay)
    {
        relativeDistance = highestPoint;
        Orbit((float)((pTimeOfDay.TotalHours - HIGHEST_AT_HOUR) / TimeSpan.HoursPerDay * 360));
    }

    protected override void OnCreate() => targetTransform = CGameController.Instance.playerTransform;

    protected override void OnStart() => speed = 360f / CGameController.Instance.dayController.totalSeconds;

    protected override void OnLateFrame()
    {
        if (!CGameController.Instance.paused)
            Orbit(speed * Time.Delta);
    }

    private void Orbit(float pDegrees)
    {
        relativeDistance = Rotations.About(Vector3.Forward, pDegrees).Turn(relativeDistance);
        Transform.Position = targetPosition + relativeDistance;
        Transform.Face(targetPosition with { Y = 0f });
    }
}
