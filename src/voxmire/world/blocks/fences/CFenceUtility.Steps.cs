using static Voxmire.EDirection;

namespace Voxmire;

// Stepping a standing fence up by an arm, or down.
public static partial class CFenceUtility
{
    /// <summary>The model with one arm more than the fence has.</summary>
    public static CBlockModelComponent? GetFenceObjectAdd(CBlock pBlock, CObjectFenceData pBlockData, EDirection pChangedBlock)
    {
        CBlockModelComponent? model = pBlock.modelComponent;
        if (model == pBlockData.NoSide)
            return pBlockData.OneSide;
        if (model == pBlockData.OneSide && Arm(pBlock.blockDirection) != EArms.None && Arm(pChangedBlock) != EArms.None)
            return (pBlock.blockDirection is Left or Right) == (pChangedBlock is Left or Right) ? pBlockData.TwoSide : pBlockData.TwoSide90;
        if (model == pBlockData.TwoSide || model == pBlockData.TwoSide90)
            return pBlockData.ThreeSide;
        if (model == pBlockData.ThreeSide)
            return pBlockData.FourSide;

        CDebug.LogWarning("Model plotu souseda je nestandardni - pridani plotu");
        return pBlockData.NoSide;
    }

    /// <summary>The model with one arm less; two arms are taken to be in line.</summary>
    public static CBlockModelComponent? GetFenceObjectSub(CBlock pBlock, CObjectFenceData pBlockData)
    {
        CBlockModelComponent? model = pBlock.modelComponent;
        if (model == pBlockData.OneSide)
            return pBlockData.NoSide;
        if (model == pBlockData.TwoSide || model == pBlockData.TwoSide90)
            return pBlockData.OneSide;
        if (model == pBlockData.ThreeSide)
            return pBlockData.TwoSide;
        if (model == pBlockData.FourSide)
            return pBlockData.ThreeSide;

        CDebug.LogWarning("Model plotu souseda je nestandardni, odebirani plotu");
        return pBlockData.NoSide;
    }

    /// <summary>Turns a fence that has lost an arm, and makes a corner of it where its last two arms form one.</summary>
    /// <param name="pControlSides">The step to a neighbour at a right angle to the lost arm.</param>
    /// <param name="pD1">For a corner that includes that neighbour; <paramref name="pD2"/> for one that does not.</param>
    /// <param name="pD3">For two arms in line; <paramref name="pD4"/> for three arms or none.</param>
    /// <param name="pD5">For one arm towards that neighbour; <paramref name="pD7"/> for one opposite the lost arm.</param>
    public static void ComputeDirAndModelSub(CWorld pWorld, CPosition3 pPos, ref CBlockModelComponent? pModel, CObjectFenceData pBlockData,
        CBlock pBlock, CPosition3 pControlSides, EDirection pD1, EDirection pD2, EDirection pD3, EDirection pD4, EDirection pD5,
        EDirection pD7)
    {
        bool beside = IsFence(pWorld, pPos + pControlSides);
        if (pModel == pBlockData.OneSide)
        {
            bool wasCorner = pBlock.modelComponent == pBlockData.TwoSide90;
            pBlock.blockDirection = !wasCorner ? pD7 : beside ? pD5 : CUtility.RotateEDirection(pD5, ERotation.R180);
        }
        else if (pBlock.modelComponent != pBlockData.ThreeSide)
        {
            pBlock.blockDirection = pD4;
        }
        else if (IsFence(pWorld, pPos + new CPosition3(pControlSides.z, pControlSides.y, pControlSides.x)))
        {
            pBlock.blockDirection = beside ? pD1 : pD2;
            pModel = pBlockData.TwoSide90;
        }
        else
        {
            pBlock.blockDirection = pD3;
        }
    }

    private static void StepDown(CWorld pWorld, CPosition3 pPos, CBlock pFence, CObjectFenceData pRow, EDirection pSide)
    {
        CBlockModelComponent? model = GetFenceObjectSub(pFence, pRow);
        if (pSide == Front)
            ComputeDirAndModelSub(pWorld, pPos, ref model, pRow, pFence, CPosition3.right, Right, Front, Right, Right, Right, Front);
        else if (pSide == Back)
            ComputeDirAndModelSub(pWorld, pPos, ref model, pRow, pFence, CPosition3.left, Left, Back, Right, Left, Left, Back);
        else if (pSide == Left)
            ComputeDirAndModelSub(pWorld, pPos, ref model, pRow, pFence, CPosition3.back, Left, Front, Back, Front, Back, Left);
        else if (pSide == Right)
            ComputeDirAndModelSub(pWorld, pPos, ref model, pRow, pFence, CPosition3.forward, Right, Back, Back, Back, Front, Right);
        pFence.modelComponent = model;
    }

    private static void StepUp(CWorld pWorld, CPosition3 pPos, CBlock pFence, CObjectFenceData pRow, EDirection pSide)
    {
        CBlockModelComponent? model = GetFenceObjectAdd(pFence, pRow, pSide);
        bool threeArms = model == pRow.ThreeSide;
        pFence.blockDirection = (pSide, pFence.blockDirection) switch
        {
            _ when model == pRow.OneSide => CUtility.RotateEDirection(pSide, ERotation.R180),
            (Front, Right) => Back,
            (Back, Left) => threeArms && IsFence(pWorld, pPos + CPosition3.right) ? Right : Front,
            (Left, Front) => threeArms && !IsFence(pWorld, pPos + CPosition3.left) ? Back : Right,
            (Right, Right) => threeArms ? Right : Left,
            (Right, Back) => threeArms && IsFence(pWorld, pPos + CPosition3.forward) ? Front : Left,
            (_, EDirection unchanged) => unchanged,
        };
        pFence.modelComponent = model;
    }
}
