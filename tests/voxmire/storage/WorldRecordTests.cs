/*
 * Checks that a snapshot of the world record stays fixed while the record and the live world
 * change, and that the record is written as exact, compact JSON. A snapshot is taken from a filled
 * record and later released, after which its lists may serve another snapshot. The tests therefore
 * change the source and release some snapshots while they still read others.
 */
namespace Voxmire.Tests;

public sealed class WorldRecordTests
{
    [Fact]
    public void A_snapshot_keeps_the_columns_as_they_were_though_the_next_one_reuses_its_lists()
    {
        var record = new CSerializedWorld().Init();
        // The test keeps hold of this list so that it can change the statuses inside the record
        // after a snapshot has been taken.
        List<GeneratorStatus> column = [GeneratorStatus.Generated];
        AddColumn(new CPosition2(1, 2), column);
        AddColumn(new CPosition2(3, 4), [GeneratorStatus.NeedsToGenerate]);

        var first = (CSerializedWorld)record.Snapshot();
        column.Add(GeneratorStatus.NotGenerated);
        // Positions and statuses are parallel lists matched by index, so a column has to be
        // removed from both.
        record.map2D.RemoveAt(1);
        record.map2D_statuses.RemoveAt(1);
        Assert.Equal([new CPosition2(1, 2), new CPosition2(3, 4)], first.map2D);
        Assert.Equal([[GeneratorStatus.Generated], [GeneratorStatus.NeedsToGenerate]], first.map2D_statuses.Select(c => c.s));

        // Releasing first lets the next snapshot take over lists that held two columns. Anything
        // left in them would show up as an extra column or status in the second one.
        first.Release();
        var second = (CSerializedWorld)record.Snapshot();
        column.Add(GeneratorStatus.Generated);
        Assert.Equal([new CPosition2(1, 2)], second.map2D);
        Assert.Equal([[GeneratorStatus.Generated, GeneratorStatus.NotGenerated]], second.map2D_statuses.Select(c => c.s));

        void AddColumn(CPosition2 pColumn, List<GeneratorStatus> pStatuses)
        {
            record.map2D.Add(pColumn);
            record.map2D_statuses.Add(new CSerializedList { s = pStatuses });
        }
    }

    [Fact]
    public void The_world_s_snapshots_hold_the_columns_of_their_fill_while_the_record_lends_and_takes_back_its_lists()
    {
        using var game = TestGame.InNewWorld();
        // This lies far outside the chunks around the start, so setting its status adds a new
        // column to the world.
        CPosition3 added = new(50_000, 0, 50_000);
        int known = game.World.allChunks2D.Count;

        CSerializedWorld record = game.World.Save();
        var first = (CSerializedWorld)record.Snapshot();
        game.World.SetChunkGeneratorStatus(added, GeneratorStatus.Generated);
        // No Save came between the status change and this snapshot, so it must still show the old
        // number of columns. The next one follows a new Save and has one more.
        var unfilled = (CSerializedWorld)record.Snapshot();
        var pending = (CSerializedWorld)game.World.Save().Snapshot();
        Assert.Equal([known, known, known + 1], [first.map2D.Count, unfilled.map2D.Count, pending.map2D.Count]);

        first.Release();
        unfilled.Release();
        // One chunk size higher is still the same column, so this adds a second status and no
        // position. The snapshot still held in "pending" must keep its single status while the
        // released lists are used again.
        game.World.SetChunkGeneratorStatus(added.Append(0, CChunk.CHUNK_SIZE, 0), GeneratorStatus.Generated);
        var last = (CSerializedWorld)game.World.Save().Snapshot();
        Assert.Equal(known + 1, pending.map2D.Count);
        Assert.Equal([GeneratorStatus.Generated], pending.map2D_statuses[^1].s);
        Assert.Equal(game.World.allChunks2D.Keys, last.map2D);
        Assert.Equal([GeneratorStatus.Generated, GeneratorStatus.Generated], last.map2D_statuses[^1].s);
    }

    /// <summary>
    /// The large case makes a text of several hundred thousand characters, so a writer that works
    /// in pieces has to join them without a gap.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(20_000)]
    public void A_record_is_written_as_one_line_of_compact_text_however_many_columns_it_holds(int columns)
    {
        var record = new CSerializedWorld { texturePack = CTexturePackManager.ETexturePack.Normal, seed = 7 }.Init();
        for (int i = 0; i < columns; i++)
        {
            record.map2D.Add(new CPosition2(i, -i));
            record.map2D_statuses.Add(new CSerializedList { s = [GeneratorStatus.Generated, GeneratorStatus.NeedsToGenerate] });
        }

        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        try
        {
            string path = Path.Join(folder.FullName, "world");
            // The old file is longer than the record of one column, so a write that failed to
            // shorten it would leave a tail of x behind.
            File.WriteAllText(path, "older and longer than the record " + new string('x', 100_000));
            record.Save(path);

            IEnumerable<int> indices = Enumerable.Range(0, columns);
            Assert.Equal(
                "{\"version\":12,\"chunk_version\":0,\"map2D\":["
                + string.Join(',', indices.Select(i => $"{{\"x\":{i},\"y\":{-i}}}"))
                + "],\"map2D_chunkBitArray\":[],\"map2D_statuses\":["
                + string.Join(',', indices.Select(_ => "{\"s\":[1,2]}"))
                + "],\"gameMode\":0,\"texturePack\":0,\"seed\":7,\"chunkSize\":0,\"minWorldSize\":{\"x\":0,\"y\":0,\"z\":0},"
                + "\"maxWorldSize\":{\"x\":0,\"y\":0,\"z\":0},\"mapSize\":{\"x\":0,\"y\":0,\"z\":0},\"doors_k\":[],\"doors_v\":[],"
                + "\"seconds\":0,\"serializedChests\":{\"chests\":[]},\"bedPositions\":[],\"flagPositions\":[],\"isDay\":false,"
                + "\"dayCount\":0,\"plannedActions\":[]}",
                File.ReadAllText(path));
            // Only the target may remain, so a temporary file left beside it fails the test.
            Assert.Equal([path], Directory.GetFiles(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
