/*
 * Presses Escape on a small stage that holds one pause menu and one popup, without a game world.
 * The constructor assembles the objects, and only then calls Init on the menu manager and steps
 * the host once, so the tests begin with ready menus. Back presses the key and tells which of the
 * two are then on screen.
 */
namespace Voxmire.Tests;

public sealed class BackKeyTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly CInputController backKey;

    public BackKeyTests()
    {
        backKey = Stage.Assemble(() =>
        {
            UiRoot root = UiRoot.Create("Canvas");
            var menus = root.AddUi<CMenuManagerVM>("Menus");
            menus.menus = [menus.Menu<CMenuBaseVM>("Pause").With(menu => menu.id = EGameMenuId.InGame_Pause)];
            menus.popups = [menus.Menu<CMenuPopupVM>("Rate").With(popup => popup.Id = EGameMenuId.Popup_Rate)];
            return root.Owner.Add(new CInputController
            {
                menuManager = menus,
                nonPauseMenuManager = root.AddUi<CNonPauseMenuManagerVM>("Others"),
            });
        });
        backKey.menuManager.Init();
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void It_opens_the_pause_menu_then_closes_the_popup_above_it_and_then_the_menu()
    {
        Assert.Equal((true, false), Back());
        backKey.menuManager.OpenPopup((int)EGameMenuId.Popup_Rate, false, true);
        // The popup lies above the pause menu, so this press takes the popup alone and the next
        // one the menu.
        Assert.Equal((true, false), Back());
        Assert.Equal((false, false), Back());
    }

    [Fact]
    public void In_an_editor_it_opens_nothing()
    {
        backKey.isInEditorMode = true;
        Assert.Equal((false, false), Back());
    }

    private (bool Pause, bool Popup) Back()
    {
        host.Press(Key.Escape);
        // Half a second gives the menus time to finish opening or closing before they are looked
        // at.
        host.StepSeconds(0.5f);
        return (host.Shows("Pause"), host.Shows("Rate"));
    }
}
