namespace Voxmire;

// The world, player and creature records. Every write goes through a temporary file, whether the caller asks for one or not.
public sealed partial class CStorage
{
    private const string WORLD_ERROR = "Can not load world, attempting to restart...";
    private const string PLAYER_ERROR = "Can not load player, attempting to restart...";
    private const string NPC_ERROR = "Can not load NPCs, attempting to restart...";

    /// <summary>A world could not be opened; the argument says why, in one sentence.</summary>
    public event Action<string>? LoadFailed;

    public void SaveGame(bool pAsync, bool pUseTempFiles) => SaveGame(pAsync);

    public void SaveWorld(CWorld pWorld, bool isSave, bool pAsync, bool pUseTempFile) => SaveWorld(pWorld, isSave, pAsync);

    public void SavePlayer(string pWorldName, bool isSave, bool pAsync, bool pUseTempFile) => SavePlayer(pWorldName, isSave, pAsync);

    public void SaveNPCs(string pWorldName, bool isSave, bool pAsync, bool pUseTempFile) => SaveNPCs(pWorldName, isSave, pAsync);

    internal void SaveGame(bool pAsync)
    {
        CWorld world = CGameController.Instance.world;
        bool isSave = !world.EditorLoadMap;
        SaveWorld(world, isSave, pAsync);
        SavePlayer(world.worldName, isSave, pAsync);
        SaveNPCs(world.worldName, isSave, pAsync);
        SaveBiomes(world, isSave, pAsync);
    }

    internal void SaveWorld(CWorld pWorld, bool isSave, bool pAsync) =>
        SaveSerializableData(PathToWrite(WORLD_FILE, pWorld.worldName, isSave), pWorld.Save(), pAsync);

    internal void SavePlayer(string pWorldName, bool isSave, bool pAsync) =>
        SaveSerializableData(PathToWrite(PLAYER_FILE, pWorldName, isSave), CGameController.Instance.playerManager.Save(), pAsync);

    /// <summary>The last of the three records, whoever saves them; the marker follows once all three are on their way.</summary>
    internal void SaveNPCs(string pWorldName, bool isSave, bool pAsync)
    {
        SaveSerializableData(PathToWrite(NPC_FILE, pWorldName, isSave), CGameController.Instance.npcManager.Save(), pAsync);

        // Also in a world whose making was cut off before its marker, which would otherwise never be listed.
        string marker = PathToWrite(MARKER_FILE, pWorldName, isSave);
        if (isSave && marker != "" && !File.Exists(marker) && IsOnItsWay(actualWorldFileName) && IsOnItsWay(actualPlayerFileName))
            SaveSerializableData(marker, new CSavedMarker(actualWorldFileName, actualPlayerFileName, actualNpcFileName), pAsync);

        bool IsOnItsWay(string pPath) => writes.Holds(pPath) || CSaveFile.HasContent(pPath);
    }

    /// <summary>Stores a flat map whole, since its chunks do not save themselves. From then on it is a stored map.</summary>
    public void SaveMap(CWorld pWorld)
    {
        pWorld.EditorLoadMap = true;
        if (actualWorldFolderName != GetMapFolderName(pWorld.worldName))
            SetWorldName(pWorld.worldName, isSave: false);
        CreateWorldFolder(pWorld.worldName, isSave: false);
        pWorld.SaveAllChunks();
        SaveGame(pAsync: true);
        SaveSerializableData(InCurrentFolder(MARKER_FILE), new CSavedMarker(actualWorldFileName), pAsync: true);
    }

    /// <summary>A new world's first save, and after it the marker that says the world is whole.</summary>
    public void OnWorldGenerated(string pWorldName, bool isSave)
    {
        if (isSave)
            SaveGame(pAsync: true);
        else
            SaveSerializableData(PathToWrite(MARKER_FILE, pWorldName, isSave), new CSavedMarker(), pAsync: false);
    }

