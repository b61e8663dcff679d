using System.Globalization;
using System.IO.Enumeration;

namespace Voxmire;

// The chunk files.
public sealed partial class CStorage
{
    private const int MAX_READ_ATTEMPTS = 3;
    private const int FORM_SAMPLES = 5;

    // A file that has used up its attempts may be perfectly sound. It is left alone until the world is opened again:
    // its chunk is generated so that there is no hole, and is never saved. By file name, since the folder can be renamed.
    private readonly Dictionary<string, int> readFailures = [];

    // The record that a chunk's file is read into on its way into the world, which keeps nothing of it. Taken while in use.
    private CSerializedChunk? spareRead = new();

    public static string GetChunkFileName(CPosition3 origin) =>
        string.Create(CultureInfo.InvariantCulture, $"{CChunk.SAVE_FILE_PREFIX}{origin.x},{origin.y},{origin.z}");

    public string GetChunkFullFileName(CPosition3 origin) => actualWorldFolderName == ""
        ? ""
        : string.Create(CultureInfo.InvariantCulture, $"{actualWorldFolderName}{CChunk.SAVE_FILE_PREFIX}{origin.x},{origin.y},{origin.z}");

    public bool IsChunkInDisk(CPosition3 origin)
    {
        string path = GetChunkFullFileName(origin);
        return writes.Holds(path) || File.Exists(path);
    }

    /// <summary>False when the chunk is not going to be written at all. Its form is the world's, whatever the flag says.</summary>
    public bool SaveChunk(CChunk pChunk, string pWorldName, bool pBinnary, bool isSave, bool pAsync)
    {
        string path = Writable(ChunkPathOf(pChunk.position, pWorldName, isSave), isSave);
        if (path == "")
            return false;
        if (pChunk.world.CompressionMethod == CompressionMethod.Gzip)
        {
            AnnounceUnwritableForm();
            return false;
        }

        if (IsGivenUp(path))
        {
            AnnounceSaveFailure(new IOException($"{path} could not be read, and is left as it is."));
            return false;
        }

        SaveSerializableData(path, pChunk.CreateSaveData(), pAsync, pChunk, pChunk.currentSave);
        return true;
    }

    /// <summary>
    /// Puts a stored chunk into the world, unless it is there already; its <see cref="CChunk.processed"/> then says whether it
    /// still lacks its terrain. False when there is nothing to read. The file is read in the world's form, whatever the flags say.
    /// </summary>
    /// <exception cref="IOException">The file could not be read just now; try again later.</exception>
    public bool LoadChunk(
        CWorld pWorld, CPosition3 pChunkPosition, ESource pSource, bool isSave, bool pBinnary, CompressionMethod pCompressionMethod)
    {
        CChunk? chunk = pWorld.GetChunkByChunkPosition(pChunkPosition);
        if (chunk is { opened: true, needsToLoad: false })
            return true;

        string path = ChunkPathOf(pChunkPosition, pWorld.worldName, isSave);
        CSerializedChunk into = spareRead ?? new CSerializedChunk();
        spareRead = null;
        try
        {
            CSerializedChunk? record = ReadChunk(path, pWorld.SupportBinnarySave, pWorld.CompressionMethod, into);
            if (record is null && chunk is { needsToLoad: true })
                pWorld.OpenWithoutFile(chunk);
            pWorld.CreateBlocksFromSave(record, pChunkPosition, pSource);
            return record is not null;
        }
        finally
        {
            spareRead = into;
        }
    }

    public bool LoadChunkFromSave(
        CWorld pWorld, CPosition3 pChunkPosition, ESource pSource, bool pBinnary, CompressionMethod pCompressionMethod) =>
        LoadChunk(pWorld, pChunkPosition, pSource, isSave: true, pBinnary, pCompressionMethod);

    public bool LoadChunkFromMap(
        CWorld pWorld, CPosition3 pChunkPosition, ESource pSource, bool pBinnary, CompressionMethod pCompressionMethod) =>
        LoadChunk(pWorld, pChunkPosition, pSource, isSave: false, pBinnary, pCompressionMethod);

    /// <summary>The record of a chunk of the current world, or null when there is nothing to read.</summary>
    /// <exception cref="IOException">The file could not be read just now; try again later.</exception>
    public CSerializedChunk? LoadChunkFromDisk(CPosition3 pos, bool pBinnary, CompressionMethod pCompressionMethod) =>
        ReadChunk(GetChunkFullFileName(pos), pBinnary, pCompressionMethod, new CSerializedChunk());

