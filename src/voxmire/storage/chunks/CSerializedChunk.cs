namespace Voxmire;

/// <summary>
/// A chunk's file: its non-empty cells, and whether its terrain is complete. A record made from a chunk holds a copy of the cells
/// as they were at that moment, so the worker can write it while the game goes on.
/// </summary>
public sealed partial class CSerializedChunk : JsonSerializableBase
{
    // Many times the largest chunk in its longest form.
    private const int MAX_FILE_SIZE = 1 << 20;

    // Copies that have been written, kept with their buffers for the next saves. More than this many wait only when the disk
    // falls far behind, and those go to the collector.
    private const int MAX_SPARE = 64;
    private static readonly Stack<CSerializedChunk> spare = new(MAX_SPARE);

    /// <summary>Local cells.</summary>
    public List<CPosition3> k = [];

    /// <summary>What each of those cells holds.</summary>
    public List<SBlockInfo> v = [];

    /// <summary>The chunk's own terrain has been generated.</summary>
    public bool p;

    public CSerializedChunk()
    {
    }

    public CSerializedChunk(CChunk pChunk, ReadOnlySpan<CBlock?> pBlocks, int pChunkVersion)
    {
        Fill(pChunk, pBlocks, pChunkVersion);
        if (binnary)
            return;

        foreach (CBlock? block in pBlocks)
        {
            if (block is { nonEmpty: true })
            {
                k.Add(block.localPosition);
                v.Add(block.blockInfo);
            }
        }
    }

    static CSerializedChunk() => Statics.OnReset(() =>
    {
        lock (spare)
            spare.Clear();
    });

    /// <summary>The file says in so many words that the terrain is still to come; old files may say nothing about it.</summary>
    internal bool IsKnownUnfinished { get; private set; }

    /// <exception cref="InvalidDataException">The file is not a chunk in that form.</exception>
    /// <exception cref="NotSupportedException">The form is Gzip.</exception>
    public static CSerializedChunk Load(string pFilePath, bool pBinnary, CompressionMethod pCompressionMethod) =>
        Load(pFilePath, pBinnary, pCompressionMethod, new CSerializedChunk());

    /// <summary>As the public form; a binary file is read into the record given, a JSON file into a new one.</summary>
    internal static CSerializedChunk Load(string pFilePath, bool pBinnary, CompressionMethod pCompressionMethod, CSerializedChunk pInto)
    {
        try
        {
            int size = CSaveFile.Read(pFilePath, MAX_FILE_SIZE, ref fileBuffer).Length;
            return Decode(fileBuffer!, size, pBinnary, pCompressionMethod, pInto);
        }
        catch (Exception e)
        {
            CDebug.LogError(e.Message);
            throw;
        }
    }

    /// <summary>As the constructor, in a copy that has been written and given back when there is one.</summary>
    internal static CSerializedChunk Of(CChunk pChunk, ReadOnlySpan<CBlock?> pBlocks, int pChunkVersion)
    {
        CSerializedChunk? record = null;
        if (CConfigGame.SupportBinnarySave(pChunkVersion))
        {
            lock (spare)
                spare.TryPop(out record);
        }

        if (record is null)
            return new CSerializedChunk(pChunk, pBlocks, pChunkVersion);
        record.Fill(pChunk, pBlocks, pChunkVersion);
        return record;
    }

    public static CSerializedChunk LoadBinnary(string pFilePath, CompressionMethod pCompressionMethod) =>
        Load(pFilePath, pBinnary: true, pCompressionMethod);

    public override void Save(string pFilePath)
    {
        if (binnary)
            SaveBinnary(pFilePath);
        else
            SaveJson(pFilePath);
    }

    public void SaveBinnary(string pFilePath) => CSaveFile.Write(pFilePath, Encode());

    public void SaveJson(string pFilePath) => SaveToJson(pFilePath);

    internal static CSerializedChunk Decode(byte[] pFile, bool pBinnary, CompressionMethod pCompressionMethod) =>
        Decode(pFile, pFile.Length, pBinnary, pCompressionMethod, new CSerializedChunk());

    private static CSerializedChunk Decode(byte[] pFile, int pSize, bool pBinnary, CompressionMethod pCompressionMethod, CSerializedChunk pInto)
    {
        // No writer leaves a file empty, but a power cut can.
        Require(pSize > 0, "The file is empty.");
        if (!pBinnary)
        {
            ReadOnlySpan<byte> text = pFile.AsSpan(0, pSize);
            CSerializedChunk record = FromJson<CSerializedChunk>(text) ?? throw new InvalidDataException("The file holds no chunk.");
            record.IsKnownUnfinished = !record.p && text.IndexOf("\"p\""u8) >= 0;
            return record;
        }

        Decompress(pFile, pSize, pCompressionMethod, out byte[] payload, out int length);
        return LoadFromBytes(payload, length, pInto);
    }

    /// <summary>What reading this record's file back will give: a record of its own, made without the file.</summary>
    internal CSerializedChunk AsRead()
    {
        CSerializedChunk record = binnary ? CellsOfPayload() : new CSerializedChunk { k = [.. k], v = [.. v] };
        record.p = p;
        record.IsKnownUnfinished = !p;
        return record;
    }

    /// <summary>A copy in the binary form is kept for the next save, and must not be touched again.</summary>
    internal override void Release()
    {
        if (data is null)
            return;

        lock (spare)
        {
            if (spare.Count < MAX_SPARE)
                spare.Push(this);
        }
    }

    private void Fill(CChunk pChunk, ReadOnlySpan<CBlock?> pBlocks, int pChunkVersion)
    {
        binnary = CConfigGame.SupportBinnarySave(pChunkVersion);
        compressionMethod = CConfigGame.GetCompressionMethod(pChunkVersion);
        p = pChunk.processed;
        if (binnary)
            PackCells(pBlocks);
    }

    protected override void Validate()
    {
        k ??= [];
        v ??= [];
        Require(k.Count == v.Count, "The cells and their contents do not pair up.");
    }
}
