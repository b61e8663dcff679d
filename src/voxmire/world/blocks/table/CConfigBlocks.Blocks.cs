/*
 * Fills the block table with the types that are drawn from atlas tiles, one Add call to a row,
 * giving the type, its damage class and a data object whose class goes with the block's shape. The
 * rows are grouped by that class, because the order of the tile arguments changes with it. Flags
 * come from a few presets derived from one another, Solid first, and each row then sets its own
 * health. Through the static usings a bare name such as Iron is a block type here, not the model
 * tile of that name.
 */
using static Voxmire.EBlockType;
using static Voxmire.EDamageType;

namespace Voxmire;

// The rows drawn from atlas tiles. Tiles and icons are (column, row), counted from the bottom left of their atlas.
public static partial class CConfigBlocks
{
    /// <summary>
    /// The root of the presets: a flag changed here reaches every row whose preset or own calls do
    /// not set it again. The health of 0 is only a placeholder, which each row replaces through
    /// Health. Being a property, it makes a new value at each use.
    /// </summary>
    private static CBlockDataBase.SBlockInfo Solid => new(maxHealth: 0, hasMeshCollider: true, hasSameColliderGeometry: true,
        hasBoxCollider: false, transparent: false, rebuildable: false, CBlockDataBase.C_DEFAULT_RANGE, containsAlpha: false);

    /// <summary>
    /// Adds a box collider and transparency, and keeps the mesh collider and its shared geometry
    /// from Solid. Slabs, wedges and panels use it directly.
    /// </summary>
    private static CBlockDataBase.SBlockInfo Shaped => Solid.HasBoxCollider(true).Transparent(true);

    /// <summary>
    /// Differs from Shaped only in that the collider's geometry is not the same as the drawn one.
    /// </summary>
    private static CBlockDataBase.SBlockInfo Stepped => Shaped.HasSameColliderGeometry(false);

    /// <summary>
    /// Drops the mesh collider, so only the box collider of Shaped is left.
    /// </summary>
    private static CBlockDataBase.SBlockInfo Foliage => Shaped.HasMeshCollider(false);

    /// <summary>
    /// Foliage in all but the rebuildable flag, which no other preset turns on.
    /// </summary>
    private static CBlockDataBase.SBlockInfo Weed => Foliage with { rebuildable = true };

