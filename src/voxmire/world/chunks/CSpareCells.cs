namespace Voxmire;

/// <summary>
/// The cells of chunks that went back to the pool, kept by local cell for the next chunk that needs one there, and the arrays
/// that held them. A pooled chunk comes back at any height, so one that kept every cell it ever needed would soon hold all 1000,
/// most of them air: handed on instead, the cells stay about as many as the blocks in view, and none is made or thrown away as
/// the player travels.
/// </summary>
internal static class CSpareCells
{
    private static readonly List<CBlock>[] ByCell = [.. Enumerable.Range(0, CChunk.TOTAL_BLOCK_COUNT).Select(_ => new List<CBlock>())];

    // Each of them empty.
    private static readonly Stack<CBlock?[]> Arrays = new();

    static CSpareCells() => Statics.OnReset(Clear);

    public static int Count => ByCell.Sum(static spares => spares.Count);

    /// <summary>An empty cell for a chunk, at its local cell with that index.</summary>
    public static CBlock Take(CChunk pChunk, int pIndex, int x, int y, int z)
    {
        List<CBlock> spares = ByCell[pIndex];
        if (spares.Count == 0)
            return new CBlock(pChunk, x, y, z);

        CBlock cell = spares[^1];
        spares.RemoveAt(spares.Count - 1);
        cell.MoveTo(pChunk);
        return cell;
    }

    /// <summary>Keeps an emptied cell of a chunk that leaves the world.</summary>
    public static void Give(CBlock pCell, int pIndex) => ByCell[pIndex].Add(pCell);

    /// <summary>Room for the cells of a chunk, all of it empty.</summary>
    public static CBlock?[] TakeCells() => Arrays.TryPop(out CBlock?[]? cells) ? cells : new CBlock?[CChunk.TOTAL_BLOCK_COUNT];

    /// <summary>Keeps the array of a chunk whose cells have all been handed on.</summary>
    public static void Give(CBlock?[] pCells) => Arrays.Push(pCells);

    /// <summary>Lets go of every spare. A cell still knows the chunk that it left, so one kept past its world would keep that world.</summary>
    public static void Clear()
    {
        Array.ForEach(ByCell, static spares => spares.Clear());
        Arrays.Clear();
    }
}
