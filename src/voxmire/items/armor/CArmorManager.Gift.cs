namespace Voxmire;

// The armour gift.
public partial class CArmorManager
{
    public const string C_GIFT_TAKEN_KEY = "ZuiQiang";

    /// <summary>The gift's popup.</summary>
    public SceneObject? ZuiQiang;

    public SceneObject? ZuiQiangBtn;

    public void ReloadGUI1() => MyNativeAdsManager.Instance.ShowAVideo(MyAdID.Video_54, CGifts.GrantArmor);

    public void ReloadGUI2() => ShowGiftCard(EBlockType.GoldVest);

    public void ReloadGUI3() => ShowGiftCard(EBlockType.GoldPants);

    public void ReloadGUI4() => ShowGiftCard(EBlockType.GoldBoots);

    public void ReloadGUI5() => ShowGiftCard(EBlockType.GoldHelmet);

    /// <summary>Shows the gift's cards in place of its offer.</summary>
    public void ShowArmorGift()
    {
        ReloadGUI2();
        ReloadGUI3();
        ReloadGUI4();
        ReloadGUI5();
        ReloadGUI(true);
        CGiftOffer.HideIfTaken(C_GIFT_TAKEN_KEY, ZuiQiang, ZuiQiangBtn);
    }

    protected override void OnFrame() => CGiftOffer.HideIfTaken(C_GIFT_TAKEN_KEY, ZuiQiang, ZuiQiangBtn);

    /// <summary>A piece has a card only while it is held, and never two.</summary>
    private void ShowGiftCard(EBlockType pType)
    {
        if (blockManager.GetItemAmount(pType) > 0)
            AddItem(pType);
    }
}
