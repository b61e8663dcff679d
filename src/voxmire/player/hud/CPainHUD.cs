namespace Voxmire;

/// <summary>The pain overlay, whose arrows point as the player's camera sees things.</summary>
public sealed class CPainHUD : CPainHudBase
{
    [Wired] public Transform cameraTransform = null!;

    public override Transform GetCameraTransform() => cameraTransform;
}
