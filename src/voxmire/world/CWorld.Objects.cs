namespace Voxmire;

// Objects of several cells. The main cell alone is the object; its placeholders follow from it, and so are made again
// whenever their chunk and the main cell's chunk are both there.
public sealed partial class CWorld
{
    // The main cells of the loaded objects that reach into another chunk.
    private readonly List<CPosition3> straddlingObjects = [];

    private static CBlockDataBase PlaceholderRow => CConfigBlocks.GetBlockData(EBlockType.Placeholder)!;

    private static CPosition3 ExtraCellOf(CBlock pMain, CObjectBlockData pRow, int pIndex)
    {
        var facing = new SDirectionInfo(pMain.directions.blockDirection, pMain.directions.textureDirection);
        return pMain.globalPosition - pRow.blockPositions[0] + CUtility.Rotate2(pRow.blockPositions[pIndex], facing);
    }

    private static CBlock Chain(CBlock pMain, CBlock pLast, CBlock pNext)
    {
        pLast.SetMultiObject(pLast == pMain ? null : pMain, pNext);
        pNext.SetMultiObject(pMain, null);
        return pNext;
    }

    private CBlock? CreateObject(
        CObjectBlockData pRow, CPosition3 pPosition, SDirectionInfo pDirections, ESource pSource, CChunkHandle? pHandle, short pHealth)
    {
        CBlock? main = Place(pRow, pPosition + pRow.blockPositions[0], pSource);
        if (main is null || pRow.blockPositions.Length == 1)
            return main;

        // Until it is whole, a chunk that opens for one of its cells must not fill in the others.
        straddlingObjects.Remove(main.globalPosition);
        CBlock last = main;
        for (int i = 1; i < pRow.blockPositions.Length; i++)
        {
            // A bed put on a weed may sweep away a second weed, but not the wall or the chest beside it.
            CPosition3 cell = ExtraCellOf(main, pRow, i);
            bool yields = pSource != ESource.PlayerGod || GetBlock(cell, pOnlyNonEmpty: true) is { blockData.rebuildable: true };
            if (Place(PlaceholderRow, cell, yields ? pSource : ESource.PlayerOrNPC) is not { } extra)
            {
                main.Remove(pSource);
                return null;
            }

            last = Chain(main, last, extra);
        }

        LinkObject(main);
        OnMultiBlocksSucceded(main, pSource);
        return main;

        CBlock? Place(CBlockDataBase pData, CPosition3 pCell, ESource pBy) =>
            CreateOneBlock(pData, pCell.x, pCell.y, pCell.z, pDirections, pBy, pHandle, pHealth);
    }

    /// <summary>Gives a main cell those of its placeholders whose chunks are there, and takes nobody else's cell for it.</summary>
    private void LinkObject(CBlock pMain)
    {
        var row = (CObjectBlockData)pMain.blockData!;
        CBlock last = pMain;
        pMain.SetMultiObject(null, null);
        for (int i = 1; i < row.blockPositions.Length; i++)
        {
            CPosition3 cell = ExtraCellOf(pMain, row, i);
            CChunk? chunk = GetChunkByWorldPosition(cell);
            if (chunk != pMain.chunk)
                NoteStraddling(pMain);
            if (chunk is not { opened: true })
                continue;

            CBlock? extra = GetBlock(cell, pOnlyNonEmpty: true);
            if (extra is null)
            {
                extra = chunk.SetBlock(PlaceholderRow, cell - chunk.position, pMain.directions, ESource.DiskLoader, 0);
                chunk.UpdateNext();
            }
            else if (extra.parentBlock != pMain)
            {
                continue;
            }

            last = Chain(pMain, last, extra);
        }
    }

    private void NoteStraddling(CBlock pMain)
    {
        if (!straddlingObjects.Contains(pMain.globalPosition))
            straddlingObjects.Add(pMain.globalPosition);
    }

    /// <summary>A chunk has come or gone: the objects next to it gain or lose the cells they have there.</summary>
    private void RelinkObjectsNear(CChunk pChunk)
    {
        for (int i = straddlingObjects.Count - 1; i >= 0; i--)
        {
            if (CPosition3.Distance3D(GetClosestChunkPosition(straddlingObjects[i]), pChunk.position) >= 2 * CChunk.CHUNK_SIZE)
                continue;

            if (GetBlock(straddlingObjects[i], pOnlyNonEmpty: true) is { blockData: CObjectBlockData { blockPositions.Length: > 1 } } main)
                LinkObject(main);
            else
                straddlingObjects.RemoveAt(i);
        }
    }

    /// <summary>Cuts every link to a chunk that has left the registry, since its cells are about to stand for another place.</summary>
    private void UnlinkObjectsFrom(CChunk pChunk)
    {
        foreach (CPosition3 cell in straddlingObjects)
        {
            if (GetClosestChunkPosition(cell) != pChunk.position)
                continue;

            CBlock? extra = pChunk.GetBlock(cell - pChunk.position, pOnlyNonEmpty: true)?.multipleBlocks?.nextBlock;
            while (extra is not null)
            {
                CBlock? next = extra.multipleBlocks?.nextBlock;
                if (extra.chunk != pChunk)
                    extra.chunk.Vacate(extra);
                extra = next;
            }
        }

        RelinkObjectsNear(pChunk);
    }
}
