namespace Voxmire;

public enum ECrosshairType
{
    None = 0,
    Classic = 1,
}

/// <summary>The crosshair that shows while a bow is held.</summary>
public sealed class CCrosshair : CCrosshairBase
{
    public ECrosshairType type;

    public override int GetCrosshairType() => (int)type;

    public override Type GetCrosshairEnumType() => typeof(ECrosshairType);
}
