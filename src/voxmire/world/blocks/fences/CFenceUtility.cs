using static Voxmire.EDirection;

namespace Voxmire;

/// <summary>
/// Keeps every fence's arms pointing at the fences beside it. Here a direction names a neighbour, and <see cref="Front"/> is the one
/// towards +z.
/// </summary>
public static partial class CFenceUtility
{
    /// <summary>The model number of two arms at a right angle; every other model is numbered by its count of arms.</summary>
    public const int CORNER = 5;

    private static readonly EDirection[] Sides = [Right, Left, Front, Back];

    // One bit a quarter turn, so that turning a model shifts its arms.
    [Flags]
    private enum EArms
    {
        None = 0,
        Front = 1,
        Right = 2,
        Back = 4,
        Left = 8,
        All = Front | Right | Back | Left,
    }

    /// <summary>Updates the four neighbours of a fence that is being placed or was removed, and turns a placed one to meet them.</summary>
    /// <returns>The placed fence's model number; after a removal, the count of fences beside it.</returns>
    public static int ComputeFenceDirection(CWorld pWorld, CPosition3 pPos, ref SDirectionInfo pDirection, bool pIsRemoving)
    {
        EArms arms = EArms.None;
        foreach (EDirection side in Sides)
        {
            if (ActualizeFence(pWorld, pPos + Step(side), side, pIsRemoving))
                arms |= Arm(side);
        }

        return pIsRemoving ? int.PopCount((int)arms) : ChooseModel(arms, ref pDirection.blockDirection);
    }

    /// <summary>Updates the fence at <paramref name="pPos"/> after one beside it came or went; false when there is none.</summary>
    /// <param name="pChangedBlock">The direction from the changed fence to this one.</param>
    public static bool ActualizeFence(CWorld pWorld, CPosition3 pPos, EDirection pChangedBlock, bool pIsRemoving)
    {
        if (pWorld.GetBlock(pPos, true) is not { type: EBlockType.Fence01, blockData: CObjectFenceData row } fence)
            return false;

        if (pIsRemoving)
            StepDown(pWorld, pPos, fence, row, pChangedBlock);
        else
            StepUp(pWorld, pPos, fence, row, pChangedBlock);

        // The steps can go wrong: a fence next door arrives a second time when its chunk is loaded again, and a few orders of
        // building and removing leave a turn that the next step does not expect. What stands around has the last word.
        EArms wanted = FencesAround(pWorld, pPos);
        EArms changed = Arm(CUtility.RotateEDirection(pChangedBlock, ERotation.R180));
        wanted = pIsRemoving ? wanted & ~changed : wanted | changed;
        if (ShownArms(fence, row) != wanted)
        {
            EDirection direction = fence.blockDirection;
            fence.modelComponent = row.GetModel(ChooseModel(wanted, ref direction));
            fence.blockDirection = direction;
        }

        fence.chunk.UpdateNext();
        return true;
    }

    private static int ChooseModel(EArms pArms, ref EDirection pDirection)
    {
        (int model, pDirection) = pArms switch
        {
            EArms.Right => (1, Right),
            EArms.Left => (1, Left),
            EArms.Front => (1, Front),
            EArms.Back => (1, Back),
            EArms.Right | EArms.Left => (2, Left),
            EArms.Front | EArms.Back => (2, Back),
            EArms.Right | EArms.Front => (CORNER, Right),
            EArms.Right | EArms.Back => (CORNER, Back),
            EArms.Left | EArms.Front => (CORNER, Front),
            EArms.Left | EArms.Back => (CORNER, Left),
            EArms.All & ~EArms.Back => (3, Right),
            EArms.All & ~EArms.Front => (3, Left),
            EArms.All & ~EArms.Left => (3, Back),
            EArms.All & ~EArms.Right => (3, Front),
            EArms.All => (4, pDirection),
            _ => (0, pDirection),
        };
        return model;
    }

    private static EArms ShownArms(CBlock pFence, CObjectFenceData pRow)
    {
        CBlockModelComponent? model = pFence.modelComponent;
        EArms unturned =
            model == pRow.OneSide ? EArms.Front
            : model == pRow.TwoSide ? EArms.Front | EArms.Back
            : model == pRow.TwoSide90 ? EArms.Front | EArms.Left
            : model == pRow.ThreeSide ? EArms.All & ~EArms.Right
            : model == pRow.FourSide ? EArms.All
            : EArms.None;
        int turned = (int)unturned << ((int)CUtility.ConvertDirectionIntoFloat(pFence.blockDirection) / 90);
        return (EArms)(turned | (turned >> 4)) & EArms.All;
    }

    private static EArms FencesAround(CWorld pWorld, CPosition3 pPos)
    {
        EArms arms = EArms.None;
        foreach (EDirection side in Sides)
        {
            if (IsFence(pWorld, pPos + Step(side)))
                arms |= Arm(side);
        }

        return arms;
    }

    private static bool IsFence(CWorld pWorld, CPosition3 pPos) => pWorld.GetBlock(pPos, true)?.type == EBlockType.Fence01;

    private static CPosition3 Step(EDirection pSide) => pSide switch
    {
        Right => CPosition3.right,
        Left => CPosition3.left,
        Front => CPosition3.forward,
        _ => CPosition3.back,
    };

    private static EArms Arm(EDirection pSide) => pSide switch
    {
        Right => EArms.Right,
        Left => EArms.Left,
        Front => EArms.Front,
        Back => EArms.Back,
        _ => EArms.None,
    };
}
