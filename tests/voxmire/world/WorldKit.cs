namespace Voxmire.Tests;

/// <summary>Short ways to edit, stream and save the world of a running game.</summary>
internal static class WorldKit
{
    /// <summary>The origin of a chunk high above all terrain, in the player's column.</summary>
    public static readonly CPosition3 Sky = new(0, 100, 0);

    public static CPosition3 InSky(int x, int y, int z) => Sky + new CPosition3(x, y, z);

    public static string FileIn(IDataFolder data, string file, string world = TestGame.WorldName) =>
        Path.Join(data.Root, "Saves", world, file);

    /// <summary>Every file under the saves, by path, with its content.</summary>
    public static Dictionary<string, string> FilesOf(IDataFolder data) => Directory
        .GetFiles(Path.Join(data.Root, "Saves"), "*", SearchOption.AllDirectories)
        .ToDictionary(path => path, path => Convert.ToHexString(File.ReadAllBytes(path)));

    extension(TestGame game)
    {
        public CStorage Storage => game.Game.storage;

        public CChunkGenerator Generator => game.Game.chunkRecycler.ActualChunkGenerator;

        public CBlock? Put(EBlockType type, CPosition3 cell, ESource source = ESource.PlayerOrNPC, EDirection facing = EDirection.Front) =>
            game.World.CreateBlock(type, cell, new SDirectionInfo(facing, EDirection.Front), source);

        public CChunk ChunkAt(CPosition3 cell) =>
            game.World.GetChunkByWorldPosition(cell) ?? throw new KeyNotFoundException($"No chunk at {cell}.");

        /// <summary>Steps until every queue is empty and every change is on disk.</summary>
        public void Settle()
        {
            game.Step();
            game.StepUntil(() => game.World.IsSettled && game.World.chunksToReduceMesh.Count == 0, seconds: 120f);
            game.Storage.WaitForWrites();
            game.StepUntilDone(() => game.World.currentChunks.Values.All(chunk => chunk.saveState != CChunk.SaveState.Saving));
        }

        /// <summary>Takes the chunk that holds a cell out of the world, as leaving the streaming window does.</summary>
        public void Unload(CPosition3 cell) => game.World.RemoveChunk(game.ChunkAt(cell));

        /// <summary>Brings the chunk that holds a cell in, as entering the streaming window does.</summary>
        public void Load(CPosition3 cell)
        {
            CPosition3 origin = CWorld.GetClosestChunkPosition(cell);
            game.Generator.CreateChunkContent(origin, ESource.WorldGenerator, game.World.GetChunkGeneratorStatus(origin));
            game.World.UpdateChunksInQueue();
        }

        /// <summary>Whether the column has a block at the height where the seed puts its surface.</summary>
        public bool HasGround(int x, int z) =>
            game.TypeAt(new CPosition3(x, game.Generator.terrainGenerator.GetRandomHeight(x, z) - 1, z)) != EBlockType.None;
    }
}
