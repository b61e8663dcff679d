namespace Voxmire;

// Filling and emptying the cell.
public sealed partial class CBlock
{
    /// <summary>The health that makes a block indestructible.</summary>
    public const short IMMORTAL_HEALTH = -1;

    /// <summary>Puts a block into the cell. A health of 0 stands for full health.</summary>
    public void SetBlock(CBlockDataBase pBlockData, SDirectionInfo pDirections, ESource pSource, short pHealth)
    {
        int fenceModel = 0;
        if (pBlockData.type is EBlockType.Fence01 or EBlockType.Torch)
            pDirections.textureDirection = EDirection.Front;
        if (pBlockData.type == EBlockType.Fence01)
            fenceModel = World.ComputeFenceDirection(globalPosition, ref pDirections, false);

        directions = pDirections;
        SetBlockInternal(pBlockData);

        if (type == EBlockType.Fence01)
            SetFenceDirection(fenceModel);
        else if (type == EBlockType.Torch)
            SetUpTorch(pSource);

        if (pHealth == IMMORTAL_HEALTH)
            Details().damageHandler = CDamageImmortalHandler.sharedInstance;
        else if (pHealth >= 1 && pHealth < pBlockData.maxHealth && type != EBlockType.Placeholder)
            AssignDamageHandler(pHealth);
    }

    /// <summary>Changes the type alone, at full health, keeping the orientation.</summary>
    public void SetBlock(EBlockType pBlockType) =>
        SetBlockInternal(CConfigBlocks.GetBlockData(pBlockType) ?? throw new ArgumentException($"{pBlockType} has no row."));

    public void SetEmpty()
    {
        if (hasBoxCollider)
            chunk.RemoveBoxCollider(localPosition);

        DropDetails();
        type = EBlockType.None;
        flags = EFlags.None;
    }

    /// <summary>Gives an empty cell to another chunk, at any local cell of it.</summary>
    internal CBlock MoveTo(CChunk pChunk, int x, int y, int z)
    {
        if (!empty || home is not CChunk)
            throw new InvalidOperationException($"{this} is in use.");
        home = pChunk;
        (localX, localY, localZ) = ((byte)x, (byte)y, (byte)z);
        return this;
    }

    public void SetMultiObject(CBlock? pParent, CBlock? pNext) => Details().multipleBlocks = new CMultipleBlocksData(pParent, pNext);

    public void CreateBoxCollider(bool pHasTrigger)
    {
        chunk.CreateBoxCollider(x, y, z, pHasTrigger);
        flags |= EFlags.HasBoxCollider;
    }

    /// <summary>Removes this cell and, before it, the cells after it in its object's chain.</summary>
    public void Remove(ESource pSource)
    {
        // The next cell may have been recycled or built over since it was linked, and then belongs to something else.
        if (multipleBlocks?.nextBlock is { type: EBlockType.Placeholder } next
            && (next.parentBlock is null || next.parentBlock == (parentBlock ?? this)))
            next.Remove(pSource);
        chunk.RemoveBlock(localPosition, pSource);
    }

    private void SetBlockInternal(CBlockDataBase pBlockData)
    {
        DropDetails();
        type = pBlockData.type;
        flags &= EFlags.HasBoxCollider;

        // A cube tilted between the axes leaves gaps, through which the faces round it are seen.
        if (!pBlockData.hasEmptySpaces && tiltX % QUARTER_TURN == 0 && tiltZ % QUARTER_TURN == 0)
            flags |= EFlags.FillsCell;
        if (pBlockData is CObjectBlockData model)
        {
            flags |= EFlags.IsModel;
            modelComponent = model.modelComponent;
        }
    }

    private void DropDetails()
    {
        if (home is not CDetails details)
            return;

        details.modelObject?.Destroy();
        home = details.chunk;
    }

    private void SetFenceDirection(int pModelNumber) => modelComponent = ((CObjectFenceData)blockData!).GetModel(pModelNumber);

    private void SetUpTorch(ESource pSource)
    {
        if (pSource is ESource.PlayerOrNPC or ESource.PlayerGod)
            SetTorchDirection();
        CVoxmire.Instance.threadManager.InvokeMain(() => chunk.AddLight(localPosition));
    }

    /// <summary>Leans a torch against the wall that the player aimed at.</summary>
    private void SetTorchDirection()
    {
        SDirectionInfo leaning = directions;
        leaning.blockDirection = EDirection.Front;
        if (IsAimedWall(CPosition3.back))
            leaning.blockRotationX = ERotation.R45;
        else if (IsAimedWall(CPosition3.right))
            leaning.blockRotationZ = ERotation.R45;
        else if (IsAimedWall(CPosition3.forward))
            leaning.blockRotationX = ERotation.R315;
        else if (IsAimedWall(CPosition3.left))
            leaning.blockRotationZ = ERotation.R315;
        directions = leaning;
    }

    private bool IsAimedWall(CPosition3 pOffset)
    {
        CPosition3 side = globalPosition + pOffset;
        return World.GetBlock(side, true) is { modelComponent: null, hasEmptySpaces: false }
            && CGameController.Instance.handPicker.AimedBlockPos == side;
    }
}
