namespace Voxmire.Benchmarks;

/// <summary>Each run also empties the chunk again.</summary>
public class TerrainBenchmarks
{
    private TestGame game = null!;
    private CChunkGenerator generator = null!;
    private CChunk chunk = null!;

    [Params(EBiomeType.Field, EBiomeType.Tundra)]
    public EBiomeType Biome { get; set; }

    /// <summary>The chunk with bedrock and ores, a full one, and the one with the surface.</summary>
    [Params(0, 10, 30)]
    public int Height { get; set; }

    [GlobalSetup]
    public void Start()
    {
        game = TestGame.InNewWorld(debug: debug => debug.noGenerateTrees = true);
        generator = CConfigTerrain.chunkGenerators[Biome];
        chunk = generator.GenerateRandomChunk(new CPosition3(0, Height, 0), ESource.WorldGenerator)!;
    }

    [GlobalCleanup]
    public void Stop() => game.Dispose();

    [Benchmark(Description = "Generate a chunk")]
    [Budget(100)]
    public CChunk? GenerateChunk()
    {
        chunk.ResetAllBlocks();
        return generator.GenerateRandomChunk(chunk.position, ESource.WorldGenerator);
    }
}
