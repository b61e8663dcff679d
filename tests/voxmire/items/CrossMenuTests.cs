/*
 * Tests the tabbed menu around the inventory: which page it reopens, when the bottom bar shows,
 * how it copes with hasty input and whether its lists fit the screen. The tests press buttons or
 * call the menus directly, step the game so that transitions can finish, and then read what is
 * visible.
 */
namespace Voxmire.Tests;

public class CrossMenuTests
{
    [Fact]
    public void The_bar_shows_with_the_inventory_page_only_and_the_menu_reopens_where_it_closed()
    {
        using var game = TestGame.InNewWorld();
        foreach (ECrossmenuTab tab in Enum.GetValues<ECrossmenuTab>())
        {
            game.ShowPage(tab);
            game.CloseItemScreen();
            Assert.True(game.Shows("BottomBar"));

            game.TapUi("InventoryButton");
            game.StepSeconds(0.3f);
            Assert.True(game.Game.crossMenu.tabsManager.bookmarkObjects[(int)tab].IsActiveInScene);
            Assert.Equal(tab == ECrossmenuTab.Inventory, game.Shows("BottomBar"));
            // Single throws unless exactly one tab is selected, so a leftover highlight on another
            // tab fails here too.
            Assert.Same(game.Game.crossMenu.tabsObject[(int)tab], game.Game.crossMenu.tabsObject.Single(tile => tile.Selected));
            Assert.False(game.Game.paused);
        }
    }

    [Fact]
    public void Hasty_toggles_and_clicks_leave_the_hud_as_it_was()
    {
        using var game = TestGame.InNewWorld();
        List<bool> Hud() => game.Game.hudMenu.hudObjects.ConvertAll(part => part.Active);
        // Two steps let the new world set up its HUD before the state to compare with is taken.
        game.Step(2);
        List<bool> before = Hud();
        void Settles(params Action[] hasty)
        {
            foreach (Action action in hasty)
            {
                action();
                // A single step between actions makes the next one arrive while the previous
                // change is still under way.
                game.Step();
            }

            game.StepSeconds(1f);
            Assert.False(game.Game.NonPauseMenuManager.IsActive);
            Assert.Equal(before, Hud());
        }

        Settles(game.Bar.ItemInventoryClick, game.Bar.ItemInventoryClick);
        Settles(game.Game.chestMenu.ToogleMenu, game.Game.chestMenu.Close);
        // This case starts with the page open; the click on the armour tab after Close must not
        // bring the menu back.
        game.ShowPage(ECrossmenuTab.Inventory);
        Settles(game.Game.crossMenu.Close, game.Game.crossMenu.ArmorClick);
    }

    /// <summary>
    /// One narrow screen of 4:3 and one wide one of 7:3, as the layout has to hold at both ends.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void Every_creative_card_can_be_scrolled_into_its_list_and_the_window_clears_the_bar(int width, int height)
    {
        using var game = TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode);
        game.Display.Resize(width, height, fullScreen: false);
        void AssertLastCardsShow(string page)
        {
            UiScrollView list = game.FindUi<UiScrollView>(page);
            game.MoveMouseTo(list.Rect.ScreenArea.Center);
            game.TurnWheel(-100f);
            game.StepSeconds(1f);
            Rect window = list.Content.Owner.Parent!.Require<UiRect>().ScreenArea;
            Rect[] cards = [.. list.Owner.GetAllBelow<CItemCard>().Select(card => card.frameImage.Rect.ScreenArea)];
            Assert.Equal(153, cards.Length);
            // The top edge is left out on purpose: with the list scrolled to its end, the first
            // cards lie above the window.
            Assert.All(cards, card => Assert.True(card.Min.X >= window.Min.X && card.Max.X <= window.Max.X && card.Min.Y >= window.Min.Y));
            // Each card overlaps itself, so exactly one match means that it touches no other.
            Assert.All(cards, card => Assert.Single(cards, card.Overlaps));
        }

        // A step after the resize gives the layout a chance to take in the new size before
        // anything is measured.
        game.Step();
        game.ShowPage(ECrossmenuTab.Inventory);
        AssertLastCardsShow("InventoryPage");
        Rect frame = game.FindUi("CrossMenu/Room/Window").ScreenArea;
        Assert.False(frame.Overlaps(game.FindUi("BottomBar").ScreenArea));
        Assert.True(frame.Min.X >= 0f && frame.Max.X <= width && frame.Max.Y <= height);

        game.CloseItemScreen();
        game.ShowChest(default);
        AssertLastCardsShow("Carried");
    }
}