    /// <summary>
    /// Loads one column from the top down, in the world's form whatever the flags say. A chunk that cannot be read is handed to
    /// the generator.
    /// </summary>
    public void LoadVerticalChunks(
        int pChunkPosX, int pChunkPosZ, List<GeneratorStatus> pChunksMap, CWorld pWorld, ESource pSource,
        bool pBinnary, CompressionMethod pCompressionMethod, bool isSave, CChunkGenerator pChunkGenerator)
    {
        for (int i = Math.Min(pWorld.MaxWorldSizeChunks.y, pChunksMap.Count - 1); i >= 0; i--)
        {
            var origin = new CPosition3(pChunkPosX, i * pWorld.chunkSize, pChunkPosZ);
            try
            {
                if (pChunksMap[i] != GeneratorStatus.NotGenerated)
                    LoadChunk(pWorld, origin, pSource, isSave, pBinnary, pCompressionMethod);
            }
            catch (Exception e) when (Files.IsFailure(e))
            {
                pWorld.AddPositionToGenerateQueue(origin, pSource, pChunksMap[i], pChunkGenerator);
            }
        }
    }

    public Dictionary<CPosition3, CSerializedChunk> GetSavedChunks(
        string pWorldName, bool pBinnary, CompressionMethod pCompressionMethod) =>
        GetSavedChunksByPattern(pWorldName, pBinnary, pCompressionMethod, CChunk.SAVE_FILE_PREFIX + "*");

    /// <summary>The stored chunks of one column, given in blocks.</summary>
    public Dictionary<CPosition3, CSerializedChunk> GetSavedChunks(
        CPosition2 pPosition2D, string pWorldName, bool pBinnary, CompressionMethod pCompressionMethod)
    {
        string pattern = FormattableString.Invariant($"{CChunk.SAVE_FILE_PREFIX}{pPosition2D.x},*,{pPosition2D.y}");
        return GetSavedChunksByPattern(pWorldName, pBinnary, pCompressionMethod, pattern);
    }

    public Dictionary<CPosition3, CSerializedChunk> GetSavedChunksByPattern(
        string pWorldName, bool pBinnary, CompressionMethod pCompressionMethod, string pPattern) =>
        ReadSavedChunks(pWorldName, pBinnary, pCompressionMethod, pPattern).ToDictionary();

    /// <summary>
    /// A save's chunks, one at a time. A file that does not read is passed over, and left for when its chunk is needed. A chunk whose
    /// write has not landed is read from the newest snapshot waiting for the disk, whether its file is there yet or not: the read
    /// neither writes nor waits for the disk.
    /// </summary>
    internal IEnumerable<(CPosition3 origin, CSerializedChunk record)> ReadSavedChunks(
        string pWorldName, bool pBinnary, CompressionMethod pCompressionMethod, string pPattern = CChunk.SAVE_FILE_PREFIX + "*")
    {
        string folder = GetWorldFolderName(pWorldName);
        HashSet<string> waiting = [.. writes.Waiting(folder).Where(path => FileSystemName.MatchesSimpleExpression(pPattern, Path.GetFileName(path)))];
        foreach ((CPosition3 origin, string path) in StoredChunksIn(folder, pPattern))
        {
            waiting.Remove(path);
            if (NewestOrDecoded(path, pBinnary, pCompressionMethod) is { } record)
                yield return (origin, record);
        }

        foreach (string path in waiting)
        {
            if (ParseChunkFileName(Path.GetFileName(path)) is { } origin && NewestOrDecoded(path, pBinnary, pCompressionMethod) is { } record)
                yield return (origin, record);
        }
    }

    private CSerializedChunk? NewestOrDecoded(string pPath, bool pBinnary, CompressionMethod pCompressionMethod) =>
        Waiting(pPath) ?? TryDecode(pPath, pBinnary, pCompressionMethod);

    /// <summary>What a chunk's file will hold once the write that waits for it lands; null when none waits.</summary>
    private CSerializedChunk? Waiting(string pPath) => writes.ReadNewest(pPath, static newest => (newest as CSerializedChunk)?.AsRead());

    private static IEnumerable<(CPosition3 origin, string path)> StoredChunksIn(
        string pFolder, string pPattern = CChunk.SAVE_FILE_PREFIX + "*")
    {
        foreach (string path in Directory.Exists(pFolder) ? Directory.EnumerateFiles(pFolder, pPattern) : [])
        {
            if (ParseChunkFileName(Path.GetFileName(path)) is { } origin)
                yield return (origin, path);
        }
    }

