/*
 * Gathers the settings of a new world and starts it. ButtonNewGameAction checks the name, gives
 * mode, name and pack to CVoxmire, and goes on to OnAdShown, which loads the game scene. Closing
 * the screen opens the menu set in menuOnClose.
 */
namespace Voxmire;

/// <summary>The screen on which a new world gets its name, its mode and its texture pack.</summary>
public sealed class CUICreateNewWorld : CMenuBaseVM
{
    [Wired] public UiToggle toggleCreative = null!;
    [Wired] public UiToggle toggleSurvival = null!;
    [Wired] public UiText worldNameText = null!;
    [Wired] public UiText worldNamePlaceholder = null!;
    [Wired] public CUILoadingScreen loadingScreen = null!;
    [Wired] public CTexturePackManager texturePackManager = null!;

    /// <summary>Says why a name was refused.</summary>
    [Wired] public UiText messageText = null!;

    /// <summary>
    /// Creative is the answer whenever the survival toggle is off, even if neither toggle is on.
    /// </summary>
    public CVoxmire.EGameMode selectedGameMode => toggleSurvival.IsOn ? CVoxmire.EGameMode.SurvivalMode : CVoxmire.EGameMode.CreativeMode;

    public void ButtonNewGameAction()
    {
        // Blanks around the name are dropped, so " Hill " becomes "Hill", and a name of nothing
        // but blanks becomes the default one.
        string name = worldNameText.Text.Trim() is { Length: > 0 } typed ? typed : CScreenTexts.DefaultWorldName;
        if (!CWorldName.IsValid(name))
        {
            messageText.Text = CScreenTexts.NameInvalid;
            return;
        }

        var pack = texturePackManager.GetActualTexturePack(0)?.namePack ?? CTexturePackManager.ETexturePack.Normal;
        CVoxmire.Instance.SetNewGame(selectedGameMode, name, pack);
        // OnAdShown goes along as the ad's callback and is called directly only when the answer is
        // false, so the world also loads without an ad.
        if (!CVoxmire.Instance.adController.TryShowInterstitial(OnAdShown))
            OnAdShown();
        ResetGifts();
    }

    public void OnAdShown()
    {
        loadingScreen.Show();
        CVoxmire.Instance.LoadGameScene();
    }

    public void ButtonBackAction() => manager.CloseCurrentMenu();

    /// <summary>Survival was chosen: the gifts can be taken again.</summary>
    public void ClickShengcun()
    {
        Preferences.Remove("ZuiQiang");
        Preferences.Remove("WuQi");
    }

    /// <summary>The weapon gift is not offered on this screen.</summary>
    public void Wuqi()
    {
    }

    public override void OnClose(bool pCloseInterupted)
    {
        manager.OpenMenu((int)menuOnClose, pCloseCurrent: true, pPlayAnim: true);
        base.OnClose(pCloseInterupted);
    }

    protected override void OnCreate() => worldNamePlaceholder.Text = CScreenTexts.DefaultWorldName;

    /// <summary>
    /// Otherwise the refusal from an earlier visit would still be on show.
    /// </summary>
    protected override void OnEnable() => messageText.Text = "";

    private void ResetGifts()
    {
        // Creative mode leaves the two gift keys alone and sets its own key. Survival removes all
        // three.
        if (selectedGameMode == CVoxmire.EGameMode.CreativeMode)
        {
            Preferences.Set("qqqqq", "qqqqq");
        }
        else
        {
            ClickShengcun();
            Preferences.Remove("qqqqq");
        }

        // The running value and the stored one are cleared together, so that neither brings the
        // old time back.
        PubHud.time1 = 0f;
        Preferences.Remove("time1");
        Preferences.Remove("HaveClickHao1");
    }
}
