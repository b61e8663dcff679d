/*
 * Times rays, character moves, collider replacement and physics steps in one world that Setup
 * builds and lets run for two seconds. The benchmarks share that world and the counter turn, which
 * picks the next ray, chunk or body, so successive calls don't repeat the same work.
 */
namespace Voxmire.Benchmarks;

/// <summary>In a world of 1,500 chunk meshes of 500 quads each, in four storeys, with 3,000 small triggers.</summary>
public class PhysicsBenchmarks
{
    /// <summary>
    /// Chunks in one storey; four storeys make the 1,500.
    /// </summary>
    private const int Columns = 375;
    private const int Row = 20;
    private const int Samples = 1024;

    private readonly Ray[] rays = new Ray[Samples];
    private readonly List<MeshCollider> chunks = [];
    private readonly List<Body> herd = [];
    private TestHost host = null!;
    private CharacterMover mover = null!;
    private Vector3[] vertices = [];
    private int[] indices = [];
    private int turn;

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost();
        // Makes each frame last one physics step.
        host.Clock.FrameSeconds = Time.PhysicsStep;
        var ground = new Scenery();
        for (int cell = 0; cell < 100; cell++)
        {
            var (x, z) = (cell % 10, cell / 10);
            // Terraces at 2, 2.5 and 3, with about one cell in ten raised by 1. Cell 47 has x 7
            // and z 4, so (2 + 1) % 3 gives 0 and its height is 2.
            var top = new Vector3(x, 2 + (x / 3 + z / 3) % 3 * 0.5f + (Rng.Fraction() < 0.1f ? 1 : 0), z);
            var (far, down) = (top + new Vector3(1, 0, 1), Vector3.Down * top.Y);
            // The top and four sides, without a bottom: five quads for each of 100 cells make 500.
            ground.Quad(top, Vector3.Forward, Vector3.Right).Quad(top, Vector3.Right, down).Quad(top, down, Vector3.Forward)
                .Quad(far, Vector3.Left, down).Quad(far, down, Vector3.Back);
        }

        (vertices, indices) = (ground.Vertices, ground.Indices);
        // Chunk 395 is number 20 of storey 1, so it goes to (0, 10, 10).
        for (int i = 0; i < 4 * Columns; i++)
            chunks.Add(ground.Place(new Vector3(i % Columns % Row, i / Columns, i % Columns / Row) * 10));
        for (int i = 0; i < 3000; i++)
            Scenery.Box(Somewhere(), Vector3.One, trigger: true);
        for (int i = 0; i < Samples; i++)
            rays[i] = new Ray(Somewhere(), Rng.InSphere());

        mover = new SceneObject("Player").Add<CharacterMover>();
        mover.Transform.Position = Somewhere();
        for (int i = 0; i < 200; i++)
        {
            var box = Scenery.Box(Somewhere(), new(0.8f, 1.4f, 1.2f));
            box.Owner.AddChild("Head", Vector3.Up).Add<BoxCollider>();
            herd.Add(box.Owner.Add<Body>());
        }

        host.StepSeconds(2);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(Description = "9 m ray")]
    [Budget(2, NoGarbage = true)]
    public bool Ray() => Collisions.CastRay(rays[turn++ % Samples], 9f, out _);

    [Benchmark(Description = "Character step")]
    [Budget(20, NoGarbage = true)]
    public TouchedSides CharacterStep()
    {
        if (++turn % 200 == 0)
            mover.Transform.Position = Somewhere();
        // Keeps one heading for 50 calls, and pushes down by 0.2 each time so that the mover
        // presses on the ground.
        return mover.Move(rays[turn / 50 % Samples].Direction with { Y = -2f } * 0.1f);
    }

    [Benchmark(Description = "Replacing a 500-quad collider")]
    [Budget(40, NoGarbage = true)]
    public Bounds ReplaceMesh()
    {
        MeshCollider chunk = chunks[turn++ % chunks.Count];
        chunk.SetTriangles(vertices, indices);
        return chunk.Bounds;
    }

    [Benchmark(Description = "Physics step of 200 walking bodies")]
    public void WalkingBodies()
    {
        // Round in circles, so that none leaves the world.
        herd[turn % herd.Count].Transform.Turn(0, 90, 0);
        // Each body turns by 90 and by 45 degrees in alternation, 100 frames apart, and so walks 4
        // units between turns.
        herd[(turn++ + herd.Count / 2) % herd.Count].Transform.Turn(0, 45, 0);
        foreach (Body body in herd)
            body.Shift(body.Transform.Forward * 0.04f);
        App.RunFrame();
    }

    [Benchmark(Description = "Physics step of 200 resting bodies")]
    public void RestingBodies() => App.RunFrame();

    /// <summary>
    /// Well inside the 200 by 190 units of land. At 15 it is above the second storey's highest
    /// ground, 14, and below the third, which starts at 20.
    /// </summary>
    private static Vector3 Somewhere() => new(Rng.Float(40, 150), 15f, Rng.Float(40, 140));
}
