namespace Voxmire;

// The UVs of a tile or a part of it. A quad's run bottom left, top left, top right, bottom right.
public abstract partial class CBlockDataBase
{
    private const float TILE = CConfigBlocks.C_TILE_SIZE;
    private const float HALF = CConfigBlocks.C_TILE_HALF_SIZE;

    /// <summary>The whole tile.</summary>
    public virtual void FaceUVs(EDirection pDirection, out Vector2 pUV1, out Vector2 pUV2, out Vector2 pUV3, out Vector2 pUV4) =>
        AreaUVs(TileCorner(pDirection), TILE, TILE, out pUV1, out pUV2, out pUV3, out pUV4);

    /// <summary>The left or right half of the tile.</summary>
    public void FaceHalfHorizontalUVs(
        EDirection pDirection, out Vector2 pUV1, out Vector2 pUV2, out Vector2 pUV3, out Vector2 pUV4, bool left) =>
        AreaUVs(TileCorner(pDirection) + new Vector2(left ? 0f : HALF, 0f), HALF, TILE, out pUV1, out pUV2, out pUV3, out pUV4);

    /// <summary>The lower or upper half of the tile.</summary>
    public void FaceHalfVerticalUVs(
        EDirection pDirection, out Vector2 pUV1, out Vector2 pUV2, out Vector2 pUV3, out Vector2 pUV4, bool bottom) =>
        AreaUVs(TileCorner(pDirection) + new Vector2(0f, bottom ? 0f : HALF), TILE, HALF, out pUV1, out pUV2, out pUV3, out pUV4);

    public void FaceQuarterUVs(
        EDirection pDirection, out Vector2 pUV1, out Vector2 pUV2, out Vector2 pUV3, out Vector2 pUV4, bool left, bool down)
    {
        Vector2 corner = TileCorner(pDirection) + new Vector2(left ? 0f : HALF, down ? 0f : HALF);
        AreaUVs(corner, HALF, HALF, out pUV1, out pUV2, out pUV3, out pUV4);
    }

    /// <summary>The right-angled half of the tile whose right angle lies in the named corner.</summary>
    public void FaceTriangleUVs(
        EDirection pDirection, out Vector2 pUV1, out Vector2 pUV2, out Vector2 pUV3, bool pLeft, bool pBottom, bool pClockWise)
    {
        Vector2 rightAngle = TileCorner(pDirection) + new Vector2(pLeft ? 0f : TILE, pBottom ? 0f : TILE);
        Vector2 upright = rightAngle + new Vector2(0f, pBottom ? TILE : -TILE);
        pUV2 = rightAngle + new Vector2(pLeft ? TILE : -TILE, 0f);
        (pUV1, pUV3) = pClockWise ? (upright, rightAngle) : (rightAngle, upright);
    }

    protected static Rect TileRect(CPosition2 pTile) => new(pTile.x * TILE, pTile.y * TILE, TILE, TILE);

    /// <summary>The four UVs of each tile in turn, for the kinds that keep them ready.</summary>
    protected static Vector2[] CacheUVs(params ReadOnlySpan<CPosition2> pTiles)
    {
        var cache = new Vector2[pTiles.Length * 4];
        for (int tile = 0, i = 0; tile < pTiles.Length; tile++, i += 4)
            AreaUVs(pTiles[tile].ToVector2() * TILE, TILE, TILE, out cache[i], out cache[i + 1], out cache[i + 2], out cache[i + 3]);
        return cache;
    }

    private Vector2 TileCorner(EDirection pDirection) => TexturePosition(pDirection).ToVector2() * TILE;

    private static void AreaUVs(
        Vector2 pCorner, float pWidth, float pHeight, out Vector2 pUV1, out Vector2 pUV2, out Vector2 pUV3, out Vector2 pUV4)
    {
        pUV1 = pCorner;
        pUV2 = pCorner + new Vector2(0f, pHeight);
        pUV3 = pCorner + new Vector2(pWidth, pHeight);
        pUV4 = pCorner + new Vector2(pWidth, 0f);
    }
}
