namespace BrennEngine;

/// <summary>One line of a crosshair, turned so that its right axis points away from the centre.</summary>
public class CCrosshairPart : CExtendedBehaviour
{
    public UiRect rect { get; private set; } = null!;

    public Vector3 defaultPosition { get; private set; }

    public void Init()
    {
        rect = Owner.Require<UiRect>();
        defaultPosition = Transform.LocalPosition;
    }
}
