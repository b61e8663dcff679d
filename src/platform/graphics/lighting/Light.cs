namespace Voxmire.Platform;

public enum LightKind
{
    /// <summary>Shines all round from its place and fades out at its range. Only the few nearest to the camera count.</summary>
    Point,

    /// <summary>Shines on everything along its object's forward axis, and shows in the sky with the moon opposite.</summary>
    Sun,
}

/// <summary>A lamp or the sun.</summary>
public sealed class Light : Visual<Light>
{
    public LightKind Kind
    {
        get;
        set
        {
            field = value;
            ClaimSky();
        }
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// At 0 and below the light is dark. A sun of 0.5 with an ambient level of 0.8 is a bright day; 2 is a torch at night.
    /// </summary>
    public float Intensity { get; set; } = 1f;

    public float Range { get; set; } = 10f;

    protected override void OnEnable()
    {
        base.OnEnable();
        ClaimSky();
    }

    protected override void OnDestroy()
    {
        if (Atmosphere.Sun == this)
            Atmosphere.Sun = null;
    }

    private void ClaimSky()
    {
        if (Kind == LightKind.Sun)
            Atmosphere.Sun = this;
    }
}
