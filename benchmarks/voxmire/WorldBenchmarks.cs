/*
 * Times the work on single chunks, from meshing to encoding and decoding, and the snapshot of a
 * whole world. Setup picks a surface chunk and a full one, keeps an encoded copy for decoding and
 * fills up the table of columns.
 */
namespace Voxmire.Benchmarks;

public class WorldBenchmarks
{
    private const int Columns = 5000;

    private TestGame game = null!;
    private CChunk surface = null!;
    private CChunk full = null!;
    private byte[] file = null!;
    private readonly CMeshData merged = new();

    [GlobalSetup]
    public void Setup()
    {
        game = TestGame.InNewWorld();
        // Gives the world time to load the chunks that the next lines take for granted.
        game.StepSeconds(5f);
        surface = game.World.GetChunkByChunkPosition(new CPosition3(0, 30, 0))!;
        // The lowest of the full chunks.
        full = game.World.currentChunks.Values.Where(chunk => chunk.full).MinBy(chunk => chunk.position.y)!;
        CSerializedChunk record = full.CreateSaveData();
        // Copied, because the bytes have to outlive the record, which is released next.
        file = record.Encode().ToArray();
        record.Release();
        // Tops the table up to 5,000 entries, each with a list of its own. Entry 250 gets the key
        // (150, 2).
        for (int i = game.World.allChunks2D.Count; i < Columns; i++)
            game.World.allChunks2D[new CPosition2(100 + i % 100, i / 100)] = [.. Enumerable.Repeat(GeneratorStatus.Generated, 5)];
    }

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();

    [Benchmark(Description = "Rebuild a surface chunk's meshes and collider")]
    [Budget(80, NoGarbage = true)]
    public void Rebuild()
    {
        // Marks the chunk for an update, which the next call then carries out within the measured
        // time.
        surface.UpdateNext();
        game.World.UpdateChunksInQueue();
    }

    [Benchmark(Description = "Merge a surface chunk's collider")]
    public void Merge() => CGreedyMeshing.ReduceMesh(surface, merged);

    [Benchmark(Description = "Snapshot, encode and compress a full chunk")]
    [Budget(40)]
    public int EncodeFullChunk()
    {
        CSerializedChunk record = full.CreateSaveData();
        // Only the length is kept, as the record is released before the return.
        int length = record.Encode().Length;
        record.Release();
        return length;
    }

    [Benchmark(Description = "Decode a full chunk")]
    [Budget(20)]
    public CSerializedChunk DecodeFullChunk() => CSerializedChunk.Decode(file, pBinnary: true, CompressionMethod.ZL4);

    [Benchmark(Description = "Main thread's share of an autosave with 5,000 columns")]
    [Budget(1000)]
    public JsonSerializableBase SnapshotWorld()
    {
        // Given back as the worker does once it is written, so that the next fill takes its lists again.
        JsonSerializableBase snapshot = game.World.Save().Snapshot();
        snapshot.Release();
        return snapshot;
    }
}