    private static CPosition3? ParseChunkFileName(string pName)
    {
        if (pName[CChunk.SAVE_FILE_PREFIX.Length..].Split(',') is not [var x, var y, var z])
            return null;

        // Whatever did not parse, or is no origin, does not come back as the same name.
        CPosition3 origin = CWorld.GetClosestChunkPosition(Parse(x), Parse(y), Parse(z));
        return GetChunkFileName(origin) == pName ? origin : null;

        static int Parse(string pNumber) => int.TryParse(pNumber, CultureInfo.InvariantCulture, out int number) ? number : 0;
    }

    private static CSerializedChunk? TryDecode(string pPath, bool pBinnary, CompressionMethod pCompressionMethod)
    {
        try
        {
            return CSerializedChunk.Load(pPath, pBinnary, pCompressionMethod);
        }
        catch (Exception e) when (e is InvalidDataException or NotSupportedException || Files.IsFailure(e))
        {
            return null;
        }
    }

    /// <summary>
    /// A record that names the wrong form would have every chunk of the world taken for damaged, so it counts as damaged itself.
    /// </summary>
    private static void CheckChunkForm(IEnumerable<string> pChunkFiles, int pChunkVersion)
    {
        string[] samples = [.. pChunkFiles.Take(FORM_SAMPLES)];
        if (samples.Length == 0 || CConfigGame.GetCompressionMethod(pChunkVersion) == CompressionMethod.Gzip || Reads(pChunkVersion))
            return;
        if (Reads(CConfigGame.C_CHUNK_VERSION) || Reads(1) || Reads(0))
            throw new InvalidDataException("The chunk files are not in the form that the world record names.");

        // Any bytes decode as raw cells, so it takes blocks that lie inside the chunk to count.
        bool Reads(int pVersion) => samples.Length < 2 * samples.Count(path =>
            TryDecode(path, CConfigGame.SupportBinnarySave(pVersion), CConfigGame.GetCompressionMethod(pVersion)) is { } record
            && record.k.Count > 0
            && record.k.TrueForAll(CChunk.IsInside)
            && record.v.TrueForAll(cell => cell.t != EBlockType.None));
    }

    private bool IsGivenUp(string pPath) =>
        readFailures.Count > 0 && readFailures.GetValueOrDefault(Path.GetFileName(pPath)) >= MAX_READ_ATTEMPTS;

    /// <summary>As <see cref="PathOf"/> for a chunk's file, made in one piece.</summary>
    private string ChunkPathOf(CPosition3 origin, string pWorldName, bool isSave) =>
        isSave ? GetChunkFullFileName(origin) : PathOf(GetChunkFileName(origin), pWorldName, isSave);

    /// <param name="pInto">Takes the cells of a binary file; a record of its own comes back in any other case.</param>
    private CSerializedChunk? ReadChunk(string pPath, bool pBinnary, CompressionMethod pCompressionMethod, CSerializedChunk pInto)
    {
        if (pPath == "" || pCompressionMethod == CompressionMethod.Gzip || IsGivenUp(pPath))
            return null;

        string name = Path.GetFileName(pPath);
        try
        {
            // A write that has not landed yet holds the newest cells, and is read where it waits.
            CSerializedChunk? record = Waiting(pPath) ?? ReadOrSetAside(pPath, pBinnary, pCompressionMethod, pInto);
            readFailures.Remove(name);
            return record;
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            if (CSaveFile.IsMissing(e))
                return null;

            Log.Warning($"Could not read {pPath}: {e.Message}");

            // A pipe or a folder at a chunk's name will not turn into its file by waiting.
            readFailures[name] = Files.IsOrdinary(pPath) ? readFailures.GetValueOrDefault(name) + 1 : MAX_READ_ATTEMPTS;
            if (IsGivenUp(pPath))
                return null;
            throw;
        }
    }

    private static CSerializedChunk? ReadOrSetAside(
        string pPath, bool pBinnary, CompressionMethod pCompressionMethod, CSerializedChunk pInto)
    {
        try
        {
            return CSerializedChunk.Load(pPath, pBinnary, pCompressionMethod, pInto);
        }
        catch (InvalidDataException e)
        {
            string keptAs = CConfigDebug.Instance.readOnly ? pPath : CSaveFile.SetAside(pPath);
            Log.Warning($"A damaged chunk is generated again; its file is kept as {keptAs}. {e.Message}");
            return null;
        }
    }
}
