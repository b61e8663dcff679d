/*
 * Opens and closes menus, popups and a dialog through one manager and compares the order of their
 * events with a single line of text. The constructor builds the manager with its menus,
 * initialises it and subscribes to its events; Watched adds the handlers of each menu and popup.
 * All of them append to seen, so a test makes its requests, steps the host past the animations and
 * reads Seen.
 */
namespace BrennEngine.Tests;

public sealed class MenuTests : IDisposable
{
    /// <summary>
    /// A popup's id is also its priority, so High (15) goes before Other (12), and Other before Low
    /// (11).
    /// </summary>
    private const int A = 1, B = 2, C = 3, Dialog = 4, Low = 11, High = 15, Other = 12;

    /// <summary>
    /// Opening and closing each take one second, and the waiting times in the tests are counted
    /// from that.
    /// </summary>
    private static readonly MotionGraph OneSecond =
        new MotionGraph().State("Empty").State("Open", MotionClip.Once(1f)).State("Close", MotionClip.Once(1f));

    private readonly TestHost host = new();
    private readonly List<string> seen = [];
    private readonly Manager manager;

    public MenuTests()
    {
        manager = Stage.Assemble(() =>
        {
            var made = UiRoot.Create("Canvas").AddUi<Manager>("Menus");
            var dialog = made.AddUi<Question>("Dialog");
            dialog.okButton = dialog.AddUi<UiButton>("Ok").AlongLeft(100f).Owner;
            dialog.noButton = dialog.AddUi<UiButton>("No").AlongRight(100f).Owner;
            dialog.closeButton = dialog.AddUi<UiButton>("Close").Sized(100f).Owner;
            dialog.content = dialog.AddUi<UiText>("Message");
            // The empty entry checks that the manager copes with a gap in its list.
            made.menus = [Watched(made.AddUi<Menu>("A"), A), null, Watched(made.AddUi<Menu>("B"), B), dialog];
            // C exists just as a template, so the manager has to build it.
            made.menuTemplates = [new("C", owner => Watched(owner.Add<Menu>(), C))];
            made.popups = [Pop("Low", Low), Pop("High", High), Pop("Other", Other)];
            return made;

            Popup Pop(string name, int id) => Watched(made.AddUi<Popup>(name), id);
        });
        manager.Init();
        manager.OnFirstMenuOpend += () => seen.Add("first");
        manager.OnAllMenusClosed += () => seen.Add("all");
        manager.OnFirstPopupsOpen += () => seen.Add("firstPopup");
        manager.OnAllPopupsClosed += () => seen.Add("allPopups");
        // The game stands still in these tests, so menu animations must run on real time.
        Time.Scale = 0f;
    }

    private string Seen => string.Join(' ', seen);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Requests_made_during_a_transition_run_last_first_and_only_once()
    {
        // A takes a second to open, so the rest have to wait. The last request, A, is already open
        // and drops out; C comes next, then B, whose repeat is dropped too.
        foreach (int id in (int[])[A, B, B, C, A])
            manager.OpenMenu(id, false, true);
        Assert.Equal("first +A", Seen);
        Assert.True(manager.IsActive);
        // A menu that is still opening makes the manager active but is not yet the actual menu.
        Assert.Null(manager.GetActualMenu());

        host.StepSeconds(4f);
        Assert.Equal("first +A +C +B", Seen);

        manager.CloseAll(false);
        Assert.Equal("first +A +C +B -A -C -B all", Seen);
        Assert.False(manager.IsActive);
    }

    [Fact]
    public void A_phase_spans_replacing_a_menu_and_a_follow_up_and_ends_after_the_last_animation()
    {
        manager.OpenMenu(A, false, false);
        ((Menu)manager.OpenMenu(B, true, true)!).followUp = C;
        // Replacing takes two seconds, one for A to close and one for B to open; the same holds
        // when B closes and its follow-up C opens.
        host.StepSeconds(2.5f);
        manager.CloseCurrentMenu();
        host.StepSeconds(2.5f);
        manager.CloseCurrentMenu();
        // Asking again while C is closing must have no effect.
        manager.CloseCurrentMenu();
        host.StepSeconds(0.5f);
        // C's close is reported when its animation ends, so half a second in, neither "-C" nor
        // "all" is there. Neither change of menu raised "all" or a second "first", because a menu
        // was already due to follow.
        Assert.Equal("first +A next:B -A +B -B next:C +C", Seen);

        host.StepSeconds(1f);
        Assert.EndsWith("+C -C all", Seen);
    }

    [Fact]
    public void Vetoes_unknown_ids_and_unclosable_menus_change_nothing()
    {
        ((Menu)manager.GetMenu(B)!).vetoes = true;
        manager.OpenMenu(A, false, false)!.allowCloseCurrentMenu = false;
        // B refuses to open and A refuses to be replaced, so A stays and no event is raised.
        manager.OpenMenu(B, true, false);
        Assert.Null(manager.OpenMenu(99, false, false));

        Assert.Equal("first +A", Seen);
        Assert.Contains("Menu s id 99 nebylo nalezeno v databázi", host.Errors);
    }

