namespace Voxmire;

// The weapon gift of the cross menu's grid.
public partial class CInventoryMenuScript
{
    public const string C_GIFT_TAKEN_KEY = "WuQi";

    /// <summary>The gift's popup.</summary>
    public SceneObject? WuQi;

    public SceneObject? WaQiBtn;

    public void ClickWaepon()
    {
        // PENDING: ShowAVideo(Video_51) with the reward of ClickWaepon1 to 3 (LoadItemCard, then inventoryManager.ReloadGUI).
    }

    protected override void OnEnable() => CGiftOffer.OnPageShown(C_GIFT_TAKEN_KEY, WuQi, WaQiBtn);

    protected override void OnFrame() => CGiftOffer.HideIfTaken(C_GIFT_TAKEN_KEY, WuQi, WaQiBtn);
}
