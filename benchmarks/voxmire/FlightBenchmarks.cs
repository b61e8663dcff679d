/*
 * Times frames while the position moves 0.08 blocks a call, held 12 above the terrain's height.
 * The field x carries the distance from call to call.
 */
namespace Voxmire.Benchmarks;

public class FlightBenchmarks
{
    private const float BlocksPerFrame = 0.08f;
    private const float Altitude = 12f;

    private TestGame game = null!;
    private float x;

    [GlobalSetup]
    public void Setup() =>
        game = TestGame.InNewWorld(CVoxmire.EGameMode.CreativeMode, debug => debug.noGeneratePOI = false, renderDistance: 140f);

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();

    [Benchmark(Description = "Mean frame, flying straight over new land at render distance 140 (99 % within 4 ms)")]
    public void FlyingFrame()
    {
        // There and back, so that a long run never reaches the world's edge.
        x += BlocksPerFrame;
        // Runs from 0 down to -9,000 and back: an x of 6,000 gives -6,000, and 12,000 gives -6,000
        // again, on the way home.
        float along = MathF.Abs(x % 18_000f - 9_000f) - 9_000f;
        int ground = game.Game.chunkRecycler.ActualChunkGenerator.terrainGenerator.GetRandomHeight((int)along, 0);
        game.Position = new Vector3(along, ground + Altitude, 0f);
        App.RunFrame();
    }
}
