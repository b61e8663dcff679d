namespace Voxmire;

/// <summary>Lets a group fade with a picture, so that a caption comes and goes with it.</summary>
public sealed class CAlphaFollower : CGameBehaviour
{
    [Wired] public UiVisual leader = null!;
    [Wired] public UiGroup group = null!;

    protected override void OnLateFrame() => group.Alpha = leader.Alpha;
}
