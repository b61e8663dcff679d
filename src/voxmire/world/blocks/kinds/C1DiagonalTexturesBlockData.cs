/*
 * Builds a plant from four quads, one for each diagonal builder. The constructor works out the
 * tile's UVs once, and the private AddQuad pairs them with whichever quad a builder has moved to
 * the cell. The builders ignore pDirections, which is why the quads are only moved and not turned.
 */
using static Voxmire.CBlockShapes;

namespace Voxmire;

/// <summary>A plant: two upright pictures crossing along the cell's diagonals, each seen from both sides. It never turns.</summary>
public sealed class C1DiagonalTexturesBlockData : CBlockDataBase
{
    public readonly CPosition2 tex;
    public readonly CPosition2 spritePos;
    private readonly Vector2[] cachedTexPos;

    public C1DiagonalTexturesBlockData(CPosition2 pTex, CPosition2 pSpritePos, SBlockInfo pBlockInfo) : base(pBlockInfo)
    {
        tex = pTex;
        spritePos = pSpritePos;
        // The base constructor leaves this flag out, so without this line it would stay false
        // whatever the row says.
        rebuildable = pBlockInfo.rebuildable;
        cachedTexPos = CacheUVs(pTex);
    }

    public override Rect texRect => TileRect(tex);

    public override Rect spriteRect => TileRect(spritePos);

    /// <summary>
    /// Logs a warning when called, because drawing reads cachedTexPos and does not need the tile.
    /// </summary>
    public override CPosition2 TexturePosition(EDirection pDirection) => WarnUncached(tex);

    public override void FaceDataLeftFrontDiagonal(
        Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(PlantLeftFront.Moved(pos), pMeshData, pGenerateColliders, light);

    public override void FaceDataLeftBackDiagonal(
        Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(PlantLeftBack.Moved(pos), pMeshData, pGenerateColliders, light);

    public override void FaceDataRightFrontDiagonal(
        Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(PlantRightFront.Moved(pos), pMeshData, pGenerateColliders, light);

    public override void FaceDataRightBackDiagonal(
        Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light) =>
        AddQuad(PlantRightBack.Moved(pos), pMeshData, pGenerateColliders, light);

    /// <summary>
    /// The UVs go in as bottom left, top left, top right, bottom right, so a quad's corners a to d
    /// must run the same way or the picture comes out turned or mirrored.
    /// </summary>
    private void AddQuad(in SQuad pQuad, CMeshData pMeshData, bool pGenerateColliders, float pLight) =>
        pMeshData.AddFace(pQuad.a, pQuad.b, pQuad.c, pQuad.d, pGenerateColliders, containsAlpha,
            cachedTexPos[0], cachedTexPos[1], cachedTexPos[2], cachedTexPos[3], pLight);
}