    /// <summary>
    /// False when the world cannot be opened: the main menu is then on its way, and the caller must stop. The other two records
    /// are checked here as well, before anything is generated, so that a world that fails is left exactly as it was.
    /// </summary>
    public bool LoadWorld(string pWorldName, bool isSave)
    {
        if (!TryRead(WORLD_FILE, pWorldName, isSave, WORLD_ERROR, out CSerializedWorld? record))
            return false;

        // Only the making of a world writes into a folder that holds none, which may be any folder at all.
        if (record is null)
            return FailLoad(pWorldName, WORLD_FILE, WORLD_ERROR, "The file is missing.", $"There is no world in the folder \"{pWorldName}\".");
        if (record.version > CConfigGame.C_WORLD_VERSION)
        {
            return FailLoad(
                pWorldName, WORLD_FILE, WORLD_ERROR, $"Its version is {record.version}.",
                $"The world \"{pWorldName}\" was saved by a newer version of Voxmire, and cannot be opened by this one.", pNewer: true);
        }

        if (!TryRead(PLAYER_FILE, pWorldName, isSave, PLAYER_ERROR, out CSerializedPlayer? player)
            || !TryRead(NPC_FILE, pWorldName, isSave, NPC_ERROR, out SerializedNPCs? _))
        {
            return false;
        }

        // As the list of worlds has it: a save without its player was cut off too early to be played.
        if (isSave && player is null)
        {
            return FailLoad(
                pWorldName, PLAYER_FILE, PLAYER_ERROR, "The file is missing.",
                $"The world \"{pWorldName}\" is not complete: it has no file \"{PLAYER_FILE}\".");
        }

        CGameController game = CGameController.Instance;
        string folder = isSave ? actualWorldFolderName : GetMapFolderName(pWorldName);
        List<(CPosition3 origin, string path)> chunks;
        try
        {
            writes.FinishAll(folder);
            chunks = [.. StoredChunksIn(folder)];
            CheckChunkForm(chunks.Select(chunk => chunk.path), record.chunk_version);
        }
        catch (Exception e) when (e is InvalidDataException || Files.IsFailure(e))
        {
            return FailLoad(pWorldName, WORLD_FILE, WORLD_ERROR, e.Message);
        }

        if (!HoldToOpen(pWorldName, folder))
            return false;

        game.spriteCache.SetTexturePack(record.texturePack);
        game.OnGameLoaded(record.gameMode);
        game.world.Load(pWorldName, record);
        bool hasActions = record.version >= CSerializedWorld.PLANNED_ACTIONS_VERSION;
        game.dayController.Init(record.seconds, record.isDay, record.dayCount, hasActions ? record.plannedActions : null);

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

    /// <summary>Nothing of the world has changed yet when it turns out to be open in another game, and nothing will.</summary>
    private bool HoldToOpen(string pWorldName, string pFolder)
    {
        try
        {
            if (HoldWorld(pFolder))
                return true;
            Log.Warning($"{pFolder} is open in another game.");
            AbandonWorld(
                $"The world \"{pWorldName}\" is open in another game.",
                pNotice: ("这个世界正在另一个游戏中打开，无法在这里打开。", "Storage.InUse"));
            return false;
        }
        catch (NotAFileException e)
        {
            return FailLoad(
                pWorldName, LOCK_FILE, WORLD_ERROR, e.Message,
                $"The world \"{pWorldName}\" cannot be opened, because something that is not a file stands at {e.Path}.");
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            // A folder that cannot be written to is safe from every game, and is played without its lock.
            Log.Warning($"The world in {pFolder} cannot be held for this game alone: {e.Message}");
            return true;
        }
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

    /// <param name="pReason">One sentence for whoever asked for the world; by default, that the file is damaged.</param>
    private bool FailLoad(
        string pWorldName, string pFileName, string pError, string pCause, string? pReason = null, bool pNewer = false)
    {
        Log.Error(pError);
        Log.Info($"{pWorldName}/{pFileName}: {pCause}");
        AbandonWorld(
            pReason ?? $"The world \"{pWorldName}\" cannot be opened: its file \"{pFileName}\" is damaged or unreadable.", pNewer);
        return false;
    }

    /// <summary>Turns back to the main menu, with a message, from a world that cannot be opened.</summary>
    /// <param name="pNotice">What the player is told, when it is more than that the world cannot be opened.</param>
    public void AbandonWorld(string pReason, bool pNewer = false, (string Chinese, string Key)? pNotice = null)
    {
        // With no current folder, nothing that runs before the scene ends can write to this world.
        actualWorldFolderName = "";
        notice = pNotice ?? (pNewer
            ? ("这个世界来自更新的版本，无法在这里打开。它的文件保持原样。", "Storage.NewerWorld")
            : ("无法打开这个世界，它的文件保持原样。", "Storage.LoadFailed"));
        LoadFailed?.Invoke(pReason);
        CVoxmire.Instance.LoadMainMenuScene();
    }
}
