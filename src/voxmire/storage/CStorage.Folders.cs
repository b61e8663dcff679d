namespace Voxmire;

// Making, listing, renaming and deleting worlds.
public sealed partial class CStorage
{
    public static bool WorldExistOnDisk(string pName, bool isSave) => Directory.Exists(FolderOf(pName, isSave));

    /// <summary>The name itself, or the first of "name 2", "name 3" and so on that no world has.</summary>
    public static string GetFreeWorldName(string pWorldName)
    {
        current?.WaitForWrites();
        string name = pWorldName;
        for (int number = 2; IsTaken(name); number++)
            name = CWorldName.Numbered(pWorldName, number);
        return name;

        static bool IsTaken(string pName) => EntriesNamedLike(pName).Any(path => !Directory.Exists(path) || !IsLeftover(path));
    }

    /// <summary>Whether a world other than the current one, or anything else, has the name already.</summary>
    public bool IsNameTaken(string pWorldName) =>
        EntriesNamedLike(pWorldName).Any(path => !string.Equals(path + "/", actualWorldFolderName, StringComparison.Ordinal));

    /// <summary>True when the world is gone. What the game did not write stays, and with it the folder.</summary>
    public static bool DeleteSave(string pWorldName, bool isSave) => DeleteFolder(FolderOf(pWorldName, isSave), pWorldName);

    public static void DeleteAllSaves() => Array.ForEach(FoldersIn(saveFolderName), folder => DeleteFolder(folder, folder));

    public static void DeleteAllMaps() => Array.ForEach(FoldersIn(mapFolderName), folder => DeleteFolder(folder, folder));

    /// <summary>What is left of an earlier attempt that never became a world is cleared away first.</summary>
    public void CreateWorldFolder(string pWorldName, bool isSave)
    {
        string folder = isSave ? actualWorldFolderName : GetMapFolderName(pWorldName);
        if (isSave && Directory.Exists(folder) && IsLeftover(folder))
            DeleteFolder(folder, pWorldName);
        CreateFolder(folder);
        KeepHolding(folder);
    }

    public void CheckMapFolder() => CreateFolder(mapFolderName);

    /// <summary>
    /// Moves the current world's folder. False when the name is unfit or taken, or the move fails: the world then stays as it is.
    /// It is done before this returns, because a chunk that was looked for in the middle of a move would seem to be missing.
    /// </summary>
    public bool SetNewWorldName(string pWorldName)
    {
        if (!CWorldName.IsValid(pWorldName) || actualWorldFolderName == "")
            return false;

        string target = GetWorldFolderName(pWorldName);
        if (target == actualWorldFolderName)
            return true;
        if (CConfigDebug.Instance.readOnly || IsNameTaken(pWorldName) || !writes.FinishAll(actualWorldFolderName))
            return false;

        bool held = worldLock is not null;
        try
        {
            CDebug.Log("World renaming begin");
            Directory.CreateDirectory(saveFolderName);

            // Not every system moves a folder that has a file open in it.
            ReleaseWorld();
            Directory.Move(actualWorldFolderName, target);
            actualWorldFolderName = target;
            CDebug.Log("World renaming end");
            return true;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            Log.Warning($"Could not rename the world to {pWorldName}: {e.Message}");
            return false;
        }
        finally
        {
            if (held)
                KeepHolding(actualWorldFolderName);
        }
    }

    /// <summary>
    /// Whether the folder holds a save that opens: its world and player records, and the creatures' record unless that is missing.
    /// A world whose making was cut off short of its creatures or its marker gets them from its first save once it is opened.
    /// </summary>
    public bool CheckSaveValidity(string directory)
    {
        string missing = string.Concat(
            from name in (string[])[MARKER_FILE, PLAYER_FILE, WORLD_FILE, NPC_FILE]
            let path = Path.Join(directory, name)
            where name == MARKER_FILE ? !File.Exists(path) : !CSaveFile.HasContent(path)
            select name + " ");
        string creatures = Path.Join(directory, NPC_FILE);
        bool opens = CSaveFile.HasContent(Path.Join(directory, WORLD_FILE))
            && CSaveFile.HasContent(Path.Join(directory, PLAYER_FILE))
            && (!Path.Exists(creatures) || CSaveFile.HasContent(creatures));
        if (!opens)
            CDebug.LogError($"Save {directory} - missing files: {missing}, chunks: {StoredChunksIn(directory).Count()}");
        return opens;
    }

