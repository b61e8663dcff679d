/*
 * Fills one atlas per texture pack by walking the block table and then the tiles used by models.
 * Pictures yields a tile, a name for error messages and a canvas; Paint puts the canvas in the
 * atlas unless the tile is taken. Several rows may name one tile, so Paint remembers the first
 * claim and accepts a later one only if its pixels are equal. Face chooses the picture for
 * ordinary blocks, ModelTiles covers doors and other models, and ItemSprites draws the billboards.
 * A block with no picture, or two pictures for one tile, ends the run with an exception.
 */
using static Voxmire.EBlockType;
using static Voxmire.EDirection;

namespace Voxmire.Content;

/// <summary>
/// Paints a pack's block atlas. Where a picture goes is the block table's say: each row names the tile of each of its faces,
/// and the models name theirs. What goes there follows from what the block is.
/// </summary>
public static class BlockAtlas
{
    /// <summary>
    /// The order counts: when faces of a row share a tile, the first one listed here decides the
    /// picture. Front stands before the other sides for that reason to hold with blocks that have a
    /// special front.
    /// </summary>
    private static readonly EDirection[] Faces = [Up, Down, Front, Back, Left, Right];

    public static Atlas Paint(Pack pack)
    {
        var atlas = new Atlas(pack.TileSize);
        // Keeps the canvases as they were drawn. The atlas cannot serve for the comparison,
        // because its setter recolours clear pixels, and an equal picture read back from it could
        // then differ.
        var claims = new Dictionary<CPosition2, (string By, Canvas Picture)>();
        // Pictures is lazy, so a conflict is reported before later pictures are drawn.
        foreach (var (tile, by, picture) in Pictures(pack))
        {
            if (!claims.TryAdd(tile, (by, picture)))
            {
                // Rows share a tile only when they are of one material, and so show one picture.
                (string earlier, Canvas shown) = claims[tile];
                // The tile already holds these pixels, so an equal picture needs no second write.
                if (!IsSame(shown, picture))
                {
                    // Names both claimants, since either the table's tile or the choice of picture
                    // may need changing.
                    throw new InvalidOperationException(
                        $"Tile ({tile.x}, {tile.y}) shows {earlier}, and {by} wants another picture there.");
                }
                continue;
            }

            atlas[tile.x, tile.y] = picture;
        }

        return atlas;
    }

