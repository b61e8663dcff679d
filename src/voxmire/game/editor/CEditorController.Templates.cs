/*
 * Lets the player pick a structure template by name, write the built blocks to it, place it at the
 * aimed block or open it for editing. HandleTemplateKeys sends each key to its method, and all of
 * them work on templateName, which ChooseTemplate changes. Overwriting and opening destroy
 * something, so they go through IsConfirmed and need a second press.
 */
using static Voxmire.LanguageManager;

namespace Voxmire;

// The structure editor's keys. They all act on the chosen template, which at first is the one named after the world.
public sealed partial class CEditorController
{
    public const Key PREVIOUS_KEY = Key.PageUp;
    public const Key NEXT_KEY = Key.PageDown;

    private string templateName = "";

    /// <summary>
    /// Loads the template on each read, so a caller that needs the answer twice should keep it.
    /// </summary>
    private bool TemplateExists => CStorage.LoadPoi(templateName) is not null;

    private void HandleTemplateKeys()
    {
        if (Input.WasPressed(PREVIOUS_KEY))
            ChooseTemplate(-1);
        else if (Input.WasPressed(NEXT_KEY))
            ChooseTemplate(1);
        else if (Input.WasPressed(SAVE_KEY))
            WriteTemplate();
        else if (Input.WasPressed(STAMP_KEY) && RequireTemplate())
            StampTemplate();
        else if (Input.WasPressed(OPEN_KEY) && RequireTemplate())
            OpenTemplate();
    }

    private void ChooseTemplate(int pStep)
    {
        // The world's own name is added even if nothing was saved under it, so the list is never
        // empty. A name not found counts as the first, and adding the count wraps backwards: of
        // three names, index 0 and step -1 give 2.
        List<string> names = [.. Game.storage.GetSavedPOI().Where(CWorldName.IsValid).Union([Game.world.worldName]).Order()];
        templateName = names[(Math.Max(names.IndexOf(templateName), 0) + pStep + names.Count) % names.Count];
        panel.ShowName(templateName);
        // Clears the message and with it a pending confirmation, so that a first press for one
        // template cannot confirm another.
        Report("");
    }

    private void WriteTemplate()
    {
        List<CChunk> chunks = [.. Game.world.currentChunks.Values];
        var template = new CSerializedPoi(
            chunks.ConvertAll(chunk => chunk.GetAllBlocksAsDictionary()), chunks.ConvertAll(chunk => chunk.position));
        int cells = template._k.Length - CSerializedPoi.FIRST_CELL;
        // A new name is written at once, as IsConfirmed is reached only if the template exists.
        // The second press collects the blocks anew and so writes what stands then.
        if (cells == 0)
            Report(Choose("地面上还没有任何建筑。", "Editor.NothingBuilt"), pGood: false);
        else if (!TemplateExists || IsConfirmed(SAVE_KEY, Choose("再按一次 F5，覆盖已有的模板。", "Editor.ConfirmOverwrite")))
            ReportWrite(TrySave(template), Choose($"模板已写入，共 {cells} 格。", "Editor.TemplateWritten", cells));
    }

    private bool TrySave(CSerializedPoi pTemplate)
    {
        // Only errors that Files.IsFailure accepts become a failed write; others pass through to
        // the caller.
        try
        {
            Game.storage.SavePoi(pTemplate, templateName);
            return true;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            Log.Warning($"Could not write the template {templateName}: {e.Message}");
            return false;
        }
    }

    /// <summary>The aimed block stands for the origin of the floor that the template was built on.</summary>
    private void StampTemplate()
    {
        if (!Game.handPicker.isAimingAtBlock)
            Report(Choose("请先对准一个方块。", "Editor.AimFirst"), pGood: false);
        else if (Game.world.poiGenerator.GeneratePoi(Game.world, Game.handPicker.AimedBlockPos, templateName, isUnderGround: false))
            Report(Choose("模板已放置。", "Editor.TemplateStamped"));
    }

    private void OpenTemplate()
    {
        // The first press only warns. Any other report, or the end of the warning, withdraws it
        // and the next press warns again.
        if (!IsConfirmed(OPEN_KEY, Choose("再按一次 F9，清空地面并打开模板。", "Editor.ConfirmOpen")))
            return;

        Game.world.poiGenerator.LoadPoi(templateName);
        Game.world.UpdateChunksInQueue();
        Report(Choose("模板已打开。", "Editor.TemplateOpened"));
    }

    private bool RequireTemplate()
    {
        bool exists = TemplateExists;
        if (!exists)
            Report(Choose("这个模板还没有写入过。", "Editor.NoTemplate"), pGood: false);
        return exists;
    }
}
