namespace Voxmire;

// One world, one game. The folder of the open world holds a file that this game keeps open for itself alone, so that a game
// that reaches the same folder by another way (a link among the saves, a shared or synced folder) finds it taken. The system lets
// go of it however the game ends, so a game that died leaves nothing in the way.
public sealed partial class CStorage
{
    private const string LOCK_FILE = "lock";

    private FileStream? worldLock;
    private string lockedFolder = "";

    /// <summary>Lets go of the open world once all that was handed in for it is on disk. For when the world's scene ends.</summary>
    public void CloseWorld()
    {
        if (worldLock is not null && writes.FinishAll(lockedFolder))
            ReleaseWorld();
    }

    /// <summary>Lets go of the open world, written or not. For when the game ends.</summary>
    public void ReleaseWorld()
    {
        worldLock?.Dispose();
        (worldLock, lockedFolder) = (null, "");
    }

    /// <summary>False when another game has the folder's world open. With the debug switch readOnly, no lock file is made.</summary>
    /// <exception cref="NotAFileException">Something else stands at the lock file's name.</exception>
    /// <exception cref="IOException">The lock file cannot be made.</exception>
    private bool HoldWorld(string pFolder)
    {
        if (worldLock is not null && lockedFolder == pFolder)
            return true;

        ReleaseWorld();
        string path = pFolder + LOCK_FILE;
        if (CConfigDebug.Instance.readOnly && !Path.Exists(path))
            return true;
        worldLock = Files.TryHold(path);
        lockedFolder = worldLock is null ? "" : pFolder;
        return worldLock is not null;
    }

    /// <summary>Whether a game other than this one has the folder's world open.</summary>
    private static bool IsHeldElsewhere(string pFolder)
    {
        string path = pFolder + LOCK_FILE;
        if (current?.lockedFolder == pFolder || !File.Exists(path))
            return false;
        try
        {
            using FileStream? held = Files.TryHold(path);
            return held is null;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            return false;
        }
    }
}
