namespace Voxmire.Testing;

// The item screens, worked as a player works them.
public sealed partial class TestGame
{
    private const float MenuSeconds = 0.3f;

    public CInventoryManager Inventory => Game.crossMenu.GetBlockManager();
    public CBottomBarManager Bar => Game.bottomBar;

    /// <summary>The types of the item cards that show below the part of this name, in reading order.</summary>
    public List<EBlockType> CardsIn(string name) =>
    [
        .. FindUi(name).Owner.GetAllBelow<CItemCard>()
            .OrderBy(card => -card.Transform.Position.Y).ThenBy(card => card.Transform.Position.X).Select(card => card.Type),
    ];

    /// <summary>Opens the cross menu if need be, and clicks the page's tab.</summary>
    public void ShowPage(ECrossmenuTab tab)
    {
        if (!Game.crossMenu.IsShowing)
        {
            Bar.ItemInventoryClick();
            StepSeconds(MenuSeconds);
        }

        ClickUi(Game.crossMenu.tabsObject[(int)tab]);
    }

    public void ShowChest(CPosition3 cell)
    {
        Game.chestMenu.ToogleChestAt(cell);
        StepSeconds(MenuSeconds);
    }

    /// <summary>Closes the cross menu or the chest screen, if one is up, with the back key.</summary>
    public void CloseItemScreen()
    {
        if (!Game.NonPauseMenuManager.IsActive)
            return;

        Press(Key.Escape);
        StepUntil(() => !Game.NonPauseMenuManager.IsActive);
    }

    /// <summary>Clicks an item's card, in the part of this name, and lets its pulse end.</summary>
    public void ClickCard(string name, EBlockType type)
    {
        ClickUi(FindUi(name).Owner.GetAllBelow<CItemCard>().Single(card => card.Type == type).frameImage);
        StepSeconds(MenuSeconds);
    }
}
