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

        static bool IsTaken(string pName) => EntriesNamedLike(pName).Any(path => !Directory.Exists(path) || !WasNeverFinished(path));
    }

    /// <summary>Whether a world other than the current one, or anything else, has the name already.</summary>
    public bool IsNameTaken(string pWorldName) =>
        EntriesNamedLike(pWorldName).Any(path => !string.Equals(path + "/", actualWorldFolderName, StringComparison.Ordinal));

    public static void DeleteSave(string pWorldName, bool isSave) => DeleteFolder(FolderOf(pWorldName, isSave), pWorldName);

    public static void DeleteAllSaves() => Array.ForEach(FoldersIn(saveFolderName), folder => DeleteFolder(folder, folder));

    public static void DeleteAllMaps() => Array.ForEach(FoldersIn(mapFolderName), folder => DeleteFolder(folder, folder));

    /// <summary>What is left of an earlier attempt that never became a world is cleared away first.</summary>
    public void CreateWorldFolder(string pWorldName, bool isSave)
    {
        string folder = isSave ? actualWorldFolderName : GetMapFolderName(pWorldName);
        if (isSave && Directory.Exists(folder) && WasNeverFinished(folder))
            DeleteFolder(folder, pWorldName);
        CreateFolder(folder);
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

        try
        {
            CDebug.Log("World renaming begin");
            Directory.CreateDirectory(saveFolderName);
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
    }

    public bool CheckSaveValidity(string directory)
    {
        string missing = string.Concat(
            from name in (string[])[MARKER_FILE, PLAYER_FILE, WORLD_FILE, NPC_FILE]
            let path = Path.Join(directory, name)
            where name == MARKER_FILE ? !File.Exists(path) : !CSaveFile.HasContent(path)
            select name + " ");
        if (missing != "")
            CDebug.LogError($"Save {directory} - missing files: {missing}, chunks: {StoredChunksIn(directory).Count()}");
        return missing == "";
    }

    /// <summary>The saves, then the maps. The only folders deleted on the way are those of worlds that never came to be.</summary>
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

    // Asked of the folder's listing, which fails aloud, where a test for a file's existence would just say no.
    private static bool WasNeverFinished(string pFolder)
    {
        try
        {
            // The game makes no folders inside a world, so one that has them is the player's own: his backups, say.
            return !new DirectoryInfo(pFolder).EnumerateFileSystemInfos()
                .Any(entry => entry is DirectoryInfo or { Name: MARKER_FILE or WORLD_FILE });
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            return false;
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

    private static void DeleteFolder(string pFolder, string pName)
    {
        if (CConfigDebug.Instance.readOnly)
            return;

        try
        {
            current?.writes.Drop(pFolder);
            Directory.Delete(pFolder.TrimEnd('/'), recursive: true);
            CDebug.Log("Removed " + pName);
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            CDebug.LogError($"Cannot remove {pName} ({e.Message})");
        }
    }

    private SFileInfo? Describe(string pFolder, bool isSave)
    {
        string name = NameOf(pFolder);
        if (WasNeverFinished(pFolder))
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
