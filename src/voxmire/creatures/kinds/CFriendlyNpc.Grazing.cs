namespace Voxmire;

// Eating a grass block bare. Cells are reused, so each later step first makes sure that it still has the same block.
public partial class CFriendlyNpc
{
    private const float REGROWTH_TIME = 10f;

    public bool eatsGrass;

    /// <summary>Held from the first bite until the grass has grown back.</summary>
    private CBlock? eatingBlock;

    private CPosition3 eatingPosition;

    public void Eat()
    {
        if (!eatsGrass || eatingBlock is not null)
            return;

        // Rounding up gives the cell that the legs are in; the grass is the one below.
        eatingPosition = CVector3.Ceil(Transform.Position) + Vector3.Down;
        if (game.world.GetBlock(eatingPosition, pOnlyNonEmpty: true) is not { type: EBlockType.Grass } grass)
            return;

        eatingBlock = grass;
        SetMovingState(EMovingState.Eating);
    }

    public void CompleteEat()
    {
        if (eatingBlock is not { type: EBlockType.Grass } block || block.globalPosition != eatingPosition)
        {
            eatingBlock = null;
            return;
        }

        Change(block, EBlockType.Ground);

        // A cell drops its handler whenever it is emptied or filled, so the handler tells this block from any later one.
        // A chunk that leaves the world first, or a world that is left, has the grass back before it is saved for good.
        CDamageHandlerBase grazed = block.DamageHandler;
        CChunk chunk = block.chunk;
        chunk.Settling += GrowBack;
        chunk.Timer(GrowBack, REGROWTH_TIME);

        void GrowBack()
        {
            chunk.Settling -= GrowBack;
            if (eatingBlock == block)
                eatingBlock = null;
            if (block.damageHandler == grazed)
                Change(block, EBlockType.Grass);
        }
    }

    private static void Change(CBlock pBlock, EBlockType pType)
    {
        pBlock.SetBlock(pType);
        pBlock.chunk.UpdateNext();
        pBlock.chunk.SaveNext();
    }
}
