namespace Voxmire;

/// <summary>Explains the controls in use at the start of a new survival world.</summary>
public sealed class CUIStartHelp : CMenuBaseVM
{
    [Wired] public SceneObject keyboardPage = null!;
    [Wired] public SceneObject touchPage = null!;

    public void ButtonOK() => manager.CloseCurrentMenu();

    public override void OnClose(bool pCloseInterupted)
    {
        CVoxmire.Instance.SetFirstStartHelpShown();
        base.OnClose(pCloseInterupted);
    }

    protected override void OnEnable()
    {
        touchPage.Active = Input.HasBeenTouched || Input.MouseIsFinger;
        keyboardPage.Active = !touchPage.Active;
    }
}
