namespace Voxmire;

/// <summary>
/// The pieces that the crafting page and the furnace page share. Tabs and the list are on the left; on the right, from the top,
/// the stations, the panel and the queue.
/// </summary>
public static class ProductionKit
{
    public const float C_CARD_PITCH = 74f;
    public const float C_LIST_WIDTH = 460f;
    public const float C_SIDE_WIDTH = CrossMenuSetup.C_PAGE_WIDTH - C_LIST_WIDTH - 16f;

    private const float GAP = 6f;
    private const float TOP_HEIGHT = 58f;
    private const float QUEUE_HEIGHT = 118f;
    private const float PANEL_PADDING = 14f;

    /// <summary>The tabs, of equal width; <paramref name="pShown"/> says how many of them share the room.</summary>
    public static void AddTabs<TCard, TSlot>(
        this CProductionPage<TCard, TSlot> pPage, Action<int> pOnClick, int pShown, params (EGlyph Glyph, string Text)[] pTabs)
        where TCard : CProductionCard where TSlot : CItemWaiting
    {
        UiStack row = pPage.Row(GAP, TOP_HEIGHT).Named("Tabs").At(UiAnchor.TopLeft);
        float width = (C_LIST_WIDTH + GAP) / pShown - GAP;
        CTile[] tiles = [.. pTabs.Select((tab, index) => Tab(row, tab.Glyph, tab.Text, () => pOnClick(index), width))];
        foreach (CTile spare in tiles[pShown..])
            spare.Hidden();

        pPage.tabs = [.. tiles.Select(tile => tile.Frame)];
        pPage.tabsIcon = [.. tiles.Select(tile => tile.Icon)];
        pPage.tabsCount = [.. tiles.Select(CountBadge)];
        pPage.tabsFrame = [Skin.Of(ESkin.Tab), Skin.Of(ESkin.TabSelected)];
        pPage.tabsIconSelected = [.. pTabs.Select(tab => Skin.Of(tab.Glyph))];
        pPage.tabsIconNonSelected = [.. pPage.tabsIconSelected];
    }

    /// <summary>The scrolling list; answers what holds its cards.</summary>
    public static UiRect AddList<TCard, TSlot>(this CProductionPage<TCard, TSlot> pPage)
        where TCard : CProductionCard where TSlot : CItemWaiting
    {
        UiScrollView list = pPage.ScrollList().Sized(C_LIST_WIDTH, CrossMenuSetup.C_PAGE_HEIGHT - TOP_HEIGHT - GAP).At(UiAnchor.BottomLeft);
        (pPage.scrollbar, pPage.startPos) = (list.Bar!, new Vector2(0f, -GAP));
        (pPage.itemActive, pPage.itemInActive) = (Skin.Of(ESkin.Card), Skin.Of(ESkin.CardDisabled));
        return list.Content;
    }

    /// <summary>The panel with its title and its line of advice. The slots go in its middle, the buttons along its bottom.</summary>
    public static UiRect AddPanel<TCard, TSlot>(this CProductionPage<TCard, TSlot> pPage)
        where TCard : CProductionCard where TSlot : CItemWaiting
    {
        const float C_HEIGHT = CrossMenuSetup.C_PAGE_HEIGHT - TOP_HEIGHT - GAP - QUEUE_HEIGHT;
        UiImage well = pPage.Panel(ESkin.Well).Named("Panel").Sized(C_SIDE_WIDTH, C_HEIGHT).At(UiAnchor.BottomRight, 0f, QUEUE_HEIGHT);
        UiRect panel = well.AddUi("Inside").Fill(PANEL_PADDING);
        pPage.titleText = panel.Label("", ETextStyle.Heading).Named("Choice").AlongTop(32f);
        pPage.adviceText = panel.Label("", ETextStyle.Caption).Named("Advice").AlongBottom(28f, UiKit.C_BUTTON_HEIGHT + 10f);
        return panel;
    }