    [Fact]
    public void A_menu_that_only_switches_its_canvas_stays_active()
    {
        CMenuBase menu = manager.OpenMenu(A, false, false)!;
        // Closing now hides the canvas and leaves the object active, so Active alone does not tell
        // whether a menu is visible.
        menu.useSetActive = false;
        manager.CloseMenu(A, false);
        Assert.True(menu.Owner.Active);
        Assert.False(host.Shows("A"));
    }

    [Fact]
    public void Popups_show_one_at_a_time_by_priority_and_close_before_menus()
    {
        manager.OpenMenu(A, false, false);
        // Other opens at once and the others wait, yet a waiting popup is returned as well. Asking
        // for Low again gives null because it is already waiting.
        foreach (int id in (int[])[Other, Low, High])
            Assert.NotNull(manager.OpenPopup(id, false, true));
        Assert.Null(manager.OpenPopup(Low, false, true));

        for (int i = 0; i < 3; i++)
        {
            // Popups close before menus, so the three rounds use up the three popups and A stays
            // open. The wait covers one popup closing and the next one opening.
            manager.CloseCurrentMenu();
            host.StepSeconds(2.5f);
        }

        Assert.Equal("first +A firstPopup +Other -Other +High -High firstPopup +Low -Low allPopups", Seen);
    }

    [Fact]
    public void A_close_that_interrupts_the_open_starts_from_the_mirrored_point()
    {
        CMenuPopup popup = manager.OpenPopup(Low, false, true)!;
        // Interrupted 0.3 seconds into the opening, the close starts at 0.7 of its clip and has
        // 0.3 seconds left: still closing after 0.2, closed after 0.4.
        host.StepSeconds(0.3f);
        manager.CloseCurrentMenu();
        // Popups stop counting as active when the close is requested, not when its animation ends.
        Assert.False(manager.IsPopupsActive);
        host.StepSeconds(0.2f);
        Assert.Equal(CMenuBase.EMenuState.Closing, popup.MenuState);
        host.StepSeconds(0.2f);
        Assert.Equal(CMenuBase.EMenuState.Closed, popup.MenuState);
    }

    [Fact]
    public void A_popup_that_shows_as_the_previous_one_closes_stays_tracked()
    {
        manager.OpenPopup(Low, false, false);
        manager.CloseCurrentMenu();
        // High is requested while Low is on its way out, and the end of Low's close must not clear
        // High or report that all popups are gone.
        CMenuPopup? second = manager.OpenPopup(High, false, true);
        host.StepSeconds(2f);

        Assert.Same(second, manager.GetActualPopUp());
        Assert.DoesNotContain("allPopups", seen);
    }

    [Fact]
    public void The_dialog_runs_the_chosen_action_once_and_No_when_closed_without_a_button()
    {
        CTranslation.ShowsChinese = true;
        Ask().InitAsConfirm("Do you really want to delete the save?", () => seen.Add("ok"), () => seen.Add("no"));
        Assert.Equal("是否要删除保存？", host.ReadUi("Message"));
        Assert.False(host.Shows("Close"));
        host.ClickUi("Ok");

        Ask().InitAsConfirm("Again?", () => seen.Add("ok"), () => seen.Add("no"));
        // Closing without a button counts as No.
        manager.CloseCurrentMenu();

        Ask().InitAsInfo("Done", () => seen.Add("read"));
        Assert.False(host.Shows("Ok"));
        host.ClickUi("Close");
        // Each answer appears once, so an action from an earlier question does not run again when
        // the same dialog is reused.
        Assert.Equal("first ok all first no all first read all", Seen);

        Question Ask() => (Question)manager.OpenMenu(Dialog, false, true)!;
    }

    /// <summary>
    /// Works for menus and popups alike, since each conditional assignment does nothing for the
    /// other type. The dialog does not pass through here, so it leaves no "+" or "-" entries.
    /// </summary>
    private T Watched<T>(T menu, int id) where T : CMenuBase
    {
        (menu as Menu)?.id = id;
        (menu as Popup)?.priority = id;
        menu.overrideController = OneSecond;
        menu.OnMenuOpen += () => seen.Add($"+{menu.Owner.Name}");
        menu.OnMenuClose += () => seen.Add($"-{menu.Owner.Name}");
        menu.OnBeforeMenuOpen += () => seen.Add($"next:{menu.Owner.Name}");
        return menu;
    }

    private sealed class Manager : CMenuManager
    {
        public override int GetBaseMenuId() => A;
    }

    private sealed class Menu : CMenuBase
    {
        public int id;
        public int? followUp;
        public bool vetoes;

        public override int GetMenuId() => id;

        public override string GetMenuString() => Owner.Name;

        public override bool OnBeforeActivate() => !vetoes;

        public override void OnClose(bool pCloseInterupted)
        {
            // The follow-up is requested before the base call, so it is already waiting when the
            // manager deals with the close.
            if (followUp is { } next)
                manager.OpenMenu(next, false, true);
            base.OnClose(pCloseInterupted);
        }
    }

    private sealed class Popup : CMenuPopup
    {
        public override int GetMenuId() => priority;

        public override string GetMenuString() => Owner.Name;
    }

    private sealed class Question : CMenuConfirmDialog
    {
        public override int GetMenuId() => Dialog;

        public override string GetMenuString() => Owner.Name;
    }
}