    /// <summary>The picture on one face of a block that is drawn from a single atlas tile per face.</summary>
    public static Tile Face(Pack pack, EBlockType type, EDirection face)
    {
        Palette colours = pack.Colours;
        // Logs, melons, workbenches and furnaces show one picture on top and bottom and others
        // around the sides.
        bool end = face is Up or Down;
        // Some cases call Face again for another block, so the underside of Grass is the picture
        // of Ground and follows any change made to it. Types joined in one case get the same call,
        // which lets their rows share a tile. A new block drawn face by face needs a case here, or
        // painting the atlas throws.
        return type switch
        {
            Stones or HalfStone or StairStone or ObliqueStone => pack.Rock(colours.Stone),
            StoneBrick or HalfStoneBrick or StairStoneBrick or ObliqueStoneBrick => pack.Ashlar(colours.Stone),
            StoneBrickMossy or HalfStoneBrickMossy or StairStoneBrickMossy => pack.MossyAshlar(),
            Ground => pack.Soil(colours.Dirt),
            Clay => pack.Clay(),
            DarkMaterial => pack.Bedrock(),
            Coal => pack.CoalOre(),
            Iron => pack.IronOre(),
            Gold => pack.GoldOre(),
            Ruby => pack.GemOre(colours.Ruby, 36),
            Diamond => pack.GemOre(colours.Diamond, 37),
            RedBrick or ObliqueRedBrick => pack.Bricks(colours.RedBrick, colours.Mortar),
            GreyBrick or ObliqueGreyBrick => pack.Bricks(colours.GreyBrick, colours.Mortar),
            GoldenBrick or ObliqueGoldenBrick => pack.GoldenBricks(),

            Sand => pack.Sand(colours.Sand),
            Sand01 => pack.Sand(colours.RedSand),
            Sand02 => pack.Soil(colours.Sand),
            SandDark => pack.Sand(colours.DarkSand),
            SandBricks => pack.Ashlar(colours.Sand),
            SandBricks01 => pack.CarvedSandstone(),
            SandStones => pack.Sandstone(),
            BricksDark => pack.Bricks(colours.DarkBrick, colours.Coal),

            Snow => pack.Snow(),
            Water01 => pack.Water(),
            Glass => pack.Pane(),
            MetalBar => pack.Bars(),
            WoodLadder => pack.Ladder(),
            Tntblock => pack.PowderCrate(),

            Leafs1 => pack.Leaves(colours.Leaf, 10),
            Leafs2 => pack.Leaves(colours.LightLeaf, 20, open: true),
            Leafs3 => pack.Leaves(colours.DarkLeaf, 30),
            SnowLeaf => pack.SnowyBoughs(1f, 40),
            SnowLeaf2 => pack.SnowyBoughs(0.72f, 50),

            PlankBigOak or StairBigOak or ObliqueBigOak => pack.Planks(colours.BigOakWood, 1),
            PlankBirch or HalfBirch or StairBirch or ObliqueBirch => pack.Planks(colours.BirchWood, 2),
            PlankJungle or ObliqueJungle => pack.Planks(colours.JungleWood, 3),
            PlankOak or ObliqueOak => pack.Planks(colours.OakWood, 4),
            PlankSpruce or ObliquePlank => pack.Planks(colours.SpruceWood, 5),
            PlankWood or HalfPlankWood or StairPlankWood or ObliquePlankWood => pack.Planks(colours.Timber, 6),

            Oak => Log(pack.Bark(colours.Oak, 1), colours.OakWood),
            BigOak => Log(pack.Bark(colours.BigOak, 2), colours.BigOakWood),
            Birch => Log(pack.BirchBark(), colours.BirchWood),
            TreeJungle => Log(pack.Bark(colours.Jungle, 3), colours.JungleWood),
            Spruce => Log(pack.Bark(colours.Spruce, 4), colours.SpruceWood),

            Grass => face switch { Up => pack.Grass(), Down => Face(pack, Ground, face), _ => pack.GrassSide() },
            SnowGround => face switch { Up => Face(pack, Snow, face), Down => Face(pack, Ground, face), _ => pack.SnowSide() },
            Melon => end ? pack.MelonTop() : pack.MelonSide(),
            Cactus => face switch { Up => pack.CactusTop(), Down => pack.Ribbed(colours.Cactus), _ => pack.CactusSide() },
            Bookshelf => face is Front ? pack.Bookshelf() : Face(pack, PlankSpruce, face),
            CraftingTable => end ? pack.WorkbenchTop() : pack.WorkbenchSide(front: face is Front),
            Furnace => end ? pack.FurnaceTop() : face is Front ? pack.FurnaceFront() : pack.FurnaceSide(),
            Chest => face switch
            {
                Up => pack.ChestPanel(),
                Down => pack.Planks(colours.JungleWood, 5),
                Front => pack.ChestFront(),
                _ => pack.ChestSide(),
            },

            Deadbush => pack.Twigs(colours.OakWood),
            SaplingOak => pack.Sapling(),
            WheatStage4 or WheatStage6 or WheatStage7 => pack.Wheat(),
            MushroomBrown => pack.BrownMushrooms(),
            MushroomRed => pack.RedMushroom(),
            TundraPlant => pack.FrostedGrass(),
            TundraPlant2 => pack.BerryBush(),
            _ => throw new InvalidOperationException($"Nothing paints the faces of {type}."),
        };

        // The cut end is built from the bark as well as the wood, so the bark is drawn for end
        // faces too.
        Tile Log(Tile bark, Ramp wood) => end ? pack.LogEnd(bark, wood) : bark;
    }

