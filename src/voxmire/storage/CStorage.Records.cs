namespace Voxmire;

// The world, player and creature records. Every write goes through a temporary file, whether the caller asks for one or not.
public sealed partial class CStorage
{
    private const string WORLD_ERROR = "Can not load world, attempting to restart...";
    private const string PLAYER_ERROR = "Can not load player, attempting to restart...";
    private const string NPC_ERROR = "Can not load NPCs, attempting to restart...";

    /// <summary>A world could not be opened; the argument says why, in one sentence.</summary>
    public event Action<string>? LoadFailed;

    public void SaveGame(bool pAsync, bool pUseTempFiles)
    {
        CWorld world = CGameController.Instance.world;
        bool isSave = !world.EditorLoadMap;
        SaveWorld(world, isSave, pAsync, pUseTempFiles);
        SavePlayer(world.worldName, isSave, pAsync, pUseTempFiles);
        SaveNPCs(world.worldName, isSave, pAsync, pUseTempFiles);
        SaveBiomes(world, isSave, pAsync);
    }

    public void SaveWorld(CWorld pWorld, bool isSave, bool pAsync, bool pUseTempFile) =>
        SaveSerializableData(PathToWrite(WORLD_FILE, pWorld.worldName, isSave), pWorld.Save(), pAsync);

    public void SavePlayer(string pWorldName, bool isSave, bool pAsync, bool pUseTempFile) =>
        SaveSerializableData(PathToWrite(PLAYER_FILE, pWorldName, isSave), CGameController.Instance.playerManager.Save(), pAsync);

    public void SaveNPCs(string pWorldName, bool isSave, bool pAsync, bool pUseTempFile) =>
        SaveSerializableData(PathToWrite(NPC_FILE, pWorldName, isSave), CGameController.Instance.npcManager.Save(), pAsync);

    /// <summary>Stores a flat map whole, since its chunks do not save themselves. From then on it is a stored map.</summary>
    public void SaveMap(CWorld pWorld)
    {
        pWorld.EditorLoadMap = true;
        if (actualWorldFolderName != GetMapFolderName(pWorld.worldName))
            SetWorldName(pWorld.worldName, isSave: false);
        CreateWorldFolder(pWorld.worldName, isSave: false);
        pWorld.SaveAllChunks();
        SaveGame(pAsync: true, pUseTempFiles: true);
        SaveSerializableData(InCurrentFolder(MARKER_FILE), new CSavedMarker(actualWorldFileName), pAsync: true);
    }

    /// <summary>A new world's first save, and after it the marker that says the world is whole.</summary>
    public void OnWorldGenerated(string pWorldName, bool isSave)
    {
        if (isSave)
            SaveGame(pAsync: true, pUseTempFiles: false);
        CSavedMarker marker = isSave ? new(actualWorldFileName, actualPlayerFileName, actualNpcFileName) : new();
        SaveSerializableData(PathToWrite(MARKER_FILE, pWorldName, isSave), marker, pAsync: isSave);
    }

    /// <summary>
    /// False when the world cannot be opened: the main menu is then on its way, and the caller must stop. The other two records
    /// are checked here as well, before anything is generated, so that a world that fails is left exactly as it was.
    /// </summary>
    public bool LoadWorld(string pWorldName, bool isSave)
    {
        if (!TryRead(WORLD_FILE, pWorldName, isSave, WORLD_ERROR, out CSerializedWorld? record)
            || !TryRead(PLAYER_FILE, pWorldName, isSave, PLAYER_ERROR, out CSerializedPlayer? _)
            || !TryRead(NPC_FILE, pWorldName, isSave, NPC_ERROR, out SerializedNPCs? _))
        {
            return false;
        }

        CGameController game = CGameController.Instance;
        List<(CPosition3 origin, string path)> chunks;
        try
        {
            string folder = isSave ? actualWorldFolderName : GetMapFolderName(pWorldName);
            writes.FinishAll(folder);
            chunks = [.. StoredChunksIn(folder)];
            CheckChunkForm(chunks.Select(chunk => chunk.path), record?.chunk_version ?? game.world.chunkVersion);
        }
        catch (Exception e) when (e is InvalidDataException || Files.IsFailure(e))
        {
            return FailLoad(pWorldName, WORLD_FILE, WORLD_ERROR, e.Message);
        }

        if (record is not null)
        {
            game.spriteCache.SetTexturePack(record.texturePack);
            game.OnGameLoaded(record.gameMode);
            game.world.Load(pWorldName, record);
            bool hasActions = record.version >= CSerializedWorld.PLANNED_ACTIONS_VERSION;
            game.dayController.Init(record.seconds, record.isDay, record.dayCount, hasActions ? record.plannedActions : null);
        }

        // Chunks are written at once and the record now and then, so after a crash there are files that it does not know.
        foreach ((CPosition3 origin, _) in chunks)
            game.world.NoteStoredChunk(origin);
        return true;
    }

    public bool LoadPlayer(string pWorldName, bool isSave)
    {
        bool readable = TryRead(PLAYER_FILE, pWorldName, isSave, PLAYER_ERROR, out CSerializedPlayer? record);
        if (record is not null)
            CGameController.Instance.playerManager.Load(record);
        return readable;
    }

    public bool LoadNPCs(string pWorldName, int pVersion, bool isSave)
    {
        bool readable = TryRead(NPC_FILE, pWorldName, isSave, NPC_ERROR, out SerializedNPCs? record);
        if (record is not null)
            CGameController.Instance.npcManager.Load(record, pVersion);
        return readable;
    }

    /// <summary>A missing file is no failure: it gives true and no record.</summary>
    private bool TryRead<T>(string pFileName, string pWorldName, bool isSave, string pError, out T? pRecord)
        where T : JsonSerializableBase
    {
        pRecord = null;
        string path = PathOf(pFileName, pWorldName, isSave);
        try
        {
            AwaitWrite(path);
            pRecord = JsonSerializableBase.LoadFromJson<T>(path);
            return pRecord is not null || FailLoad(pWorldName, pFileName, pError, "The file is empty.");
        }
        catch (Exception e) when (e is InvalidDataException || Files.IsFailure(e))
        {
            return CSaveFile.IsMissing(e) || FailLoad(pWorldName, pFileName, pError, e.Message);
        }
    }

    private bool FailLoad(string pWorldName, string pFileName, string pError, string pCause)
    {
        Log.Error(pError);
        Log.Info($"{pWorldName}/{pFileName}: {pCause}");
        AbandonWorld($"The world \"{pWorldName}\" cannot be opened: its file \"{pFileName}\" is damaged or unreadable.");
        return false;
    }

    /// <summary>Turns back to the main menu, with a message, from a world that cannot be opened.</summary>
    public void AbandonWorld(string pReason)
    {
        // With no current folder, nothing that runs before the scene ends can write to this world.
        actualWorldFolderName = "";
        notice = ("无法打开这个世界，它的文件保持原样。", "Storage.LoadFailed");
        LoadFailed?.Invoke(pReason);
        CVoxmire.Instance.LoadMainMenuScene();
    }
}
