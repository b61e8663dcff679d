/*
 * Checks trees, stamped templates, their byte format and the ground raised under structures
 * against a world that is built anew for each test, as xUnit makes one instance per test and
 * disposes of it. Most tests act around Sky and read the result back through TypeAt or CellsInSky.
 * The last one works at terrain height instead, because it needs real ground below the structure.
 */
namespace Voxmire.Tests;

public sealed class TreeAndPoiTests : IDisposable
{
    private static readonly CPosition3 Sky = new(0, 100, 0);

    private readonly TestGame game = TestGame.InNewWorld();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_smallest_tree_is_a_log_under_a_cross_of_leaves_with_a_stray_one_and_a_tip()
    {
        game.World.treeGenerator.GenerateTree(Sky.x, Sky.y, Sky.z, 1, 1, EBlockType.Birch, EBlockType.Leafs2);

        Assert.Equal(EBlockType.Birch, game.TypeAt(Sky));
        // Counts cells per layer from the bottom up: the log at y 100, five leaves in a cross plus
        // the stray one at 101, the tip at 102.
        Assert.Equal([1, 6, 1], CellsInSky().CountBy(cell => cell.y).OrderBy(layer => layer.Key).Select(layer => layer.Value));
        Assert.False(game.World.GetChunkByWorldPosition(Sky)!.processed);
    }

    [Fact]
    public void A_tree_whose_tip_is_taken_is_not_built()
    {
        // With these sizes the tip is two above the log, so only the highest cell of the tree is
        // blocked.
        CPosition3 tip = Sky + CPosition3.up * 2;
        game.Fill(EBlockType.Stones, tip, tip);

        game.World.treeGenerator.GenerateTree(Sky.x, Sky.y, Sky.z, 1, 1, EBlockType.Birch, EBlockType.Leafs2);

        Assert.Equal([tip], CellsInSky());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_template_is_stamped_cell_for_cell_over_what_generation_left_there(bool underGround)
    {
        CSerializedPoi well = CStorage.LoadPoi("Well")!;
        // Entries 0 and 1 of _k are the corners and the cells start at 2. Underground the stamp
        // sinks by the upper corner's height: with a y of 4 it starts at 96, and its top layer
        // lands on 100.
        CPosition3 offset = underGround ? Sky - CPosition3.up * well._k[1].y : Sky;
        game.Fill(EBlockType.Ground, offset + well._k[2], offset + well._k[2]);

        Assert.True(game.World.poiGenerator.SetPoi(Sky, "Well", out SPoiPosInfo limits, underGround));

        Assert.Equal(new SPoiPosInfo(well._k[0].ToPosition2(), well._k[1].ToPosition2()), limits);
        Assert.Equal(well._v.Skip(2).Select(cell => cell.t), well._k.Skip(2).Select(at => game.TypeAt(offset + at)));
    }

    [Fact]
    public void An_unknown_template_is_reported_and_stamps_nothing()
    {
        Assert.False(game.World.poiGenerator.SetPoi(Sky, "Castle", out _, false));
        Assert.Equal(["POI not found: Castle"], game.Errors);
    }

    [Fact]
    public void What_is_built_in_the_editor_is_written_with_its_corners_and_read_back()
    {
        var turned = new SDirectionInfo(EDirection.Left, EDirection.Back, ERotation.R270, ERotation.R90);
        game.World.CreateBlock(EBlockType.Oak, Sky + new CPosition3(1, 2, 5), turned, ESource.PlayerOrNPC);
        game.World.CreateBlock(EBlockType.Gold, Sky + new CPosition3(4, 1, 3), SDirectionInfo.defaultDirection, ESource.PlayerOrNPC);
        CChunk chunk = game.World.GetChunkByWorldPosition(Sky)!;
        // The chunk's offset is added to its local cells, so x 1 and 4 become -9 and -6.
        var built = new CSerializedPoi([chunk.GetAllBlocksAsDictionary()], [new CPosition3(-10, 0, 0)]);

        // The extra byte shows that decoding stops at the end of its own data.
        CSerializedPoi read = CSerializedPoi.Decode([.. built.Encode(), 99]);

        // Corners are the least and greatest value on each axis, so neither has to be a cell: the
        // first takes x from the oak, y and z from the gold.
        Assert.Equal([new(-9, 1, 3), new(-6, 2, 5)], read._k[..2]);
        Assert.Equal(built._k, read._k);
        Assert.Equal(built._v, read._v);
    }

    [Fact]
    public void Ground_is_raised_to_a_structures_base_outside_its_own_chunk_only()
    {
        CChunkGenerator generator = game.Game.chunkRecycler.ActualChunkGenerator;
        // The limits stretch one cell along x, so the structure covers x 9, inside the 10 by 10
        // rectangle, and x 10, just outside. Its base is two above the ground at x 10.
        var site = new CPosition3(9, generator.terrainGenerator.GetRandomHeight(10, 5) + 2, 5);
        var limits = new SPoiPosInfo(CPosition2.zero, new CPosition2(1, 0));
        CPosition3 plant = site + new CPosition3(1, -1, 0);
        game.Fill(EBlockType.Deadbush, plant, plant);
        // Checked beforehand, so that the last assertion proves the collider went away with the
        // plant.
        Assert.True(game.World.GetBlock(plant, true)!.hasBoxCollider);

        generator.SetTerrainUnderPoi(EBlockType.Sand, site, new Rect(0, 0, 10, 10), limits, 0);

        Assert.NotEqual(EBlockType.Sand, game.TypeAt(site));
        Assert.Equal(
            [EBlockType.Sand, EBlockType.Ground, EBlockType.Ground],
            Enumerable.Range(0, 3).Select(down => game.TypeAt(site + new CPosition3(1, -down, 0))));
        Assert.False(game.World.GetBlock(plant, true)!.hasBoxCollider);
    }

    /// <summary>
    /// Blocks are keyed by their place within the chunk, so the chunk's position is added. The
    /// height filter keeps the terrain out.
    /// </summary>
    private IEnumerable<CPosition3> CellsInSky() => game.World.currentChunks.Values
        .Where(chunk => chunk.position.y >= Sky.y)
        .SelectMany(chunk => chunk.GetAllBlocksAsDictionary().Keys.Select(local => chunk.position + local));
}
