/*
 * Brings the game from whatever state random play has left it in back to a world with no menu
 * open, and checks that the player can act there. ReturnToPlay makes up to twelve tries, each
 * taking one step: a click on a button that leads on, or else Escape. LeaveWorld goes through it
 * first, so the main menu is reached from normal play.
 */
namespace Voxmire.Tests;

// Whatever the monkey has done, a sensible player must be able to take over and play on.
internal sealed partial class Monkey
{
    private static readonly string[] WaysOn = ["Respawn", "Create world", "New world"];

    public void ReturnToPlay()
    {
        Note(nameof(ReturnToPlay));
        for (int tries = 0; tries < 12; tries++)
        {
            game.AwaitMenus();
            // The loading screen matters only in the world, so elsewhere this ends at once.
            game.StepUntil(() => !IsInWorld || !game.Game.loadingScreen.Owner.Active);

            // After a touch, a move of the mouse takes the pointer back.
            game.MoveMouseBy(new Vector2(30f, 0f));
            game.Step(2);
            if (IsInWorld && !game.Game.menuManager.IsInAnyMenu && !game.Game.NonPauseMenuManager.IsActive)
            {
                AssertPlayable();
                return;
            }

            if (Stage.FindAll<UiTextField>().FirstOrDefault(IsWithinReach) is { } name)
                name.Text = $"World {Time.FrameCount}";
            // Only a button that can really be hit counts. The text field is filled before this,
            // so a new world gets a usable name.
            if (Stage.FindAll<UiButton>()
                .FirstOrDefault(button => WaysOn.Contains(button.Owner.Name) && IsWithinReach(button)) is { } wayOn)
                game.Click(CenterOf(wayOn));
            else
                game.Press(Key.Escape);
        }
        var menus = Stage.FindAll<CMenuBase>(includeInactive: true).Select(menu => $"{menu.Owner.Name} {menu.MenuState}");
        Assert.Fail($"Stuck with {string.Join(", ", menus)}; showing {string.Join(" / ", game.ShownTexts)}");
    }

    public void LeaveWorld()
    {
        ReturnToPlay();
        Note(nameof(LeaveWorld));
        game.Game.GoToMainMenu();
        game.AwaitMenus();
    }

    private void AssertPlayable()
    {
        Assert.False(game.Game.paused, "Paused with no menu up.");
        Assert.True(game.Player.alive, "Dead with no death screen.");
        Assert.True(game.Game.firstPersonController.enabledMove, "Cannot move.");
        Assert.True(game.Display.PointerCaptured, "The pointer is free.");
        Assert.True(game.Bar.Owner.IsActiveInScene && game.Shows("Clock"), "The HUD is gone.");
        Assert.InRange(game.Position.Y, 0f, 1000f);
        // Digging and building may come back a little later than movement, so they get three
        // seconds. A pause also ends the wait.
        game.StepUntil(() => (game.Hand.canDamage && game.Hand.canBuild) || game.Game.paused, 3f);
    }
}
