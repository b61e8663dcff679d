/*
 * Checks the warming up of graphics: a preloader that shows materials and effects for a while, and
 * a loader that views an object with a camera of its own. Time moves only when a test steps the
 * host, so frames can be counted exactly.
 */
namespace BrennEngine.Tests;

public sealed class PreloadingTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_material_and_effect_shows_once_for_fifteen_frames()
    {
        var holder = new SceneObject("Holder", active: false);
        var preloader = new SceneObject("Preloader").Add(new CMaterialPreloaderBase { preloadHolder = holder.Transform });
        (Material shared, Material own) = (new(), new());
        // Repeats are dropped by guid and by material: the second "wall" is skipped with its new
        // material, and "sparks" adds only own, as shared is there already. Two quads remain.
        Observe("wall", shared);
        Observe("wall", new Material());
        Observer sparks = Observe("sparks", shared, own);
        (sparks.isParticleSystem, sparks.maxParticleDuration) = (true, 1f);
        sparks.Owner.Add(new ParticleEmitter { Style = new ParticleStyle { Burst = 3 } });

        preloader.TakeSnapshot();

        Assert.Equal([shared, own], holder.GetAllBelow<MeshView>().Select(quad => quad.Material));
        ParticleEmitter copy = Assert.Single(holder.GetAllBelow<ParticleEmitter>());
        Assert.Equal(3, copy.Particles.Length);
        host.Step(14);
        Assert.True(holder.Active);
        // The fifteenth step hides the holder. The effect's copy outlives it, and goes once its
        // maxParticleDuration of one second has passed.
        host.Step();
        Assert.False(holder.Active);
        Assert.False(copy.IsDestroyed);
        host.StepSeconds(1f);
        Assert.True(copy.IsDestroyed);

        static Observer Observe(string guid, params Material[] materials) =>
            new SceneObject(guid, active: false).Add(new Observer { guid = guid, materials = materials });
    }

    [Fact]
    public void The_loader_looks_down_on_the_object_and_leaves_the_screen_to_the_scene()
    {
        var rig = new SceneObject("Loader");
        Camera camera = rig.Add<Camera>();
        CAssetGPULoader loader = rig.Add<CAssetGPULoader>();
        Camera main = new SceneObject("Eye").Add<Camera>();
        var statue = new SceneObject("Statue", active: false);
        statue.Transform.Position = new Vector3(5f, 1f, -3f);
        // The loader has given its camera a picture of 64 by 64, so it does not draw to the
        // window.
        Assert.Equal(new Vector2(64f), camera.PictureSize);

        loader.PreLoadObject(statue);

        Assert.True(statue.Active);
        // Z is the depth in front of the camera, so it stands 40 units from the statue.
        Assert.Equal(40f, camera.ToViewport(statue.Transform.Position).Z, tolerance: 0.01f);
        // The loader's camera was made first, and still must not become the main one.
        Assert.Same(main, Camera.Main);
    }

    private sealed class Observer : CMaterialPreloadObserverBase
    {
        /// <summary>
        /// Looks the preloader up on the stage, so a test has to create it before it takes a
        /// snapshot.
        /// </summary>
        protected override CMaterialPreloaderBase GetPreloader() => Stage.Find<CMaterialPreloaderBase>()!;
    }
}