    public static void AddQueue<TCard, TSlot>(this CProductionPage<TCard, TSlot> pPage, Action<int> pOnCancel)
        where TCard : CProductionCard where TSlot : CItemWaiting, new()
    {
        const int C_SLOTS = CProductionPage<TCard, TSlot>.NUM_WAITLIST;
        const float C_SIZE = (C_SIDE_WIDTH + 2f * GAP) / C_SLOTS - 2f * GAP;
        UiRect queue = pPage.AddUi("Queue").Sized(C_SIDE_WIDTH, QUEUE_HEIGHT).At(UiAnchor.BottomRight);
        queue.Small("Queue|队列", 17f).Tinted(Palette.Text).Aligned(UiAnchor.Left).AlongTop(24f, GAP, 2f);
        queue.Small("Press a slot to cancel and get its materials back|点击格子可取消并退回材料").Aligned(UiAnchor.Right).AlongTop(24f, GAP, 2f);
        UiStack row = queue.Row(2f * GAP, C_SIZE).At(UiAnchor.Bottom, 0f, 18f);
        pPage.productList = [.. Enumerable.Range(0, C_SLOTS).Select(id => QueueSlot<TSlot>(row, id, C_SIZE, () => pOnCancel(id)))];
    }

    /// <summary>Says whether a station is near; it goes above the panel.</summary>
    public static CStationBadge StationBadge(this Component pPage, EGlyph pGlyph, string pName, float pWidth, float pFromRight = 0f)
    {
        UiImage well = pPage.Panel(ESkin.Well).Named($"{pGlyph}Badge").Sized(pWidth, TOP_HEIGHT).At(UiAnchor.TopRight, -pFromRight);
        well.Small(pName, 18f).Tinted(Palette.Text).Aligned(UiAnchor.Left).Fill(58f, 7f, 8f, 28f);
        return well.Owner.Add(new CStationBadge
        {
            icon = well.Icon(pGlyph).At(UiAnchor.Left, PANEL_PADDING),
            stateText = well.Small("", 16f).Named("State").Aligned(UiAnchor.Left).Fill(58f, 29f, 8f, 7f),
        });
    }

    /// <summary>The row in the middle of a panel, for its slots and the signs between them.</summary>
    public static UiStack SlotRow(this UiRect pPanel) => pPanel.Row(0f, 92f).Named("Slots").At(UiAnchor.Top, 0f, -46f);

    /// <summary>A slot of a panel with the item's name under it, and a faint glyph while it is empty.</summary>
    public static CItemSource SourceSlot(this UiStack pRow, string pName, EGlyph pEmpty, Action? pOnClick = null)
    {
        UiRect cell = pRow.AddUi(pName).Sized(116f, 92f);
        CTile slot = cell.Slot(92f, pOnClick);
        slot.Button.Enabled = pOnClick != null;
        slot.Label.FontSize = 22f;
        return cell.Owner.Add(new CItemSource
        {
            resourceDefaultSprite = Skin.Of(pEmpty),
            sourceIcon = slot.Icon,
            sourceAmount = slot.Label,
            sourceName = cell.Small("", 16f).Named("Name").AlongBottom(24f, -26f),
        });
    }

    public static UiImage Sign(this UiStack pRow, EGlyph pGlyph) => pRow.Icon(pGlyph, 28f).Tinted(Palette.Muted);

    /// <summary>The page's main button, with the video's button beside it when ads are on.</summary>
    public static UiButton StartButton(this UiRect pPanel, string pText, EGlyph pGlyph, Action pOnStart, Action pOnVideo, float pLeft = 0f)
    {
        const float C_SIDE = UiKit.C_BUTTON_HEIGHT;
        bool hasAds = CLaunch.Options.DemoAds;
        float width = C_SIDE_WIDTH - 2f * PANEL_PADDING - pLeft - (hasAds ? C_SIDE + 10f : 0f);
        UiButton start = pPanel.Button(pText, pOnStart, ESkin.ButtonPrimary, pGlyph, width).At(UiAnchor.BottomLeft, pLeft);
        UiButton video = pPanel.IconButton(EGlyph.Video, pOnVideo, ESkin.ButtonAccent).At(UiAnchor.BottomRight);
        video.Owner.Active = hasAds;
        start.LookChanged += look => video.Interactable = look != UiLook.Disabled;
        return start;
    }

