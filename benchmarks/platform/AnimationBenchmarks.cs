/*
 * Times whole frames in which 200 creatures are animated. Setup builds one clip and one graph,
 * which all the creatures share.
 */
namespace Voxmire.Benchmarks;

public class AnimationBenchmarks
{
    private static readonly string[] Parts = ["Head", "Tail", "FrontLeft", "FrontRight", "BackLeft", "BackRight"];

    private TestHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost();
        // Each Swing's result is passed on to the next, so one clip of 0.8 seconds moves all six
        // parts. The children added below bear the same names.
        var walk = Parts.Aggregate(MotionClip.Looping(0.8f), (clip, part) => clip.Swing(part, new Vector3(30f, 0f, 0f)));
        var graph = new MotionGraph().State("Walk", walk).State("Idle", MotionClip.Still()).Triggers("Walk", "Idle");
        for (int i = 0; i < 200; i++)
        {
            var creature = new SceneObject("Creature");
            Array.ForEach(Parts, part => creature.AddChild(part));
            creature.Add(new StateAnimator { Graph = graph });
        }
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(Description = "Frame of 200 walking creatures with six moving parts")]
    [Budget(100, NoGarbage = true)]
    public void WalkingFrame() => App.RunFrame();
}
