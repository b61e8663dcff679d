namespace Voxmire;

/// <summary>
/// The atlas of held weapons and arrows, 8 by 8 tiles put together from a pack's block atlas. Each material has a column, and the
/// columns differ only in the head's tiles, so moving a model's texture coordinates sideways changes its material.
/// </summary>
public static class CItemAtlas
{
    public const int TILES = 8;
    public const float TILE_SIZE = 1f / TILES;

    /// <summary>The tiles of the first column, which is stone's.</summary>
    public static readonly SToolTiles Tiles = new(new(0, 0), new(0, 1), new(0, 2), new(0, 3), new(0, 4), new(0, 5), new(0, 6));

    /// <summary>The hand never moves across the atlas, and has a column to itself.</summary>
    public static readonly CPosition2 Flesh = new(TILES - 1, 0);
    public static readonly CPosition2 FleshShaded = new(TILES - 1, 1);
    public static readonly CPosition2 Sleeve = new(TILES - 1, 2);

    /// <summary>In tiles.</summary>
    public static Vector2 OffsetOf(EWeaponMaterial pMaterial) => new((int)pMaterial, 0f);

    public static Texture From(Texture pBlocks)
    {
        int side = (int)(pBlocks.Width * CConfigBlocks.C_TILE_SIZE);
        var atlas = new Texture(side * TILES, side * TILES) { Name = "AtlasItems" };
        foreach (EWeaponMaterial material in Enum.GetValues<EWeaponMaterial>())
        {
            SToolTiles from = SToolTiles.InBlockAtlas(material);
            int column = (int)material;
            Copy(from.Head, Tiles.Head, column);
            Copy(from.Head, Tiles.Edge, column, Color.White, 0.4f);
            Copy(from.Wood, Tiles.Wood, column);
            Copy(from.DarkWood, Tiles.DarkWood, column);
            Copy(from.Leather, Tiles.Leather, column);
            Copy(from.Cloth, Tiles.Cloth, column);
            Copy(from.Linen, Tiles.Linen, column);
        }

        Copy(CModelTiles.Linen, Flesh, 0, Color.Hex(0xD49664), 0.85f);
        Copy(CModelTiles.Linen, FleshShaded, 0, Color.Hex(0xA86A40), 0.85f);
        Copy(CModelTiles.Leather, Sleeve, 0, Color.Hex(0x4F8A5B), 0.72f);
        return atlas;

        void Copy(CPosition2 pFrom, CPosition2 pTo, int pColumn, Color pDye = default, float pAmount = 0f)
        {
            for (int y = 0; y < side; y++)
            {
                Span<Pixel> source = pBlocks.Row(pFrom.y * side + y).Slice(pFrom.x * side, side);
                Span<Pixel> target = atlas.Row(pTo.y * side + y).Slice((pTo.x + pColumn) * side, side);
                for (int x = 0; x < side; x++)
                    target[x] = Color.Blend(Color.FromBytes(source[x].R, source[x].G, source[x].B), pDye, pAmount);
            }
        }
    }
}