    // type, damage class, (tile, icon, flags)
    private static void AddCubes()
    {
        // The first pair is the tile and the second the icon. Slabs, stairs and wedges repeat the
        // tile of their full cube, so moving (0, 3) means changing HalfStone, StairStone and
        // ObliqueStone too.
        Add(Stones, DamageHard, new C1TextureBlockData(new(0, 3), new(0, 3), Solid.Health(20)));
        Add(Snow, DamageSoft, new C1TextureBlockData(new(7, 5), new(7, 5), Solid.Health(5)));
        Add(StoneBrick, DamageHard, new C1TextureBlockData(new(0, 6), new(0, 6), Solid.Health(80)));
        Add(StoneBrickMossy, DamageHard, new C1TextureBlockData(new(3, 6), new(3, 6), Solid.Health(120)));
        Add(Ground, DamageSoft, new C1TextureBlockData(new(1, 0), new(1, 0), Solid.Health(6)));
        // Tile and icon are placed independently, so neither can be worked out from the other:
        // here (8, 5) and (7, 10).
        Add(Sand, DamageSoft, new C1TextureBlockData(new(8, 5), new(7, 10), Solid.Health(10)));
        Add(Sand01, DamageSoft, new C1TextureBlockData(new(9, 5), new(8, 10), Solid.Health(10)));
        Add(Sand02, DamageSoft, new C1TextureBlockData(new(10, 5), new(10, 10), Solid.Health(40)));
        Add(SandBricks, DamageHard, new C1TextureBlockData(new(11, 5), new(11, 10), Solid.Health(40)));
        Add(SandBricks01, DamageHard, new C1TextureBlockData(new(12, 5), new(12, 10), Solid.Health(40)));
        Add(SandStones, DamageHard, new C1TextureBlockData(new(13, 5), new(13, 10), Solid.Health(40)));
        Add(SandDark, DamageSoft, new C1TextureBlockData(new(14, 5), new(14, 10), Solid.Health(10)));
        Add(BricksDark, DamageHard, new C1TextureBlockData(new(15, 5), new(9, 10), Solid.Health(40)));
        Add(Tntblock, DamageWood, new C1TextureBlockData(new(8, 6), new(14, 2), Solid.Health(20)));
        // Swaps the mesh collider for a box and replaces the default range with 3. It contains
        // alpha, yet its transparent flag stays false as in Solid, unlike Glass, which gets true
        // from Shaped.
        Add(Water01, DamageSoft, new C1TextureBlockData(new(5, 6), new(12, 3),
            Solid.Health(20).HasBoxCollider(true).HasMeshCollider(false).ContainsAlpha(true).Range(3f)));
        Add(GoldenBrick, DamageHard, new C1TextureBlockData(new(4, 2), new(4, 2), Solid.Health(40)));
        Add(Leafs1, DamageSoft, new C1TextureBlockData(new(8, 1), new(7, 1), Solid.Health(1)));
        // The one leaf block flagged transparent; the other four keep Solid's false.
        Add(Leafs2, DamageSoft, new C1TextureBlockData(new(2, 1), new(2, 1), Solid.Health(1).Transparent(true)));
        Add(Leafs3, DamageSoft, new C1TextureBlockData(new(3, 1), new(3, 1), Solid.Health(1)));
        Add(SnowLeaf, DamageSoft, new C1TextureBlockData(new(0, 15), new(0, 15), Solid.Health(1)));
        Add(SnowLeaf2, DamageSoft, new C1TextureBlockData(new(1, 15), new(1, 15), Solid.Health(1)));
        Add(Coal, DamageHard, new C1TextureBlockData(new(1, 3), new(1, 3), Solid.Health(20)));
        Add(Iron, DamageHard, new C1TextureBlockData(new(10, 6), new(13, 5), Solid.Health(20)));
        Add(Diamond, DamageHard, new C1TextureBlockData(new(3, 3), new(3, 3), Solid.Health(100)));
        Add(Ruby, DamageHard, new C1TextureBlockData(new(2, 3), new(2, 3), Solid.Health(400)));
        Add(Gold, DamageHard, new C1TextureBlockData(new(0, 2), new(0, 2), Solid.Health(50)));
        Add(RedBrick, DamageHard, new C1TextureBlockData(new(2, 2), new(2, 2), Solid.Health(100)));
        Add(GreyBrick, DamageHard, new C1TextureBlockData(new(3, 2), new(3, 2), Solid.Health(200)));
        // As much health as GreyBrick, but in the soft damage class, so health alone does not tell
        // how a block stands up to a tool.
        Add(Clay, DamageSoft, new C1TextureBlockData(new(5, 0), new(4, 0), Solid.Health(200)));
        Add(PlankBigOak, DamageWood, new C1TextureBlockData(new(0, 5), new(0, 5), Solid.Health(20)));
        Add(PlankBirch, DamageWood, new C1TextureBlockData(new(1, 5), new(1, 5), Solid.Health(20)));
        Add(PlankJungle, DamageWood, new C1TextureBlockData(new(2, 5), new(2, 5), Solid.Health(20)));
        Add(PlankOak, DamageWood, new C1TextureBlockData(new(3, 5), new(3, 5), Solid.Health(20)));
        Add(PlankSpruce, DamageWood, new C1TextureBlockData(new(4, 5), new(4, 5), Solid.Health(20)));
        Add(PlankWood, DamageWood, new C1TextureBlockData(new(7, 6), new(13, 2), Solid.Health(10)));
        // The only row here with DamageNone. Its health is far above the next highest, Ruby's 400.
        Add(DarkMaterial, DamageNone, new C1TextureBlockData(new(6, 7), new(7, 9), Solid.Health(32767)));
    }

    // type, damage class, (tile, icon, flags)
    private static void AddSlabs()
    {
        // Stone and plank-wood slabs have half the health of their cube, such as 10 for 20 and 40
        // for 80. A new value for the cube does not carry over; both rows must be edited.
        Add(HalfStone, DamageHard, new C1HalfTextureBlockData(new(0, 3), new(8, 2), Shaped.Health(10), pBottomUV: true));
        Add(HalfStoneBrick, DamageHard, new C1HalfTextureBlockData(new(0, 6), new(8, 6), Shaped.Health(40), pBottomUV: true));
        Add(HalfStoneBrickMossy, DamageHard, new C1HalfTextureBlockData(new(3, 6), new(11, 6), Shaped.Health(60), pBottomUV: true));
        // The exception to the halving: 5, where PlankBirch has 20.
        Add(HalfBirch, DamageWood, new C1HalfTextureBlockData(new(1, 5), new(7, 4), Shaped.Health(5), pBottomUV: true));
        Add(HalfPlankWood, DamageWood, new C1HalfTextureBlockData(new(7, 6), new(12, 6), Shaped.Health(5), pBottomUV: true));
    }

