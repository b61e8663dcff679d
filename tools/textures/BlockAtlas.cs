namespace Voxmire.Content;

/// <summary>Which picture lies where in a pack's block atlas. The items' tiles are placed by the block table.</summary>
public static class BlockAtlas
{
    public static Atlas Paint(Pack pack)
    {
        var atlas = new Atlas(pack.TileSize);
        foreach (var (column, row, tile) in Layout(pack, pack.Colours))
        {
            atlas[column, row] = tile.ToCanvas();
        }

        var sprites = new ItemSprites(pack);
        foreach (var (type, row) in CConfigBlocks.Rows.Where(entry => entry.Value is C1BillboardBlockData))
        {
            atlas[row.texRect] = sprites.Draw(type) ?? throw new InvalidOperationException($"Nothing draws {type}.");
        }

        return atlas;
    }

    private static (int Column, int Row, Tile Tile)[] Layout(Pack pack, Palette colours) =>
    [
        (0, 0, pack.GrassSide()),
        (1, 0, pack.Soil(colours.Dirt)),
        (2, 0, pack.Bark(colours.Oak, 1)),
        (3, 0, pack.LogEnd(pack.Bark(colours.Oak, 1), colours.OakWood)),
        (4, 0, pack.Bookshelf()),
        (5, 0, pack.Clay()),
        (6, 0, pack.Ribbed(colours.Cactus)),
        (7, 0, pack.CactusSide()),
        (8, 0, pack.CactusTop()),
        (1, 1, pack.Grass()),
        (2, 1, pack.Leaves(colours.LightLeaf, 20, open: true)),
        (3, 1, pack.Leaves(colours.DarkLeaf, 30)),
        (5, 1, pack.WorkbenchSide(front: false)),
        (6, 1, pack.WorkbenchSide(front: true)),
        (7, 1, pack.WorkbenchTop()),
        (8, 1, pack.Leaves(colours.Leaf, 10)),
        (0, 2, pack.GoldOre()),
        (2, 2, pack.Bricks(colours.RedBrick, colours.Mortar)),
        (3, 2, pack.Bricks(colours.GreyBrick, colours.Mortar)),
        (4, 2, pack.GoldenBricks()),
        (6, 2, pack.FurnaceFront()),
        (7, 2, pack.FurnaceSide()),
        (8, 2, pack.FurnaceTop()),
        (0, 3, pack.Rock(colours.Stone)),
        (1, 3, pack.CoalOre()),
        (2, 3, pack.GemOre(colours.Ruby, 36)),
        (3, 3, pack.GemOre(colours.Diamond, 37)),
        (4, 3, pack.SnowSide()),
        (6, 3, pack.Pane()),
        (7, 3, pack.MelonSide()),
        (8, 3, pack.MelonTop()),
        (10, 3, pack.Bars()),
        (11, 3, pack.Ladder()),
        (0, 4, pack.Bark(colours.BigOak, 2)),
        (1, 4, pack.LogEnd(pack.Bark(colours.BigOak, 2), colours.BigOakWood)),
        (2, 4, pack.BirchBark()),
        (3, 4, pack.LogEnd(pack.BirchBark(), colours.BirchWood)),
        (4, 4, pack.Bark(colours.Jungle, 3)),
        (5, 4, pack.LogEnd(pack.Bark(colours.Jungle, 3), colours.JungleWood)),
        (6, 4, pack.Bark(colours.Spruce, 4)),
        (7, 4, pack.LogEnd(pack.Bark(colours.Spruce, 4), colours.SpruceWood)),
        (0, 5, pack.Planks(colours.BigOakWood, 1)),
        (1, 5, pack.Planks(colours.BirchWood, 2)),
        (2, 5, pack.Planks(colours.JungleWood, 3)),
        (3, 5, pack.Planks(colours.OakWood, 4)),
        (4, 5, pack.Planks(colours.SpruceWood, 5)),
        (7, 5, pack.Snow()),
        (8, 5, pack.Sand(colours.Sand)),
        (9, 5, pack.Sand(colours.RedSand)),
        (10, 5, pack.Soil(colours.Sand)),
        (11, 5, pack.Ashlar(colours.Sand)),
        (12, 5, pack.CarvedSandstone()),
        (13, 5, pack.Sandstone()),
        (14, 5, pack.Sand(colours.DarkSand)),
        (15, 5, pack.Bricks(colours.DarkBrick, colours.Coal)),
        (0, 6, pack.Ashlar(colours.Stone)),
        (3, 6, pack.MossyAshlar()),
        (5, 6, pack.Water()),
        (7, 6, pack.Planks(colours.Timber, 6)),
        (8, 6, pack.PowderCrate()),
        (9, 6, pack.Planks(colours.JungleWood, 5)),
        (10, 6, pack.IronOre()),
        (0, 7, pack.Twigs(colours.OakWood)),
        (2, 7, pack.Sapling()),
        (3, 7, pack.Wheat()),
        (6, 7, pack.Bedrock()),
        (8, 7, pack.ChestSide()),
        (9, 7, pack.ChestFront()),
        (9, 8, pack.ChestPanel()),
        (4, 9, pack.BrownMushrooms()),
        (5, 9, pack.RedMushroom()),
        (0, 13, pack.Door(colours.Iron, wooden: false, upper: false)),
        (1, 13, pack.Door(colours.OakWood, wooden: true, upper: false)),
        (2, 13, pack.Door(colours.Gold, wooden: false, upper: false)),
        (3, 13, pack.Door(colours.Diamond, wooden: false, upper: false)),
        (4, 13, pack.PlainMetal(colours.Iron)),
        (5, 13, pack.PlainWood(colours.OakWood)),
        (6, 13, pack.PlainMetal(colours.Gold)),
        (7, 13, pack.PlainMetal(colours.Diamond)),
        (8, 13, pack.Dressed(colours.Flint)),
        (9, 13, pack.PlainWood(colours.BigOakWood)),
        (10, 13, pack.LeatherWrap()),
        (0, 14, pack.Door(colours.Iron, wooden: false, upper: true)),
        (1, 14, pack.Door(colours.OakWood, wooden: true, upper: true)),
        (2, 14, pack.Door(colours.Gold, wooden: false, upper: true)),
        (3, 14, pack.Door(colours.Diamond, wooden: false, upper: true)),
        (4, 14, pack.Quilt()),
        (5, 14, pack.Linen()),
        (6, 14, pack.Flame()),
        (14, 14, pack.Banner(0)),
        (15, 14, pack.Banner(1)),
        (0, 15, pack.SnowyBoughs(1f, 40)),
        (1, 15, pack.SnowyBoughs(0.72f, 50)),
        (2, 15, pack.FrostedGrass()),
        (3, 15, pack.BerryBush()),
    ];
}
