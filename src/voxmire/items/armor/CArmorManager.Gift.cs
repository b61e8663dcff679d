namespace Voxmire;

// The armour gift.
public partial class CArmorManager
{
    public const string C_GIFT_TAKEN_KEY = "ZuiQiang";

    /// <summary>The gift's popup.</summary>
    public SceneObject? ZuiQiang;

    public SceneObject? ZuiQiangBtn;

    public void ReloadGUI1()
    {
        // PENDING: ShowAVideo(Video_54) with the reward of ReloadGUI2 to 5 (AddItem, then ReloadGUI).
    }

    protected override void OnFrame() => CGiftOffer.HideIfTaken(C_GIFT_TAKEN_KEY, ZuiQiang, ZuiQiangBtn);
}
