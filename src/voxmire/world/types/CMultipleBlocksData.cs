namespace Voxmire;

/// <summary>A cell's link in the chain of a bed, door or flag. The main cell has no parent, the last cell no next.</summary>
public sealed class CMultipleBlocksData(CBlock? pParent, CBlock? pNext)
{
    public CBlock? parentBlock = pParent;
    public CBlock? nextBlock = pNext;
}
