namespace Voxmire;

/// <summary>The fence: six models, of which a cell shows the one whose arms can point at the fences beside it.</summary>
public sealed class CObjectFenceData(CPosition2 pSpritePos, Vector2[] pUVOffsets, string pNoSide, string pOneSide, string pTwoSide,
    string pThreeSide, string pFourSide, string pTwoSide90, CBlockDataBase.SBlockInfo pBlockInfo, CPosition3[]? pCells = null,
    int pMainIndex = 0) : CObjectBlockData(pSpritePos, pUVOffsets, pNoSide, pBlockInfo, pCells ?? [CPosition3.zero], pMainIndex)
{
    /// <summary>A post alone.</summary>
    public CBlockModelComponent? NoSide => modelComponent;

    /// <summary>Unturned, an arm to +z.</summary>
    public CBlockModelComponent? OneSide { get; } = CBlockModels.Find(pOneSide);

    /// <summary>Unturned, arms to +z and -z.</summary>
    public CBlockModelComponent? TwoSide { get; } = CBlockModels.Find(pTwoSide);

    /// <summary>Unturned, arms to -x, +z and -z.</summary>
    public CBlockModelComponent? ThreeSide { get; } = CBlockModels.Find(pThreeSide);

    public CBlockModelComponent? FourSide { get; } = CBlockModels.Find(pFourSide);

    /// <summary>Unturned, arms to -x and +z.</summary>
    public CBlockModelComponent? TwoSide90 { get; } = CBlockModels.Find(pTwoSide90);

    /// <summary>The model for a number from <see cref="CFenceUtility.ComputeFenceDirection"/>.</summary>
    public CBlockModelComponent? GetModel(int pNumber) => pNumber switch
    {
        1 => OneSide,
        2 => TwoSide,
        3 => ThreeSide,
        4 => FourSide,
        CFenceUtility.CORNER => TwoSide90,
        _ => NoSide,
    };
}
