using System.Globalization;

namespace Voxmire;

// The chunk's way to disk. The state changes on the main thread only; the worker sees nothing but a copy of the cells.
public partial class CChunk : ISaveReceiver
{
    private CStorage storage = null!;

    // Counts the saves, so that the end of an older one cannot pass for the end of the newest.
    private int saveNumber;

    public enum SaveState : byte
    {
        None = 0,
        WantsToSave = 1,

        /// <summary>The storage has a copy of the cells, and has not managed to write it yet.</summary>
        Saving = 2,
        Saved = 3,
    }

    public SaveState saveState { get; private set; }

    public string saveFileName => world.sharedData.sb.Clear()
        .Append(CultureInfo.InvariantCulture, $"{SAVE_FILE_PREFIX}{position.x},{position.y},{position.z}").ToString();

    /// <summary>Queues a save. A flat map is saved only whole, so that its maker can go back to it.</summary>
    public void SaveNext()
    {
        if (saveState == SaveState.WantsToSave || world.GameMode == CVoxmire.EGameMode.EditorMap)
            return;
        saveState = SaveState.WantsToSave;
        world.chunksToSave.Add(this);
    }

    public void Save(bool pAsync)
    {
        if (CConfigDebug.Instance.readOnly || needsToLoad)
            return;

        saveState = SaveState.Saving;
        saveNumber++;
        if (!storage.SaveChunk(this, world.worldName, world.SupportBinnarySave, world.GameMode != CVoxmire.EGameMode.EditorMap, pAsync))
            saveState = SaveState.None;
    }

    /// <summary>A copy of the chunk as it is now, in the form that its world writes.</summary>
    public CSerializedChunk CreateSaveData() => CSerializedChunk.Of(this, blocks, world.chunkVersion);

    /// <summary>Which save is starting; the storage tells the chunk of it by this number once it is on disk.</summary>
    internal int currentSave => saveNumber;

    void ISaveReceiver.OnSaved(int pSave)
    {
        if (saveState == SaveState.Saving && saveNumber == pSave)
            saveState = SaveState.Saved;
    }
}
