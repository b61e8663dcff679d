namespace Voxmire;

// The weapon gift of the cross menu's grid.
public partial class CInventoryMenuScript
{
    public const string C_GIFT_TAKEN_KEY = "WuQi";

    /// <summary>The gift's popup.</summary>
    public SceneObject? WuQi;

    public SceneObject? WaQiBtn;

    public void ClickWaepon() => MyNativeAdsManager.Instance.ShowAVideo(MyAdID.Video_51, CGifts.GrantWeapons);

    public void ClickWaepon1() => ShowGiftCard(EBlockType.GoldSword);

    public void ClickWaepon2() => ShowGiftCard(EBlockType.GoldKnife);

    public void ClickWaepon3() => ShowGiftCard(EBlockType.GoldSpear);

    public void ClickWaepon4() => ShowGiftCard(EBlockType.DiaSword);

    /// <summary>Shows the gift's cards in place of its offer.</summary>
    public void ShowWeaponGift()
    {
        ClickWaepon1();
        ClickWaepon2();
        ClickWaepon3();
        CGiftOffer.HideIfTaken(C_GIFT_TAKEN_KEY, WuQi, WaQiBtn);
    }

    protected override void OnEnable() => CGiftOffer.OnPageShown(C_GIFT_TAKEN_KEY, WuQi, WaQiBtn);

    protected override void OnFrame() => CGiftOffer.HideIfTaken(C_GIFT_TAKEN_KEY, WuQi, WaQiBtn);

    /// <summary>An item has a card only while it is held and not on the bar, and never two.</summary>
    private void ShowGiftCard(EBlockType pType)
    {
        if (!inventoryManager.itemsAll.TryGetValue(pType, out SInventoryItem held) || held.inBottomBar)
            return;

        if (!ContainsType(pType))
            LoadItemCard(pType, false);
        inventoryManager.ReloadGUI(true);
    }
}
