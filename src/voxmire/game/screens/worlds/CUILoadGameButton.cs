/*
 * Stands for one world in the list and carries out its clicks. The list calls Set first and
 * SetDetails later, and the order matters because SetDetails looks at the label that Set has
 * written. Opening a world goes through an ad, if there is one, to OnAdShown. Deleting goes
 * through the confirm dialog to the list's RemoveSave, which calls back to RemoveSaveMap here.
 */
using System.Globalization;

namespace Voxmire;

/// <summary>One world in the list: a click opens it, and a second button deletes it.</summary>
public sealed class CUILoadGameButton : CGameBehaviour
{
    private const int LONGEST_NAME = 10;

    [Wired] public UiText worldNameText = null!;
    [Wired] public UiText detailsText = null!;
    [Wired] public UiButton deleteButton = null!;

    private CUILoadGame loadGameController = null!;
    private CUILoadingBlockMenu parentUI = null!;

    public string worldName { get; private set; } = "";

    /// <summary>A save; otherwise an editor's map.</summary>
    public bool isSave { get; private set; }

    public int ButtonIndex { get; private set; }

    private static bool IsInGame => CVoxmire.Instance.GetActualScene() == CVoxmire.EGameScene.InGame;

    /// <summary>
    /// Folder names are compared and not world names, with the folder worked out by kind, save or
    /// map. Outside the game scene no world counts as being played.
    /// </summary>
    private bool IsBeingPlayed => IsInGame && CVoxmire.Instance.storage.actualWorldFolderName ==
        (isSave ? CStorage.GetWorldFolderName(worldName) : CStorage.GetMapFolderName(worldName));

    public void Set(string pWorldName, CUILoadingBlockMenu pParentUI, int pIndex, bool pIsSave)
    {
        (worldName, parentUI, ButtonIndex, isSave) = (pWorldName, pParentUI, pIndex, pIsSave);
        // Counts text elements and not chars, so that an emoji or a letter with a combining accent
        // is not cut in half. A name of 10 elements stays whole, and one of 11 shows its first 10
        // and three dots.
        var letters = new StringInfo(pWorldName);
        worldNameText.Text = letters.LengthInTextElements > LONGEST_NAME
            ? letters.SubstringByTextElements(0, LONGEST_NAME) + "..."
            : pWorldName;
        deleteButton.Owner.Active = !IsBeingPlayed;
    }

    /// <summary>The line under the name, which tells apart worlds whose names begin alike.</summary>
    public void SetDetails(DateTime pLastPlayed)
    {
        // The full name is repeated only when the label was shortened. OfType drops the nulls, so
        // a save with a short name shows just its date, or that it is being played.
        string?[] details =
        [
            worldNameText.Text == worldName ? null : worldName,
            isSave ? null : CScreenTexts.EditorMap,
            IsBeingPlayed ? CScreenTexts.Playing : pLastPlayed.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture),
        ];
        detailsText.Text = string.Join("  ·  ", details.OfType<string>());
    }

    public void SetLoadGameController(CUILoadGame pController) => loadGameController = pController;

    public void ButtonClick()
    {
        Preferences.Remove("time1");
        Preferences.Set("HaveClickHao1", "HaveClickHao1");
        if (!CVoxmire.Instance.adController.TryShowInterstitial(OnAdShown))
            OnAdShown();
    }

    public void OnAdShown()
    {
        // The list also opens over a running world, which has to be left before the next one is
        // loaded.
        if (IsInGame)
            CGameController.Instance.LeaveWorld();
        CVoxmire.Instance.LoadGame(worldName, isSave);
        CVoxmire.Instance.LoadGameScene();
    }

    public void ShowDialog()
    {
        // The list must remember this button before the dialog opens, because RemoveSave takes no
        // argument and works on the remembered one.
        parentUI.SetClickedButton(this);
        loadGameController.dialogSubject.Text = worldName;
        loadGameController.ShowDialog(
            "MainMenu.DeleteDialog.Text", parentUI.RemoveSave, loadGameController.CloseCurrentMenu, "是否要删除保存？");
    }

    /// <summary>False when the world is still there. The one being played is never deleted.</summary>
    public bool RemoveSaveMap() => !IsBeingPlayed && CStorage.DeleteSave(worldName, isSave);
}