    /// <summary>
    /// The saves, then the maps. The only folders deleted on the way are those of worlds that never came to be, and that hold
    /// nothing that the game did not write.
    /// </summary>
    public List<SFileInfo> GetSavedWorlds()
    {
        WaitForWrites();
        List<SFileInfo> worlds = [];
        ListRoot(saveFolderName, isSave: true);
        ListRoot(mapFolderName, isSave: false);
        return worlds;

        void ListRoot(string pRoot, bool isSave)
        {
            foreach (string folder in FoldersIn(pRoot))
            {
                if (Describe(folder, isSave) is { } info && !worlds.Exists(listed => listed.name == info.name))
                    worlds.Add(info);
            }
        }
    }

    public List<string> GetSavedMaps() => [.. FoldersIn(mapFolderName).Select(NameOf)];

    private static string NameOf(string pFolder) => Path.GetFileName(pFolder.TrimEnd('/'));

    private static string[] FoldersIn(string pRoot)
    {
        try
        {
            return Directory.Exists(pRoot) ? [.. Directory.GetDirectories(pRoot).Select(path => $"{pRoot}/{Path.GetFileName(path)}/")] : [];
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            Log.Warning($"Could not list {pRoot}: {e.Message}");
            return [];
        }
    }

    /// <summary>
    /// What is under either root by this name, whatever the case of its letters. Saves and maps share their names, as they share
    /// the list of worlds; and worlds are copied to systems where "Home" and "home" are one folder.
    /// </summary>
    private static List<string> EntriesNamedLike(string pName)
    {
        string[] roots = [saveFolderName, mapFolderName];
        try
        {
            return [.. from root in roots
                       where Directory.Exists(root)
                       from path in Directory.EnumerateFileSystemEntries(root)
                       where string.Equals(Path.GetFileName(path), pName, StringComparison.OrdinalIgnoreCase)
                       select path];
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            Log.Warning($"Could not look for worlds named {pName}: {e.Message}");
            return [];
        }
    }

    /// <summary>
    /// A folder that the game began for a world that never came to be: it has neither the world's record nor its marker, only
    /// files that the game writes in a world, and no other game is making it. Asked of the folder's listing, which fails aloud,
    /// where a test for a file's existence would just say no.
    /// </summary>
    private static bool IsLeftover(string pFolder)
    {
        // A world's folder says so at once, without a walk past its chunks; only a no is asked of the listing.
        if (File.Exists(Path.Join(pFolder, WORLD_FILE)) || File.Exists(Path.Join(pFolder, MARKER_FILE)))
            return false;

        try
        {
            return new DirectoryInfo(pFolder).EnumerateFileSystemInfos()
                    .All(entry => IsOwn(entry) && entry.Name is not (MARKER_FILE or WORLD_FILE))
                && !IsHeldElsewhere(Slashed(pFolder));
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            return false;
        }
    }

