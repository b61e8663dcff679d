namespace Voxmire;

/// <summary>
/// What the crafting page and the furnace page have in common: a tabbed list of cards with the available ones first,
/// a line of advice, and a queue of paid work.
/// </summary>
public abstract partial class CProductionPage<TCard, TSlot> : CGameBehaviour
    where TCard : CProductionCard
    where TSlot : CItemWaiting
{
    private const float UNAVAILABLE_OPACITY = 0.3f;
    private const float TOOLTIP_SECONDS = 2f;

    [Wired] public UiImage[] tabs = null!;
    [Wired] public UiImage[] tabsIcon = null!;

    /// <summary>Per tab, the number of cards on it that are available.</summary>
    [Wired] public UiText[] tabsCount = null!;

    /// <summary>The frame of an unselected tab, then that of the selected one.</summary>
    [Wired] public Sprite[] tabsFrame = null!;
    [Wired] public Sprite[] tabsIconSelected = null!;
    [Wired] public Sprite[] tabsIconNonSelected = null!;
    public Vector2 startPos;
    [Wired] public UiScrollBar scrollbar = null!;
    [Wired] public Sprite itemActive = null!;
    [Wired] public Sprite itemInActive = null!;
    [Wired] public CStationBadge furnaceBadge = null!;
    [Wired] public UiText titleText = null!;
    [Wired] public UiText adviceText = null!;

    /// <summary>Set when the cross menu opens.</summary>
    public bool IsNearFurnace;

    /// <summary>The recipe that the panel shows.</summary>
    public TCard? selectedItem { get; protected set; }

    public CInventoryManager blockManager { get; private set; } = null!;

    protected static CGameController Game => CGameController.Instance;
    protected static CPlayerManager playerManager => Game.playerManager;

    /// <summary>The page may be switched on before the player has an inventory.</summary>
    protected bool IsPrepared => blockManager is not null;

    protected abstract List<TCard> Cards { get; }
    protected abstract int ShownTab { get; }

    public virtual void Init() => blockManager = Game.crossMenu.GetBlockManager();

    /// <summary>For when the inventory has changed behind the page's back.</summary>
    public void RedrawIfShown()
    {
        if (IsLive)
            Redraw();
    }

    protected abstract void Redraw();

    protected abstract bool IsListed(TCard pCard, int pTab);

    /// <summary>The player holds what one run takes, and the station it needs is near.</summary>
    protected abstract bool IsAvailable(TCard pCard, int pTab);

    protected override void OnCreate() => CAssert.AutoCheck(this);

    protected bool Holds(SResource pItems) => blockManager.IsInInventoryAmount(pItems.blockType, pItems.amount);

    protected void ShowCost(CItemSource pSlot, SResource pCost) => pSlot.SetCost(pCost, blockManager.GetItemAmount(pCost.blockType));

    /// <summary>Lights the tab that shows, and takes the list back to its top.</summary>
    protected void ShowTabs()
    {
        scrollbar.Value = 1f;
        for (int tab = 0; tab < tabs.Length; tab++)
        {
            bool isShown = tab == ShownTab;
            tabs[tab].Sprite = tabsFrame[isShown ? 1 : 0];
            tabsIcon[tab].Sprite = (isShown ? tabsIconSelected : tabsIconNonSelected)[tab];
            tabsIcon[tab].Color = isShown ? Palette.Text : Palette.Muted;
        }
    }

    /// <summary>Puts the cards of the tab in one column, the available ones first, and hides the others.</summary>
    protected void LayOutCards(UiRect pContent, float pSpace)
    {
        RefreshCards();
        int row = 0;
        foreach (bool available in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (TCard card in Cards)
            {
                if (card.Owner.Active && card.IsActive == available)
                    card.Owner.Require<UiRect>().Offset = startPos - new Vector2(0f, pSpace * row++);
            }
        }
        pContent.Height = pSpace * row - startPos.Y;
    }

    /// <summary>Tests the cards again and leaves them where they are.</summary>
    protected void RefreshCards()
    {
        foreach (TCard card in Cards)
        {
            bool isListed = IsListed(card, ShownTab);
            bool isAvailable = isListed && IsAvailable(card, ShownTab);
            card.image.Sprite = isAvailable ? itemActive : itemInActive;
            card.SetActive(isListed, isAvailable, isAvailable ? 1f : UNAVAILABLE_OPACITY);
        }

        for (int tab = 0; tab < tabs.Length; tab++)
        {
            int count = Cards.Count(card => IsListed(card, tab) && IsAvailable(card, tab));
            tabsCount[tab].Text = $"{count}";
            tabsCount[tab].Owner.Parent!.Active = count > 0;
        }
        furnaceBadge.Show(IsNearFurnace);
    }

    /// <summary>Frames the chosen card and names it over the panel, with a word on what to do next.</summary>
    protected void ShowChoice(TCard? pFramed, SAdvice pAdvice)
    {
        foreach (TCard card in Cards)
            card.IsSelected = card == pFramed;
        titleText.Text = CItemNames.Of(selectedItem?.Type ?? EBlockType.None);
        (adviceText.Text, adviceText.Color) = pAdvice;
    }

    protected static void ShowTooltip(SAdvice pAdvice) => Game.tooltipController.AddTooltip(pAdvice.Text, TOOLTIP_SECONDS);
}
