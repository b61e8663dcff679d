using System.Runtime.CompilerServices;

namespace Voxmire;

// The cells.
public partial class CChunk
{
    // Read by every chunk that has no cell yet, and written by none. Most of the chunks in view are air.
    private static readonly CBlock?[] NoCells = new CBlock?[TOTAL_BLOCK_COUNT];

    // By x, then y, then z. A cell's object comes when it is first needed, since much of a chunk is air, and stays for the life.
    internal CBlock?[] blocks = NoCells;

    public int blocksCount { get; private set; }

    /// <summary>Every block set in this life was a full cube.</summary>
    public bool onlyFullBlocks { get; private set; }

    public bool empty => blocksCount == 0;

    public bool full => blocksCount == TOTAL_BLOCK_COUNT;

    public CPosition3 randomLocalPosition => new(Rng.Int(0, CHUNK_SIZE), Rng.Int(0, CHUNK_SIZE), Rng.Int(0, CHUNK_SIZE));

    /// <summary>The world cell of a random block.</summary>
    public CPosition3 randomPosition
    {
        get
        {
            if (empty)
                throw new InvalidOperationException("randomPosition sa vola na prazdnom chunku");

            CPosition3 local = randomLocalPosition;
            while (!HasBlockAt(local))
                local = randomLocalPosition;
            return position + local;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsInside(int x, int y, int z) => (uint)x < CHUNK_SIZE && (uint)y < CHUNK_SIZE && (uint)z < CHUNK_SIZE;

    public static bool IsInside(CPosition3 pLocal) => IsInside(pLocal.x, pLocal.y, pLocal.z);

    /// <summary>The block in a local cell (each axis 0 to 9), or null when the cell is empty. The quickest way in.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public CBlock? BlockAt(int x, int y, int z) => blocks[IndexOf(x, y, z)] is { nonEmpty: true } block ? block : null;

    public CBlock? GetBlock(CPosition3 pPosition, bool pOnlyNonEmpty, bool pIgnoreBorders = false) =>
        GetBlock(pPosition.x, pPosition.y, pPosition.z, pOnlyNonEmpty, pIgnoreBorders);

    /// <summary>A local cell. A step over the border lands in the next chunk, unless the caller vouches that there is none.</summary>
    public CBlock? GetBlock(int x, int y, int z, bool pOnlyNonEmpty, bool pIgnoreBorders = false)
    {
        if (!pIgnoreBorders && !IsInside(x, y, z))
            return world.GetBlock(position + new CPosition3(x, y, z), pOnlyNonEmpty);
        return pOnlyNonEmpty ? BlockAt(x, y, z) : CellAt(x, y, z);
    }

    public bool HasBlockAt(CPosition3 pPos) => BlockAt(pPos.x, pPos.y, pPos.z) is not null;

    public CPosition3 GetLocalBlockPosition(CPosition3 pPos) => pPos - position;

    public CPosition3 GetLocalBlockPosition(int x, int y, int z) => new CPosition3(x, y, z) - position;

    public CBlock SetBlock(CBlockDataBase pBlockData, CPosition3 pLocalPos, SDirectionInfo pDirections, ESource pSource, short pHealth)
    {
        CBlock cell = CellAt(pLocalPos.x, pLocalPos.y, pLocalPos.z);
        if (cell.empty)
            blocksCount++;
        cell.SetBlock(pBlockData, pDirections, pSource, pHealth);
        if (onlyFullBlocks && pBlockData is not CFullBlockData)
            onlyFullBlocks = false;
        notCreated = false;
        return cell;
    }

    /// <summary>Empties one local cell. False when it was empty.</summary>
    public bool RemoveBlock(CPosition3 pPosition, ESource pSource)
    {
        if (!IsInside(pPosition))
            return world.RemoveBlock(position + pPosition, pSource);
        if (BlockAt(pPosition.x, pPosition.y, pPosition.z) is not { } block)
            return false;

        EBlockType oldType = block.type;
        Vacate(block);
        world.UpdateNearNeighbourChunks(position, pPosition);
        SaveNext();
        world.OnBlockRemoved(position + pPosition, oldType);
        return true;
    }

    /// <summary>Empties every cell and hands the cells on to the chunks that will need them next.</summary>
    public void ResetAllBlocks()
    {
        blocksCount = 0;
        if (blocks == NoCells)
            return;

        for (int i = 0; i < blocks.Length; i++)
        {
            if (blocks[i] is not { } block)
                continue;
            if (block.nonEmpty)
                block.SetEmpty();
            world.spareCells.Give(block);
            blocks[i] = null;
        }

        world.spareCells.Give(blocks);
        blocks = NoCells;
    }

    public Dictionary<CPosition3, CBlock> GetAllBlocksAsDictionary() =>
        blocks.OfType<CBlock>().Where(block => block.nonEmpty).ToDictionary(block => block.localPosition);

    /// <summary>Whether the whole layer on that face is filled.</summary>
    public bool HasAllBlocks(EDirection pRotation) => full || (blocksCount >= CConfigGame.World.C_CHUNK_AREA && pRotation switch
    {
        EDirection.Up => HasAllBlocksY(LAST_BLOCK),
        EDirection.Down => HasAllBlocksY(0),
        EDirection.Front => HasAllBlocksZ(0),
        EDirection.Back => HasAllBlocksZ(LAST_BLOCK),
        EDirection.Left => HasAllBlocksX(0),
        EDirection.Right => HasAllBlocksX(LAST_BLOCK),
        _ => false,
    });

    public bool HasAllBlocksX(int x) => IsLayerFilled(CPosition3.right * x, CPosition3.up, CPosition3.forward);

    public bool HasAllBlocksY(int y) => IsLayerFilled(CPosition3.up * y, CPosition3.right, CPosition3.forward);

    public bool HasAllBlocksZ(int z) => IsLayerFilled(CPosition3.forward * z, CPosition3.right, CPosition3.up);

    /// <summary>One above the highest block of a local column; 0 when it has none.</summary>
    public int GetMaxHeight(int x, int z)
    {
        int height = CHUNK_SIZE;
        while (height > 0 && BlockAt(x, height - 1, z) is null)
            height--;
        return height;
    }

    /// <summary>Takes a block out without it counting as a change to the world: nothing is saved and no list is told.</summary>
    internal void Vacate(CBlock pBlock)
    {
        pBlock.SetEmpty();
        blocksCount--;
        RemoveChild(pBlock.localPosition);
        UpdateNext();
    }

    private static int IndexOf(int x, int y, int z) => (x * CHUNK_SIZE + y) * CHUNK_SIZE + z;

    private CBlock CellAt(int x, int y, int z)
    {
        int index = IndexOf(x, y, z);
        if (blocks[index] is { } cell)
            return cell;
        if (blocks == NoCells)
            blocks = world.spareCells.TakeCells();
        return blocks[index] = world.spareCells.Take(this, x, y, z);
    }

    private bool IsLayerFilled(CPosition3 pCorner, CPosition3 pAcross, CPosition3 pAlong)
    {
        for (int i = 0; i < CConfigGame.World.C_CHUNK_AREA; i++)
        {
            if (!HasBlockAt(pCorner + pAcross * (i / CHUNK_SIZE) + pAlong * (i % CHUNK_SIZE)))
                return false;
        }

        return true;
    }
}
