namespace Voxmire;

/// <summary>A label that names a key, and so goes away once the game is played by touch.</summary>
public sealed class CKeyHint : CGameBehaviour
{
    protected override void OnFrame() => Owner.Active = !(Input.HasBeenTouched || Input.MouseIsFinger);
}