    // type, damage class, (tile, icon, flags)
    private static void AddStairs()
    {
        Add(StairStone, DamageHard, new C1StairTextureBlockData(new(0, 3), new(8, 3), Stepped.Health(10)));
        Add(StairStoneBrick, DamageHard, new C1StairTextureBlockData(new(0, 6), new(4, 6), Stepped.Health(45)));
        // Stair health follows no fixed share of the cube's. This one has 30 against 45 for the
        // plain brick stair, though among cubes and slabs the mossy brick is the stronger.
        Add(StairStoneBrickMossy, DamageHard, new C1StairTextureBlockData(new(3, 6), new(7, 6), Stepped.Health(30)));
        Add(StairBigOak, DamageWood, new C1StairTextureBlockData(new(0, 5), new(8, 5), Stepped.Health(30)));
        Add(StairBirch, DamageWood, new C1StairTextureBlockData(new(1, 5), new(9, 5), Stepped.Health(30)));
        Add(StairPlankWood, DamageWood, new C1StairTextureBlockData(new(7, 6), new(11, 4), Stepped.Health(10)));
    }

    // type, damage class, (tile, icon, flags)
    private static void AddWedges()
    {
        // Wedges use Shaped and not Stepped, so their collider's geometry still counts as the same
        // as the drawn one.
        Add(ObliqueStone, DamageHard, new C1ObliqueTextureBlockData(new(0, 3), new(9, 7), Shaped.Health(10)));
        // Wears the tile of PlankSpruce, (4, 5); the next four wedges take (0, 5) to (3, 5) from
        // the plank cubes of their own names.
        Add(ObliquePlank, DamageWood, new C1ObliqueTextureBlockData(new(4, 5), new(12, 8), Shaped.Health(15)));
        Add(ObliqueBigOak, DamageWood, new C1ObliqueTextureBlockData(new(0, 5), new(8, 8), Shaped.Health(15)));
        Add(ObliqueBirch, DamageWood, new C1ObliqueTextureBlockData(new(1, 5), new(9, 8), Shaped.Health(15)));
        Add(ObliqueJungle, DamageWood, new C1ObliqueTextureBlockData(new(2, 5), new(10, 8), Shaped.Health(15)));
        Add(ObliqueOak, DamageWood, new C1ObliqueTextureBlockData(new(3, 5), new(11, 8), Shaped.Health(15)));
        Add(ObliqueRedBrick, DamageHard, new C1ObliqueTextureBlockData(new(2, 2), new(10, 7), Shaped.Health(50)));
        Add(ObliqueGreyBrick, DamageHard, new C1ObliqueTextureBlockData(new(3, 2), new(11, 7), Shaped.Health(75)));
        Add(ObliqueGoldenBrick, DamageHard, new C1ObliqueTextureBlockData(new(4, 2), new(12, 7), Shaped.Health(20)));
        Add(ObliquePlankWood, DamageWood, new C1ObliqueTextureBlockData(new(7, 6), new(8, 7), Shaped.Health(10)));
        Add(ObliqueStoneBrick, DamageHard, new C1ObliqueTextureBlockData(new(0, 6), new(13, 7), Shaped.Health(40)));
    }

    // type, damage class, (tile, icon, flags, depth)
    private static void AddPanels()
    {
        Add(MetalBar, DamageHard, new C1MidTextureBlockData(new(10, 3), new(10, 1), Shaped.Health(40), 0f));
        // Has the alpha and the range of 3 that Water01 has, but keeps its mesh collider.
        Add(Glass, DamageSoft, new C1MidTextureBlockData(new(6, 3), new(6, 3), Shaped.Health(10).ContainsAlpha(true).Range(3f), 0f));
        // The only panel with a depth other than 0.
        Add(WoodLadder, DamageWood, new C1MidTextureBlockData(new(11, 3), new(11, 0), Shaped.Health(5), 0.49f));
    }

    // type, damage class, (front tile, other tile, icon, flags)
    private static void AddFrontedCubes()
    {
        // The tile for the other faces is that of PlankSpruce.
        Add(Bookshelf, DamageWood, new C2TexturesBlockData(new(4, 0), new(4, 5), new(3, 0), Solid.Health(10)));
    }

