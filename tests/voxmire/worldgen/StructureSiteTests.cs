/*
 * Sets obstacles into generated land, runs one step of structure placement over them, and then
 * reads the cells back. One test raises the ground under a structure, the other places a whole
 * template. In both, the source given when a block is placed or removed marks it as the player's,
 * and chest contents are checked separately from the chest block because they live in chestMap.
 */
using static Voxmire.EBlockType;

namespace Voxmire.Tests;

/// <summary>A structure settles into land that is still being made, and leaves what the player built or stored alone.</summary>
public sealed class StructureSiteTests : IDisposable
{
    private readonly TestGame game = TestGame.InNewWorld();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The generator's own height function, so obstacles can be set relative to the ground without
    /// searching for it.
    /// </summary>
    private int Surface(int x, int z) => game.Generator.terrainGenerator.GetRandomHeight(x, z);

    [Fact]
    public void The_ground_raised_under_a_structure_fills_round_a_chest_a_bed_and_a_wall_in_the_next_chunk()
    {
        // The structure stands in the chunk at the origin and reaches over x = 10 into the next, loaded one.
        var chest = new CPosition3(10, Surface(10, 5) + 1, 5);
        var bed = new CPosition3(10, Surface(10, 7) + 1, 7);
        var wall = new CPosition3(10, Surface(10, 9) + 1, 9);
        // Three above the highest of the five columns. With a highest surface of 35, top is 38 and
        // no chest or bed stands above 36, so there is always a gap to fill over them.
        int top = new[] { 5, 6, 7, 8, 9 }.Max(z => Surface(10, z)) + 3;
        game.Put(Chest, chest);
        game.World.chestMap[chest] = new CObjectChest(chest.ToVector3()) { items = [new ChestItem(Diamond, 7)] };
        game.Put(Bed, bed, facing: EDirection.Right);
        game.Fill(PlankWood, wall, wall + CPosition3.up);

        game.Generator.SetTerrainUnderPoi(
            Grass, new CPosition3(9, top, 5), new Rect(0, 0, 10, 10), new SPoiPosInfo(CPosition2.zero, new CPosition2(1, 4)), 0);

        Assert.Equal([Chest, Bed, PlankWood, PlankWood], [game.TypeAt(chest), game.TypeAt(bed), game.TypeAt(wall), game.TypeAt(wall + CPosition3.up)]);
        Assert.Equal([new ChestItem(Diamond, 7)], game.World.GetChest(chest)!.items);
        Assert.Equal([bed], game.World.bedPositions);
        // The fill goes on above the chest: Ground in between and Grass only in the top layer.
        Assert.Equal([Ground, Grass], [game.TypeAt(chest + CPosition3.up), game.TypeAt(chest with { y = top })]);
        Assert.Equal(Grass, game.TypeAt(new CPosition3(10, top, 6)));

        // The generated grass beside them, and under them, is written over.
        Assert.Equal([Ground, Ground, Ground], new[] { chest, bed, wall }.Select(at => game.TypeAt(at - CPosition3.up)));
        // The old surface is buried now, so its grass has to become Ground.
        Assert.Equal(Ground, game.TypeAt(new CPosition3(10, Surface(10, 6), 6)));
    }

    [Fact]
    public void A_structure_reaching_into_older_land_takes_only_what_generation_left_there()
    {
        CSerializedPoi template = CStorage.LoadPoi("Small ruin")!;
        CPosition3[] cells = [.. template._k.Skip(CSerializedPoi.FIRST_CELL)];
        var site = new CPosition3(4, Surface(4, 4), 4);
        CPosition3 chest = site + cells[0], wall = site + cells[^1];
        // A template cell at or below the surface, where generation had put a block. Digging it
        // out makes an emptiness that is the player's doing, and it must stay empty.
        CPosition3 hole = cells.Select(at => site + at).First(at => at.y <= Surface(at.x, at.z) && at != chest && at != wall);
        game.Put(Chest, chest, ESource.PlayerGod);
        game.World.chestMap[chest] = new CObjectChest(chest.ToVector3()) { items = [new ChestItem(Gold, 3)] };
        game.Put(PlankWood, wall, ESource.PlayerGod);
        game.World.RemoveBlock(hole, ESource.PlayerOrNPC);

        // Placement still succeeds when some cells have to be left alone.
        Assert.True(game.World.poiGenerator.SetPoi(site, "Small ruin", out _, false));

        Assert.Equal([Chest, PlankWood, None], [game.TypeAt(chest), game.TypeAt(wall), game.TypeAt(hole)]);
        Assert.Equal([new ChestItem(Gold, 3)], game.World.GetChest(chest)!.items);
        CPosition3[] mine = [chest, wall, hole];
        // Every other cell must match the template, so sparing three does not excuse skipping
        // more.
        Assert.All(
            template._k.Zip(template._v).Skip(CSerializedPoi.FIRST_CELL).Where(cell => !mine.Contains(site + cell.First)),
            cell => Assert.Equal(cell.Second.t, game.TypeAt(site + cell.First)));
    }
}
