namespace Voxmire.Tests;

public sealed class ColumnMemoryTests
{
    private const int Warm = 25_000;
    private const int Measured = 25_000;
    private const int RowLength = 1_000;

    [Fact]
    public void A_column_once_seen_and_saved_keeps_only_a_few_bytes()
    {
        using var game = TestGame.InNewWorld();
        CStorage storage = CVoxmire.Instance.storage;
        CChunkGenerator generator = game.Game.chunkRecycler.ActualChunkGenerator;
        int added = 0;

        // Every table is grown first, so that what is measured is what each further column costs: its statuses in the world,
        // in the world's record and in the copy that the record keeps for its next write, and whatever writing it left behind.
        AddColumns(Warm);
        long before = Retained();
        AddColumns(Measured);
        long perColumn = (Retained() - before) / Measured;

        Assert.InRange(perColumn, 0, 200);

        void AddColumns(int pCount)
        {
            for (int end = added + pCount; added < end; added++)
            {
                (int x, int z) = ((added % RowLength - RowLength / 2) * CChunk.CHUNK_SIZE, (added / RowLength + 20) * CChunk.CHUNK_SIZE);
                int top = generator.GetMaxGeneratorHeight(x, z, ColumnAt(x, z)) / CChunk.CHUNK_SIZE;
                for (int index = 0; index <= top + 1; index++)
                    game.World.SetChunkGeneratorStatus(new CPosition3(x, index * CChunk.CHUNK_SIZE, z), GeneratorStatus.Generated);
            }

            // Two saves: the second reuses what the first one set aside.
            storage.SaveWorld(game.World, isSave: true, pAsync: false);
            storage.SaveWorld(game.World, isSave: true, pAsync: false);
        }
    }

    [Fact]
    public void Saving_keeps_the_columns_once_beside_the_world()
    {
        const int Columns = 60_000;
        using var game = TestGame.InNewWorld();
        CStorage storage = CVoxmire.Instance.storage;
        for (int i = 0; i < Columns; i++)
        {
            var origin = new CPosition3((i % RowLength + 2 * RowLength) * CChunk.CHUNK_SIZE, 0, i / RowLength * CChunk.CHUNK_SIZE);
            game.World.SetChunkGeneratorStatus(origin.Append(0, (i % 5) * CChunk.CHUNK_SIZE, 0), GeneratorStatus.Generated);
        }

        long before = Retained();
        for (int save = 0; save < 3; save++)
            storage.SaveWorld(game.World, isSave: true, pAsync: save % 2 == 0);
        storage.WaitForWrites();

        // One list of columns and one of their statuses, eight bytes a column each, in the room that doubling leaves.
        Assert.InRange((Retained() - before) / Columns, 0, 24);
        string file = Path.Join(CStorage.GetWorldFolderName(game.World.worldName), "world");
        Assert.Equal(game.World.allChunks2D.Count, CSerializedWorld.Load(file)!.map2D.Count);
    }

    [Fact]
    public void A_height_that_the_cache_has_forgotten_comes_back_the_same()
    {
        using var game = TestGame.InNewWorld();
        CChunkGenerator generator = game.Game.chunkRecycler.ActualChunkGenerator;
        int[] first = [.. Enumerable.Range(0, 10_000).Select(Highest)];

        Assert.Equal(first, Enumerable.Range(0, 10_000).Select(Highest));
        Assert.True(first.Distinct().Count() > 10);

        int Highest(int pColumn)
        {
            (int x, int z) = (pColumn % 100 * CChunk.CHUNK_SIZE, pColumn / 100 * CChunk.CHUNK_SIZE);
            return generator.GetMaxGeneratorHeight(x, z, ColumnAt(x, z));
        }
    }

    private static CPosition2 ColumnAt(int x, int z) => new CPosition2(x, z) / CChunk.CHUNK_SIZE;

    private static long Retained() => GC.GetTotalMemory(forceFullCollection: true);
}
