namespace Voxmire.Content;

/// <summary>Makes an icon for every row of the block table, and puts it where the row looks for it.</summary>
public static class IconAtlas
{
    private const int IconSize = 64;

    // Flat things are turned only a little, so that their face shows; flags and fences face sideways.
    private const float FlatTurn = 0.4f;

    private static readonly Rgba Ink = new(0.1f, 0.08f, 0.14f, 0.85f);

    public static Atlas Paint(Pack pack, Atlas blocks)
    {
        var icons = new Atlas(IconSize);
        var sprites = new ItemSprites(pack);
        foreach (var (type, row) in CConfigBlocks.Rows.Where(entry => entry.Value is not CEmptyBlockData))
        {
            icons[row.spriteRect] = sprites.Draw(type)?.Enlarged(IconSize / pack.TileSize) ?? Outlined(Block(type, row, blocks));
        }

        return icons;
    }

    private static Canvas Block(EBlockType type, CBlockDataBase row, Atlas blocks)
    {
        if (row is C1DiagonalTexturesBlockData)
        {
            return Centred(blocks[row.texRect]);
        }

        List<Facet> facets = Facet.Of(row);
        float turn = type is EBlockType.Flag or EBlockType.Fence01 ? -1f / FlatTurn
            : row is C1MidTextureBlockData || CConfigBlocks.IsBlockDoor(type) ? FlatTurn
            : 1f;
        List<Facet> frame = row is C1MidTextureBlockData or CObjectBlockData ? facets : Facet.Of(CConfigBlocks.Rows[EBlockType.Stones]);
        return new Portrait(blocks.Sheet, turn).Draw(facets, frame, IconSize);
    }

    /// <summary>A plant stands on its tile's lower edge; its icon has it in the middle.</summary>
    private static Canvas Centred(Canvas plant)
    {
        Canvas large = plant.Enlarged(IconSize / plant.Width);
        int headroom = Enumerable.Range(0, IconSize).First(y => Enumerable.Range(0, IconSize).Any(x => large[x, y].A > 0f));
        return new Canvas(IconSize, IconSize).Draw(large, 0, -headroom / 2);
    }

    /// <summary>A dark rim sets the icon off from any slot, without darkening what is seen through glass or water.</summary>
    private static Canvas Outlined(Canvas icon) => new Canvas(IconSize, IconSize).Paint((x, y) =>
    {
        float around = Enumerable.Range(0, 9).Max(i => icon[x + i % 3 - 1, y + i / 3 - 1].A);
        return icon[x, y].Over(Ink.WithAlpha(Ink.A * Math.Min(2f * (around - icon[x, y].A), 1f)));
    });
}
