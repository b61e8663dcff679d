using static Voxmire.LanguageManager;

namespace Voxmire;

/// <summary>
/// Works the two editor modes from the keyboard: the fast-build tool, structure templates and flat maps.
/// In other modes it switches itself off.
/// </summary>
public sealed partial class CEditorController : CGameBehaviour
{
    public const Key HELP_KEY = Key.F1;
    public const Key SAVE_KEY = Key.F5;
    public const Key STAMP_KEY = Key.F7;
    public const Key OPEN_KEY = Key.F9;

    /// <summary>The back key does not open the pause menu here, so this is the way out.</summary>
    public const Key MENU_KEY = Key.F10;

    private const float REPORT_SECONDS = 5f;

    [Wired] public CEditorPanel panel = null!;
    [Wired] public CInputController backKey = null!;

    /// <summary>The key that has been pressed once for something that cannot be undone.</summary>
    private Key unconfirmed;
    private float reportEnd = float.MaxValue;

    private static CGameController Game => CGameController.Instance;

    private static bool EditsMap => Game.gameMode == CVoxmire.EGameMode.EditorMap;

    protected override void OnFrame()
    {
        // A loaded world's mode is known only once it stands.
        if (!Game.IsWorldReady)
            return;
        if (!Game.world.IsEditor)
        {
            Enabled = false;
            return;
        }

        if (!panel.Owner.Active)
            Begin();
        if (Time.RealNow > reportEnd)
            Report("");
        if (CKeyboardAndMouse.IsInWorld)
            HandleKeys();
    }

    private void Begin()
    {
        backKey.isInEditorMode = true;
        templateName = Game.world.worldName;
        panel.Show(EditsMap, templateName);
    }

    private void HandleKeys()
    {
        Game.fastBuild.HandleFastBuild();
        panel.ShowTool(Game.fastBuild);
        if (Input.WasPressed(HELP_KEY))
            panel.ToggleKeys();

        if (Input.WasPressed(MENU_KEY))
            Game.hudMenu.ButtonPausaMenuAction();
        else if (EditsMap)
            HandleMapKeys();
        else
            HandleTemplateKeys();
    }

    private void HandleMapKeys()
    {
        if (Input.WasPressed(SAVE_KEY))
        {
            Game.storage.SaveMap(Game.world);
            ReportWrite(Game.storage.WaitForWrites(), Choose("地图已保存。", "Editor.MapSaved"));
        }
        else if (Input.WasPressed(OPEN_KEY))
        {
            ReopenMap();
        }
    }

    private void ReopenMap()
    {
        CWorld world = Game.world;
        if (!world.EditorLoadMap || !CStorage.WorldExistOnDisk(world.worldName, isSave: false))
        {
            Report(Choose("这张地图还没有保存过。", "Editor.MapNotSaved"), pGood: false);
        }
        else if (IsConfirmed(OPEN_KEY, Choose("再按一次 F9，放弃保存之后的修改。", "Editor.ConfirmReopen")))
        {
            world.poiGenerator.LoadMap(world.worldName);
            world.UpdateChunksInQueue();
            Report(Choose("已回到保存的地图。", "Editor.MapReopened"));
        }
    }

    /// <summary>True at the key's second press, while the warning from its first still shows.</summary>
    private bool IsConfirmed(Key pKey, string pWarning)
    {
        if (unconfirmed == pKey)
            return true;

        Report(pWarning, pGood: false);
        unconfirmed = pKey;
        return false;
    }

    private void ReportWrite(bool pWritten, string pSuccess)
    {
        bool written = pWritten && !CConfigDebug.Instance.readOnly;
        Report(written ? pSuccess : Choose("无法写入文件。", "Editor.WriteFailed"), written);
    }

    // Not as a tooltip, which would wait its turn behind the fast-build tool's.
    private void Report(string pText, bool pGood = true)
    {
        unconfirmed = Key.None;
        reportEnd = pText == "" ? float.MaxValue : Time.RealNow + REPORT_SECONDS;
        panel.ShowReport(pText, pGood);
    }
}
