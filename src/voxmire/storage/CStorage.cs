namespace Voxmire;

/// <summary>
/// Knows where worlds live and what their files are called. It owns no game state: it takes snapshots of the records that it is
/// handed and sees that they reach the disk. All of it is for the main thread.
/// </summary>
public sealed partial class CStorage
{
    private const string WORLD_FILE = "world";
    private const string PLAYER_FILE = "player";
    private const string NPC_FILE = "NPC";
    private const string MARKER_FILE = "ok";

    // A read-only file system on Linux and macOS.
    private const int ReadOnlySystemError = 30;

    // No space, or over quota, on Linux and macOS; then on Windows.
    private static readonly int[] NoSpaceErrors = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    private static CStorage? current;
    private static string _mapFolderName = "";

    private readonly CSaveQueue writes;
    private (string Chinese, string Key)? notice;

    // The player hears of failing saves when they begin, and again whenever they begin anew; of chunks that cannot be written in
    // their world's form, once for each time the world is opened.
    private bool failureAnnounced;
    private bool formAnnounced;

    static CStorage() => Statics.OnReset(() => (current, _mapFolderName) = (null, ""));

    public CStorage()
        : this(CVoxmire.Instance.threadManager)
    {
    }

    public CStorage(CThreadController pThreadManager)
    {
        threadManager = pThreadManager;
        writes = new CSaveQueue(pThreadManager, AnnounceSaveFailure, () => failureAnnounced = false);
        current = this;
    }

    public static string persistentDataPath => App.DataPath;

    public static string saveFolderName => Path.Join(persistentDataPath, "Saves");

    /// <summary>Where the editor's maps live. Set it to the empty text to get the usual place back.</summary>
    public static string mapFolderName
    {
        get => _mapFolderName != "" ? _mapFolderName : Path.Join(persistentDataPath, "Maps");
        set => _mapFolderName = value;
    }

    public CThreadController threadManager { get; }

    /// <summary>The current world's folder, with a closing slash; empty until <see cref="SetWorldName"/>.</summary>
    public string actualWorldFolderName { get; private set; } = "";

    public string actualWorldFileName => InCurrentFolder(WORLD_FILE);

    public string actualPlayerFileName => InCurrentFolder(PLAYER_FILE);

    public string actualNpcFileName => InCurrentFolder(NPC_FILE);

    /// <summary>Something that should be on disk is not, because its write has failed.</summary>
    public bool IsSaveFailing => writes.IsFailing;

    /// <summary>How many files wait to be written.</summary>
    public int PendingWrites => writes.Count;

    /// <exception cref="ArgumentException">The name is not fit for a folder; so in all operations that take one.</exception>
    public static string GetWorldFolderName(string pWorldName) => $"{saveFolderName}/{CWorldName.Checked(pWorldName)}/";

    public static string GetMapFolderName(string pWorldName) => $"{mapFolderName}/{CWorldName.Checked(pWorldName)}/";

    public void SetWorldName(string pWorldName, bool isSave)
    {
        actualWorldFolderName = FolderOf(pWorldName, isSave);
        failureAnnounced = formAnnounced = false;
        readFailures.Clear();
    }

    /// <summary>The file of the same name in the current folder.</summary>
    public string GetNewSaveFile(string oldFile) => InCurrentFolder(oldFile[(oldFile.LastIndexOf('/') + 1)..]);

    /// <summary>
    /// The one way by which records and chunks are written. The record may change as soon as this returns. A failure is not
    /// thrown: it is logged, the player is told, and the write is tried again.
    /// </summary>
    public void SaveSerializableData(string pSaveFile, JsonSerializableBase pClass, bool pAsync) =>
        SaveSerializableData(pSaveFile, pClass, pAsync, null, 0);

    /// <summary>As the public form; the receiver hears of the save once it is on disk, by the number given here.</summary>
    internal void SaveSerializableData(string pSaveFile, JsonSerializableBase pClass, bool pAsync, ISaveReceiver? pReceiver, int pSave)
    {
        if (!string.IsNullOrEmpty(pSaveFile) && !CConfigDebug.Instance.readOnly)
            writes.Add(new SaveArgs(pClass.Snapshot(), pSaveFile, pReceiver, pSave), pAsync);
    }

    /// <summary>Returns when everything handed in so far is on disk, or has failed once more. True when all of it is.</summary>
    public bool WaitForWrites() => writes.FinishAll();

    public void RetryFailedWrites() => writes.RetryFailed();

    /// <summary>What the player has yet to be told of a world that could not be loaded or saved. Each message is given once.</summary>
    public string? TakeNotice()
    {
        (var taken, notice) = (notice, null);
        return taken is var (chinese, key) ? LanguageManager.Choose(chinese, key) : null;
    }

    private static string FolderOf(string pWorldName, bool isSave) =>
        isSave ? GetWorldFolderName(pWorldName) : GetMapFolderName(pWorldName);

    private string InCurrentFolder(string pFileName) => actualWorldFolderName == "" ? "" : actualWorldFolderName + pFileName;

    /// <summary>A save's files are in the current folder, a map's in the folder of its name. Empty when there is no such place.</summary>
    private string PathOf(string pFileName, string pWorldName, bool isSave) =>
        isSave ? InCurrentFolder(pFileName) : pWorldName == "" ? "" : GetMapFolderName(pWorldName) + pFileName;

    private string PathToWrite(string pFileName, string pWorldName, bool isSave) => Writable(PathOf(pFileName, pWorldName, isSave), isSave);

    /// <summary>A flat map has no folder until its maker stores it, and until then nothing of it is written.</summary>
    private static string Writable(string path, bool isSave)
    {
        bool isMap = !isSave || CGameController.Instance.world.GameMode == CVoxmire.EGameMode.EditorMap;
        return isMap && !Directory.Exists(Path.GetDirectoryName(path)) ? "" : path;
    }

    /// <summary>Whoever reads a file must see its last write.</summary>
    private void AwaitWrite(string pPath)
    {
        if (!writes.Finish(pPath))
            throw new IOException($"{pPath} is out of date and cannot be written.");
    }

    private void AnnounceSaveFailure(Exception pCause)
    {
        if (!failureAnnounced)
            notice = SaveFailureNotice(pCause);
        failureAnnounced = true;
    }

    private void AnnounceUnwritableForm()
    {
        if (!formAnnounced)
            notice = ("这个世界的地形以旧格式保存，无法写入：对地形的修改不会被保存。", "Storage.FormUnwritable");
        formAnnounced = true;
    }

    /// <summary>What the system gave as the reason, in the player's words.</summary>
    private static (string Chinese, string Key) SaveFailureNotice(Exception pCause) => pCause switch
    {
        NotAFileException => ("世界的一个文件名被不是文件的东西占着，无法保存世界。移走它后会继续保存。", "Storage.NotAFile"),
        IOException { HResult: var code } when NoSpaceErrors.Contains(code) =>
            ("磁盘已满，无法保存世界。腾出空间后会继续保存。", "Storage.DiskFull"),
        UnauthorizedAccessException or IOException { HResult: ReadOnlySystemError } =>
            ("没有写入世界文件夹的权限，无法保存世界。", "Storage.NoPermission"),
        _ => ("暂时无法保存世界。", "Storage.SaveFailed"),
    };
}
