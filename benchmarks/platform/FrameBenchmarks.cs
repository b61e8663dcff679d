/*
 * Times a frame with 5,000 objects whose behaviour has no code of its own, which leaves the
 * engine's own cost for them.
 */
namespace Voxmire.Benchmarks;

public class FrameBenchmarks
{
    private TestHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost();
        for (int i = 0; i < 5000; i++)
            new SceneObject("Idle").Add<Idle>();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(Description = "Frame of 5,000 idle objects")]
    [Budget(20, NoGarbage = true)]
    public void IdleFrame() => App.RunFrame();

    private sealed class Idle : Behaviour;
}
