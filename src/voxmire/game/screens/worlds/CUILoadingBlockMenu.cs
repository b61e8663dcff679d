/*
 * Builds a button for each saved world when it is enabled and destroys them when it is disabled. A
 * delete takes two steps: the button registers through SetClickedButton and asks for confirmation,
 * and a yes runs RemoveSave, which has the button delete its world and takes the button away only
 * if that worked.
 */
namespace Voxmire;

/// <summary>The list of saved worlds. It is read from the disk each time it shows.</summary>
public sealed class CUILoadingBlockMenu : CGameBehaviour
{
    private const float THUMB_SIZE = 0.5f;

    public readonly List<SceneObject> buttons = [];

    [Wired] public Template<CUILoadGameButton> loadButtonTemplate = null!;
    [Wired] public Transform containerTransform = null!;
    [Wired] public UiScrollBar scrollBar = null!;
    [Wired] public SceneObject emptyInfoBlock = null!;
    [Wired] public CUILoadGame loadGameController = null!;

    /// <summary>Says that a delete has failed.</summary>
    [Wired] public UiText messageText = null!;

    private CUILoadGameButton? lastClickedButton;

    public CUILoadGameButton CreateButton(string pWorldName, bool pIsSave, int pWorldIndex)
    {
        CUILoadGameButton button = loadButtonTemplate.Spawn(containerTransform);
        button.Owner.Name = "ButtonLoadWorld_" + pWorldName;
        button.Set(pWorldName, this, pWorldIndex, pIsSave);
        button.SetLoadGameController(loadGameController);
        buttons.Add(button.Owner);
        return button;
    }

    public void SetClickedButton(CUILoadGameButton pButton) => lastClickedButton = pButton;

    /// <summary>Deletes the world whose delete was asked last. Its button stays as long as its folder does.</summary>
    public void RemoveSave()
    {
        // Nothing is remembered after a successful delete or once the list has been hidden, so a
        // repeated yes does nothing.
        if (lastClickedButton is not { } button)
            return;

        bool removed = button.RemoveSaveMap();
        // This closes the confirm dialog, which was opened on top without closing the list, so the
        // message below can be read on the list.
        CloseMenu();
        messageText.Text = removed ? "" : CScreenTexts.DeleteFailed;
        if (!removed)
            return;

        buttons.Remove(button.Owner);
        button.Owner.Active = false;
        button.Owner.Destroy();
        lastClickedButton = null;
        // Brings up the empty notice when the last world has just gone.
        TestInfoBlock(buttons.Count);
    }

    public void TestInfoBlock(int pWorldsCount) => emptyInfoBlock.Active = pWorldsCount == 0;

    public void CloseMenu() => loadGameController.CloseCurrentMenu();

    protected override void OnEnable()
    {
        List<SFileInfo> worlds = CVoxmire.Instance.storage.GetSavedWorlds();
        TestInfoBlock(worlds.Count);
        // In descending order true comes before false, so saves stand above maps, and within each
        // kind the latest comes first. A save from Monday is thus listed before a map from
        // Tuesday. The index is the place in this order, and it is not renumbered after a delete.
        foreach ((int index, SFileInfo world) in worlds.OrderByDescending(info => (info.isSave, info.lastModified)).Index())
            CreateButton(world.name, world.isSave, index).SetDetails(world.lastModified);
        scrollBar.ThumbSize = THUMB_SIZE;
        messageText.Text = "";
    }

    protected override void OnDisable()
    {
        buttons.ForEach(button => button.Destroy());
        buttons.Clear();
        lastClickedButton = null;
    }
}
