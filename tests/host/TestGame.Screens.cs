namespace Voxmire.Testing;

public sealed partial class TestGame
{
    /// <summary>Long enough for one menu to close and the next to open.</summary>
    private const float TransitionSeconds = 0.4f;

    /// <summary>Clicks these one after the other, each time waiting for the menus, and for a scene that was asked for, to stand.</summary>
    public void Choose(params string[] namesOrTexts)
    {
        foreach (string name in namesOrTexts)
        {
            AwaitMenus();
            ClickUi(name);
        }

        AwaitMenus();
    }

    /// <summary>Presses the back key and waits for the menus.</summary>
    public void Back()
    {
        Press(Key.Escape);
        AwaitMenus();
    }

    public void AwaitMenus()
    {
        StepUntilReady();
        StepSeconds(TransitionSeconds);
    }
}
