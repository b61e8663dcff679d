/*
 * Moves the world's state into its save record and back. Saving refills one record object that
 * lives as long as the world. Loading copies plain values first, then the chunk columns, then the
 * parts that exist only from some version on; older records get an empty map, a repair through
 * CWorldFixer, or nothing at all.
 */
using static Voxmire.CSerializedWorld;

namespace Voxmire;

// The world's side of its record.
public sealed partial class CWorld
{
    private readonly CSerializedWorld serializedWorld = new CSerializedWorld().Init();

    public CSerializedWorld Save() => serializedWorld.Set(this, CGameController.Instance.dayController);

    /// <summary>Takes over a loaded record, as far as its version goes. The record's lists become the world's.</summary>
    public void Load(string pWorldName, CSerializedWorld save)
    {
        SetName(pWorldName, save.gameMode, save.texturePack);
        // Set before the columns are read, since LoadColumns and the checks below test this field
        // and not the record.
        version = save.version;
        chunkVersion = save.chunk_version;
        EditorMapSize = save.mapSize;
        // A record without bounds leaves the world's present ones in force.
        if (save.HasBounds)
            (MinWorldSizeChunks, MaxWorldSizeChunks) = (save.minWorldSize, save.maxWorldSize);

        LoadColumns(save);
        doorStateMap = version >= DOORS_VERSION ? CUtility.CreateDictionary(save.doors_k, save.doors_v, null) : [];
        chestMap = [];
        if (version >= CHESTS_AND_SEED_VERSION)
        {
            chestMap = CUtility.CreateDictionary(save.serializedChests.GetChestsPositions(), save.serializedChests.GetChestObjects(), null);
            Seed = save.seed;
        }

        if (version >= BEDS_VERSION)
        {
            bedPositions = save.bedPositions;
        }
        else
        {
            ShowConverting();
            // Runs later from the main thread's queue, so bedPositions keeps its former value when
            // Load returns.
            storage.threadManager.AddToMainThread(() => bedPositions = new CWorldFixer(this).FixBeds());
        }

        // An older record leaves flagPositions as it was.
        if (version >= FLAGS_VERSION)
            flagPositions = save.flagPositions;

        CDebug.Log($"Loaded world {worldName}, version: {version}, binnary: {SupportBinnarySave}, compression method: {CompressionMethod}");
        if (CompressionMethod == CompressionMethod.Gzip)
            Log.Error("Save používa starý formát kompresie GZIP, ktorý v budúcnosti nebude podporovaný!");
    }

    private static void ShowConverting() => CGameController.Instance.loadingScreen.SetText("Converting old save");

    private void LoadColumns(CSerializedWorld pSave)
    {
        CWorldFixer? fixer = version >= STATUSES_VERSION ? null : new CWorldFixer(this);
        if (fixer is not null)
            ShowConverting();

        allChunks2D.Clear();
        // Both lists run in parallel: entry i of map2D is the key for entry i of the statuses. A
        // repeated key keeps its last entry.
        for (int i = 0; i < pSave.map2D.Count; i++)
            allChunks2D[pSave.map2D[i]] = fixer?.FixGeneratorStatus(pSave, i) ?? pSave.map2D_statuses[i].s;
    }
}