    /// <summary>
    /// A file by a name that the game gives in a world: a record, a chunk, the marker, the biome map or the lock, any of those
    /// on its way to disk or set aside as damaged. The game makes no folders or links in a world, so those are the player's own.
    /// </summary>
    private static bool IsOwn(FileSystemInfo pEntry)
    {
        if (pEntry is not FileInfo { LinkTarget: null })
            return false;

        string name = pEntry.Name;
        if (name.StartsWith(CSaveFile.DAMAGED_PREFIX, StringComparison.Ordinal))
            name = WithoutCopyNumber(name[CSaveFile.DAMAGED_PREFIX.Length..]);
        if (name.StartsWith(CSaveFile.CHUNK_TEMP_NAME, StringComparison.Ordinal))
        {
            string rest = name[CSaveFile.CHUNK_TEMP_NAME.Length..];
            return rest == "" || (rest[0] == '.' && IsChunkName(rest[1..]));
        }

        if (name.EndsWith(CSaveFile.TEMP_SUFFIX, StringComparison.Ordinal))
            name = name[..^CSaveFile.TEMP_SUFFIX.Length];
        return name is WORLD_FILE or PLAYER_FILE or NPC_FILE or MARKER_FILE or BIOMES_FILE or LOCK_FILE || IsChunkName(name);

        static bool IsChunkName(string pName) =>
            pName.StartsWith(CChunk.SAVE_FILE_PREFIX, StringComparison.Ordinal) && ParseChunkFileName(pName) is not null;

        // The second copy of a damaged file is called "damaged_world.2", and so on.
        static string WithoutCopyNumber(string pName)
        {
            int dot = pName.LastIndexOf('.');
            bool numbered = dot > 0 && dot < pName.Length - 1 && !pName.AsSpan(dot + 1).ContainsAnyExceptInRange('0', '9');
            return numbered ? pName[..dot] : pName;
        }
    }

    private static string Slashed(string pFolder) => pFolder.EndsWith('/') ? pFolder : pFolder + "/";

    /// <summary>Holds the world that has just been made, or moved. Without its lock the world is played all the same.</summary>
    private void KeepHolding(string pFolder)
    {
        try
        {
            if (!HoldWorld(pFolder))
                Log.Warning($"{pFolder} is open in another game as well.");
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            Log.Warning($"The world in {pFolder} cannot be held for this game alone: {e.Message}");
        }
    }

    // The game goes on without the folder; the first write to it tells the player.
    private static void CreateFolder(string pFolder)
    {
        try
        {
            if (!CConfigDebug.Instance.readOnly)
                Directory.CreateDirectory(pFolder);
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            Log.Error($"Could not create {pFolder}: {e.Message}");
        }
    }

    /// <summary>
    /// Deletes what the game wrote in the folder, and then the folder when nothing else is left in it. False when the world is
    /// still there: another game has it open, or the system refused.
    /// </summary>
    private static bool DeleteFolder(string pFolder, string pName)
    {
        string folder = pFolder.TrimEnd('/');
        if (CConfigDebug.Instance.readOnly)
            return !Directory.Exists(folder);
        if (IsHeldElsewhere(Slashed(folder)))
        {
            CDebug.LogError($"Cannot remove {pName} (it is open in another game)");
            return false;
        }

        try
        {
            current?.writes.Drop(Slashed(folder));
            bool foreign = false;
            foreach (FileSystemInfo entry in new DirectoryInfo(folder).EnumerateFileSystemInfos().ToList())
            {
                if (IsOwn(entry))
                    entry.Delete();
                else
                    foreign = true;
            }

            if (foreign)
                Log.Warning($"{folder} holds what the game did not write. That is left there, and with it the folder.");
            else
                Directory.Delete(folder);
            CDebug.Log("Removed " + pName);
            return true;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            CDebug.LogError($"Cannot remove {pName} ({e.Message})");
            return CSaveFile.IsMissing(e);
        }
    }

    private SFileInfo? Describe(string pFolder, bool isSave)
    {
        string name = NameOf(pFolder);
        if (IsLeftover(pFolder))
        {
            DeleteFolder(pFolder, name);
            return null;
        }

        if (!CWorldName.IsValid(name) || !(isSave ? CheckSaveValidity(pFolder) : File.Exists(pFolder + MARKER_FILE)))
        {
            Log.Warning($"{pFolder} is not a complete world with a usable name. It is not listed, and is left as it is.");
            return null;
        }

        if (!File.Exists(pFolder + WORLD_FILE))
        {
            Log.Warning($"CStorage: Mapa je pozkozena: {pFolder}{WORLD_FILE} is missing.");
            return null;
        }

        return new SFileInfo(name, File.GetLastWriteTime(pFolder + WORLD_FILE), isSave);
    }
}
