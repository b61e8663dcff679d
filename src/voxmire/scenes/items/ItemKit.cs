namespace Voxmire;

/// <summary>The pieces that the item screens share: cards, the grids they lie in, and the tag that names them.</summary>
public static class ItemKit
{
    public const float C_CARD_SIZE = 68f;
    public const float C_CARD_PITCH = 74f;

    private const float C_GAP = C_CARD_PITCH - C_CARD_SIZE;
    private const float C_VACANT_ALPHA = 0.035f;

    /// <summary>Shows the name of the control's item, if it has one, while the pointer is on it.</summary>
    public static T NamesItem<T>(this T pControl, Func<EBlockType> pItem) where T : UiControl
    {
        pControl.PointerEntered += () => CGameController.Instance.itemNameTag.Follow(pControl, pItem);
        return pControl;
    }

    /// <summary>Turns an object into a card: a frame that can be tapped, an icon and an amount.</summary>
    public static T AddCard<T>(this SceneObject pOwner, T pCard, float pSize = C_CARD_SIZE) where T : CItemCard
    {
        CTile slot = pOwner.GetOrAdd<UiRect>().CentredAt(UiAnchor.TopLeft).Sized(pSize).Slot(pSize, pCard.Select);
        slot.Button.NamesItem(() => pCard.Type);
        (pCard.frameImage, pCard.itemImage, pCard.itemAmountText) = (slot.Frame, slot.Icon, slot.Label);
        return pOwner.Add(pCard);
    }

    /// <summary>A scrolling grid of inventory cards, of this size, in the parent's top left corner.</summary>
    public static T ItemGrid<T>(this Component pParent, float pWidth, float pHeight) where T : CInventoryMenuScript, new()
    {
        UiScrollView list = pParent.CardList(pWidth, pHeight, out int columns, out Vector2 start);
        float measured = pWidth + list.Content.Owner.Parent!.Require<UiRect>().Width;
        return list.Owner.Add(new T
        {
            inventoryItemTemplate = new Template<CInventoryItemComponent>("Item", card => card.AddCard(new CInventoryItemComponent())),
            defaultFrame = Skin.Of(ESkin.Slot),
            selectedFrame = Skin.Of(ESkin.SlotSelected),
            itemsTableTransform = list.Content,
            inventoryItemSpace = C_CARD_PITCH,
            startPos = start,
            endPosX = MarginFor(measured, columns + CInventoryMenuScript.C_SPARE_COLUMNS),
        });
    }

    /// <summary>A scrolling list with faint marks where its first cards go; answers its columns and the first place.</summary>
    public static UiScrollView CardList(this Component pParent, float pWidth, float pHeight, out int pColumns, out Vector2 pStart)
    {
        UiScrollView list = pParent.ScrollList().Sized(pWidth, pHeight).At(UiAnchor.TopLeft);
        UiRect window = list.Content.Owner.Parent!.Require<UiRect>();

        // A grid adds its window's lower edge to its height, so that edge is made zero.
        window.Pivot = window.Pivot with { Y = 0f };
        window.Offset = window.Offset with { Y = -window.Height / 2f };

        pColumns = (int)((window.Area.Width + C_GAP) / C_CARD_PITCH);
        float spare = window.Area.Width + C_GAP - pColumns * C_CARD_PITCH;
        pStart = new Vector2(spare / 2f + C_CARD_SIZE / 2f, -C_GAP - C_CARD_SIZE / 2f);
        for (int i = 0; i < pColumns * (int)(pHeight / C_CARD_PITCH); i++)
        {
            Vector2 place = pStart + new Vector2(i % pColumns, -(i / pColumns)) * C_CARD_PITCH;
            list.Content.Panel(ESkin.Rounded).Named("Vacant").Tinted(Palette.Text with { A = C_VACANT_ALPHA })
                .Sized(C_CARD_SIZE - 2f).CentredAt(UiAnchor.TopLeft, place.X, place.Y);
        }

        return list;
    }

    /// <summary>The margin that makes a grid count this many cards in the width it measures.</summary>
    public static float MarginFor(float pMeasuredWidth, int pCards) => pMeasuredWidth - (pCards + 0.5f) * C_CARD_SIZE;

    /// <summary>A line of advice along the parent's bottom edge.</summary>
    public static UiText Hint(this Component pParent, string pText)
    {
        UiRect line = pParent.AddUi("Hint").AlongBottom(26f);
        line.Icon(EGlyph.Info, 20f).Tinted(Palette.Faint).At(UiAnchor.Left, 4f);
        return line.Label(pText, ETextStyle.Caption).Aligned(UiAnchor.Left).Fill(32f, 0f, 0f, 0f);
    }
}