    /// <summary>The tiles that models are skinned with, each with its picture.</summary>
    public static IEnumerable<(CPosition2 Tile, Tile Picture)> ModelTiles(Pack pack)
    {
        Palette colours = pack.Colours;

        // The doors tell their material by their row's offset from the first door.
        foreach (var (type, row) in CConfigBlocks.Rows.Where(entry => CConfigBlocks.IsBlockDoor(entry.Key)))
        {
            Vector2 step = ((CObjectBlockData)row).UVOffsets[0];
            // One offset serves both halves: added to the lower and the upper base tile, it gives
            // the two tiles of this door. A new door type also needs a material in the switch
            // below.
            var offset = new CPosition2(step.X, step.Y);
            (Ramp colour, bool wooden) = type switch
            {
                DoorIron => (colours.Iron, false),
                DoorWood => (colours.OakWood, true),
                DoorGold => (colours.Gold, false),
                DoorDia => (colours.Diamond, false),
                _ => throw new InvalidOperationException($"Nothing paints the door {type}."),
            };
            yield return (CModelTiles.DoorLower + offset, pack.Door(colour, wooden, upper: false));
            yield return (CModelTiles.DoorUpper + offset, pack.Door(colour, wooden, upper: true));
        }

        // From here on the tiles are fixed and do not depend on the table's rows.
        yield return (CModelTiles.Iron, pack.PlainMetal(colours.Iron));
        yield return (CModelTiles.Wood, pack.PlainWood(colours.OakWood));
        yield return (CModelTiles.Gold, pack.PlainMetal(colours.Gold));
        yield return (CModelTiles.Diamond, pack.PlainMetal(colours.Diamond));
        yield return (CModelTiles.Stone, pack.Dressed(colours.Flint));
        yield return (CModelTiles.DarkWood, pack.PlainWood(colours.BigOakWood));
        yield return (CModelTiles.Leather, pack.LeatherWrap());
        // Borrows the oak plank block's picture, so models with planks match that block. The face
        // has no influence on planks.
        yield return (CModelTiles.Planks, Face(pack, PlankOak, Up));
        yield return (CModelTiles.Blanket, pack.Quilt());
        yield return (CModelTiles.Linen, pack.Linen());
        yield return (CModelTiles.Flame, pack.Flame());
        yield return (CModelTiles.Banner, pack.Banner(0));
        // The second banner picture lies one column to the right of the first.
        yield return (CModelTiles.Banner + new CPosition2(1, 0), pack.Banner(1));
    }

    /// <summary>Every tile that the game draws with, who asks for it, and its picture.</summary>
    private static IEnumerable<(CPosition2 Tile, string By, Canvas Picture)> Pictures(Pack pack)
    {
        var sprites = new ItemSprites(pack);
        foreach (var (type, row) in CConfigBlocks.Rows)
        {
            // The kind of row decides the source: billboards use an item sprite, empty rows yield
            // nothing, and object rows are left to ModelTiles, as their textures come from model
            // tiles and not from faces.
            if (row is C1BillboardBlockData)
            {
                // Draw may return null for a type it has no sprite for. A billboard has no other
                // source, so that is an error here, whereas the icon atlas falls back to a picture
                // of the block.
                Canvas item = sprites.Draw(type) ?? throw new InvalidOperationException($"Nothing draws {type}.");
                // Turns atlas units into a column and row: with tiles 1/16 wide, a corner at 0.25
                // is column 4.
                Vector2 corner = row.texRect.Min / CConfigBlocks.C_TILE_SIZE;
                yield return (new CPosition2(corner.X, corner.Y), $"{type}", item);
            }
            else if (row is not (CEmptyBlockData or CObjectBlockData))
            {
                // Faces that share a tile within a row are drawn once. If the four sides name one
                // tile, Front is yielded and Back, Left and Right are dropped without comparison.
                foreach (EDirection face in Faces.DistinctBy(row.TexturePosition))
                    yield return (row.TexturePosition(face), $"the {face} of {type}", Face(pack, type, face).ToCanvas());
            }
        }

        // Models come last, so in a clash with a block the block is named as the earlier claimant.
        foreach (var (tile, picture) in ModelTiles(pack))
            yield return (tile, $"a model's tile at ({tile.x}, {tile.y})", picture.ToCanvas());
    }

    /// <summary>
    /// Sizes are compared first, which keeps the pixel reads inside both canvases. The index runs
    /// row by row: at width 16, i = 35 is x 3, y 2. Equality is exact, so a single differing pixel
    /// counts as another picture.
    /// </summary>
    private static bool IsSame(Canvas a, Canvas b) => a.Width == b.Width && a.Height == b.Height
        && Enumerable.Range(0, a.Width * a.Height).All(i => a[i % a.Width, i / a.Width] == b[i % a.Width, i / a.Width]);
}
