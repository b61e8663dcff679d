namespace Voxmire;

/// <summary>
/// The cells of chunks that went back to the pool, kept by local cell for the next chunk that needs one there, and the arrays
/// that held them. A pooled chunk comes back at any height, so one that kept every cell it ever needed would soon hold all 1000,
/// most of them air: handed on instead, the cells stay about as many as the blocks in view, and none is made or thrown away as
/// the player travels. Each world has its own, since a cell still knows the chunk that it left, and goes with it.
/// </summary>
internal sealed class CSpareCells
{
    private readonly List<CBlock>[] byCell = [.. Enumerable.Range(0, CChunk.TOTAL_BLOCK_COUNT).Select(_ => new List<CBlock>())];

    // Each of them empty.
    private readonly Stack<CBlock?[]> arrays = new();

    public int Count => byCell.Sum(static spares => spares.Count);

    /// <summary>An empty cell for a chunk, at its local cell with that index.</summary>
    public CBlock Take(CChunk pChunk, int pIndex, int x, int y, int z)
    {
        List<CBlock> spares = byCell[pIndex];
        if (spares.Count == 0)
            return new CBlock(pChunk, x, y, z);

        CBlock cell = spares[^1];
        spares.RemoveAt(spares.Count - 1);
        cell.MoveTo(pChunk);
        return cell;
    }

    /// <summary>Keeps an emptied cell of a chunk that leaves the world.</summary>
    public void Give(CBlock pCell, int pIndex) => byCell[pIndex].Add(pCell);

    /// <summary>Room for the cells of a chunk, all of it empty.</summary>
    public CBlock?[] TakeCells() => arrays.TryPop(out CBlock?[]? cells) ? cells : new CBlock?[CChunk.TOTAL_BLOCK_COUNT];

    /// <summary>Keeps the array of a chunk whose cells have all been handed on.</summary>
    public void Give(CBlock?[] pCells) => arrays.Push(pCells);
}