    /// <summary>Turns an object into a card of a list: its picture, its name, and a frame for when it is selected.</summary>
    public static T AddListCard<T>(this SceneObject pOwner, T pCard) where T : CProductionCard
    {
        UiRect rect = pOwner.GetOrAdd<UiRect>().AlongTop(C_CARD_PITCH - GAP);
        pCard.image = rect.Panel(ESkin.Card);
        rect.Clickable(pCard.Select);
        pCard.itemImage = rect.Picture("Icon").Sized(50f).At(UiAnchor.Left, 10f);
        pCard.nameText = rect.Small("", 20f).Named("Name").Aligned(UiAnchor.Left).Fill(70f, 6f, 128f, 35f);
        pCard.selectionFrame = rect.Panel(ESkin.Outline).Named("Selected").Tinted(Palette.Gold).Hidden();
        return pOwner.Add(pCard);
    }

    /// <summary>An input, under a card's name.</summary>
    public static CItemNeed Need(this CProductionCard pCard, int pPlace)
    {
        UiRect need = pCard.AddUi("Need").Sized(104f, 26f).At(UiAnchor.BottomLeft, 70f + 108f * pPlace, 8f);
        return need.Owner.Add(new CItemNeed
        {
            icon = need.Picture("Icon").Sized(26f).At(UiAnchor.Left),
            amountText = need.Small("", 17f).Aligned(UiAnchor.Left).Fill(31f, 0f, 0f, 0f),
        });
    }

    /// <summary>A glyph over a text, in one of the two columns at a card's right end.</summary>
    public static (UiImage Icon, UiText Text) Figure(this CProductionCard pCard, string pName, EGlyph pGlyph, int pFromRight)
    {
        UiRect column = pCard.AddUi(pName).AlongRight(56f, 10f + 58f * pFromRight);
        return (column.Icon(pGlyph, 24f).Tinted(Palette.Muted).CentredAt(UiAnchor.Centre, 0f, 11f),
            column.Small("", 16f).Sized(56f, 22f).CentredAt(UiAnchor.Centre, 0f, -16f));
    }

    /// <summary>Puts the unit after a figure's time, since "05:00" for five seconds would be read as five minutes.</summary>
    public static UiText InSeconds(this UiText pTime)
    {
        pTime.Aligned(UiAnchor.Right).Rect.Offset -= new Vector2(11f, 0f);
        pTime.Small("s|秒", 14f).Named("Unit").Aligned(UiAnchor.Left).AlongRight(16f, -18f);
        return pTime;
    }

    public static UiText Small(this Component pParent, string pText, float pSize = 15f) =>
        pParent.Label(pText, ETextStyle.Caption).With(label => label.FontSize = pSize);

    private static CTile Tab(UiStack pRow, EGlyph pGlyph, string pText, Action pOnClick, float pWidth)
    {
        CTile tab = pRow.Tab(pGlyph, "", pOnClick).Sized(pWidth, TOP_HEIGHT);
        tab.Icon.Sized(25f).CentredAt(UiAnchor.Centre, 0f, 10f);
        tab.Small(pText, 14f).Tinted(Palette.Text).AlongBottom(20f, 5f, 3f);
        return tab;
    }

    private static UiText CountBadge(CTile pTab) =>
        pTab.Panel(ESkin.Disc).Named("Count").Tinted(Palette.Good).Sized(22f).At(UiAnchor.TopRight, -4f, -4f).Hidden()
            .Small("", 14f).Tinted(Palette.Ink);

    private static T QueueSlot<T>(UiStack pRow, int pId, float pSize, Action pOnCancel) where T : CItemWaiting, new()
    {
        CTile tile = pRow.Slot(pSize, pOnCancel).Named($"Slot{pId}");
        var slot = new T
        {
            itemIcon = tile.Icon,
            multiplier = tile.Label.Aligned(UiAnchor.TopRight),
            timeText = tile.Small("").Named("Time").AlongBottom(20f, -21f),
            progress = tile.AddUi<UiImage>("Progress").Tinted(Palette.Gold).AlongBottom(4f, 5f, 8f),
        };
        tile.Button.NamesItem(() => slot.ProductType);
        return tile.Owner.Add(slot);
    }
}