    // type, damage class, (top tile, side tile, bottom tile, icon, flags)
    private static void AddCappedCubes()
    {
        // The order is top, side, bottom. The bottom is Ground's tile, (1, 0), as it is for
        // SnowGround, whose top is the tile of Snow.
        Add(Grass, DamageSoft, new C3TexturesBlockData(new(1, 1), new(0, 0), new(1, 0), new(0, 0), Solid.Health(5)));
        Add(SnowGround, DamageSoft, new C3TexturesBlockData(new(7, 5), new(4, 3), new(1, 0), new(4, 3), Solid.Health(5)));
        Add(Oak, DamageWood, new C3TexturesBlockData(new(3, 0), new(2, 0), new(3, 0), new(2, 0), Solid.Health(20)));
        Add(BigOak, DamageWood, new C3TexturesBlockData(new(1, 4), new(0, 4), new(1, 4), new(0, 4), Solid.Health(160)));
        // From here the logs' icons no longer repeat the side tile: the side is (2, 4) and the
        // icon (1, 4), a pair which, read as a tile, is the end of BigOak.
        Add(Birch, DamageWood, new C3TexturesBlockData(new(3, 4), new(2, 4), new(3, 4), new(1, 4), Solid.Health(10)));
        Add(TreeJungle, DamageWood, new C3TexturesBlockData(new(5, 4), new(4, 4), new(5, 4), new(2, 4), Solid.Health(80)));
        Add(Spruce, DamageWood, new C3TexturesBlockData(new(7, 4), new(6, 4), new(7, 4), new(3, 4), Solid.Health(40)));
        Add(Melon, DamageSoft, new C3TexturesBlockData(new(8, 3), new(7, 3), new(8, 3), new(6, 0), Solid.Health(5)));
        Add(Cactus, DamageSoft, new C3TexturesBlockData(new(8, 0), new(7, 0), new(6, 0), new(5, 0), Solid.Health(5)));
    }

    // type, damage class, (top tile, bottom tile, front tile, side tile, icon, flags)
    private static void AddWorkstations()
    {
        // Here the bottom comes second, before front and side, unlike in the capped cubes. All are
        // plain positions, so a swapped pair still compiles and only shows in the game.
        Add(CraftingTable, DamageWood, new C4TexturesBlockData(new(7, 1), new(7, 1), new(6, 1), new(5, 1), new(5, 1), Solid.Health(10)));
        // The only workstation whose top and bottom differ.
        Add(Chest, DamageWood, new C4TexturesBlockData(new(9, 8), new(9, 6), new(9, 7), new(8, 7), new(13, 6), Solid.Health(10)));
        Add(Furnace, DamageHard, new C4TexturesBlockData(new(8, 2), new(8, 2), new(6, 2), new(7, 2), new(6, 2), Solid.Health(10)));
    }

    // type, damage class, (tile, icon, flags)
    private static void AddPlants()
    {
        Add(Deadbush, DamageSoft, new C1DiagonalTexturesBlockData(new(0, 7), new(0, 7), Weed.Health(1)));
        Add(SaplingOak, DamageSoft, new C1DiagonalTexturesBlockData(new(2, 7), new(2, 7), Foliage.Health(1)));
        // The three wheat stages share one tile and icon, so they are drawn with the same picture.
        // Only this one is rebuildable; stages 6 and 7 have equal rows apart from the type.
        Add(WheatStage4, DamageSoft, new C1DiagonalTexturesBlockData(new(3, 7), new(3, 7), Weed.Health(1)));
        Add(WheatStage6, DamageSoft, new C1DiagonalTexturesBlockData(new(3, 7), new(3, 7), Foliage.Health(1)));
        Add(WheatStage7, DamageSoft, new C1DiagonalTexturesBlockData(new(3, 7), new(3, 7), Foliage.Health(1)));
        Add(MushroomBrown, DamageSoft, new C1DiagonalTexturesBlockData(new(4, 9), new(4, 9), Foliage.Health(1)));
        Add(MushroomRed, DamageSoft, new C1DiagonalTexturesBlockData(new(5, 9), new(5, 9), Foliage.Health(1)));
        // Both tundra plants are rebuildable like Deadbush, while the sapling and the mushrooms
        // are not.
        Add(TundraPlant, DamageSoft, new C1DiagonalTexturesBlockData(new(2, 15), new(2, 15), Weed.Health(1)));
        Add(TundraPlant2, DamageSoft, new C1DiagonalTexturesBlockData(new(3, 15), new(3, 15), Weed.Health(1)));
    }
}
