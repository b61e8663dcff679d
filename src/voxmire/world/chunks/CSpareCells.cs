using System.Diagnostics.CodeAnalysis;

namespace Voxmire;

/// <summary>
/// The cells of chunks that went back to the pool, kept for the next chunk that needs one anywhere, and the arrays that held them.
/// A pooled chunk comes back at any height, so one that kept every cell it ever needed would soon hold all 1000, most of them air:
/// handed on instead, the cells stay about as many as the blocks in view at most, and none is made or thrown away as the player
/// travels. Any spare serves any place: kept by local cell, the spares would grow to the most that each place was ever needed,
/// which only rises the longer the flight. Each world has its own, since a cell still knows the chunk that it left, and goes with it.
/// </summary>
internal sealed class CSpareCells
{
    // Each of them empty.
    private readonly Runs cells = new();
    private readonly Stack<CBlock?[]> arrays = new();

    public int Count => cells.Count;

    /// <summary>An empty cell for a chunk, at a local cell.</summary>
    public CBlock Take(CChunk pChunk, int x, int y, int z) =>
        cells.TryPop(out CBlock? cell) ? cell.MoveTo(pChunk, x, y, z) : new CBlock(pChunk, x, y, z);

    /// <summary>Keeps an emptied cell of a chunk that leaves the world.</summary>
    public void Give(CBlock pCell) => cells.Push(pCell);

    /// <summary>Room for the cells of a chunk, all of it empty.</summary>
    public CBlock?[] TakeCells() => arrays.TryPop(out CBlock?[]? spare) ? spare : new CBlock?[CChunk.TOTAL_BLOCK_COUNT];

    /// <summary>Keeps the array of a chunk whose cells have all been handed on.</summary>
    public void Give(CBlock?[] pCells) => arrays.Push(pCells);

    /// <summary>
    /// A stack kept in runs of a fixed length. The spares of a whole view run to hundreds of thousands: in one array that doubles
    /// as they come, each step would copy them all into a new array on the large-object heap and leave the old one as garbage.
    /// </summary>
    private sealed class Runs
    {
        private const int RUN_LENGTH = 1024;

        // The spares swing as chunks leave and others come, and in flight by the cells of some six hundred chunks as the land
        // below rises and falls: runs enough for that, 2 MiB of references at most, are kept empty, so that the next swing finds
        // them instead of making runs that would outlive a few collections and die old. Only a larger surplus goes.
        private const int EMPTY_RUNS_KEPT = 256;

        private readonly List<CBlock[]> runs = [];

        public int Count { get; private set; }

        public void Push(CBlock pCell)
        {
            (int run, int index) = Math.DivRem(Count, RUN_LENGTH);
            if (run == runs.Count)
                runs.Add(new CBlock[RUN_LENGTH]);
            runs[run][index] = pCell;
            Count++;
        }

        public bool TryPop([NotNullWhen(true)] out CBlock? pCell)
        {
            if (Count == 0)
            {
                pCell = null;
                return false;
            }

            Count--;
            (int run, int index) = Math.DivRem(Count, RUN_LENGTH);
            pCell = runs[run][index];
            runs[run][index] = null!;

            if (index == 0 && runs.Count > run + EMPTY_RUNS_KEPT)
                runs.RemoveAt(runs.Count - 1);
            return true;
        }
    }
}
