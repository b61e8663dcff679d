/*
 * Flies projectiles and ages timed objects in simulated frames, then checks what they struck and
 * how they ended. Fire builds a Bullet whose overrides write each hit and the last position into
 * fields, and the tests read these once IsDestroyed turns true. Obstacle lays thin targets along
 * the +z flight line.
 */
namespace BrennEngine.Tests;

public sealed class ProjectileTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly Material trail = new(Surface.Blended);

    public void Dispose() => host.Dispose();

    [Fact]
    public void It_leaves_its_shooter_passes_a_soft_thing_and_stops_at_a_thin_wall()
    {
        BoxCollider shooter = Obstacle("Shooter", 1f);
        Obstacle("Behind", 15.5f);
        Obstacle("Wall", 15f);
        Obstacle("Soft", 5f);

        // At speed 500 and 60 frames a second, one step covers about 8.3 units while a wall is
        // 0.01 thick, so hits must come from the path swept in a frame, not from where the frame
        // ends.
        Bullet bullet = Fire(speed: 500f, shooter);
        host.StepUntil(() => bullet.IsDestroyed);

        // Soft counts twice, once entered and once left. Behind was created before Wall but lies
        // 0.5 farther, so its absence shows that hits are taken by distance.
        Assert.Equal([("Soft", true), ("Soft", false), ("Wall", true)], bullet.hits);
    }

    [Fact]
    public void Its_trail_fades_in_and_shrinks_away_past_the_range_without_touching_the_shared_material()
    {
        Bullet bullet = Fire(speed: 10f, null);
        host.StepSeconds(1.6f);
        Assert.Equal(0.5f, bullet.trail.Material!.GetNumber(Material.TintWeight), 0.05f);
        host.StepSeconds(2f);
        Assert.Same(trail, bullet.trail.Material);

        host.StepUntil(() => bullet.IsDestroyed);

        Assert.InRange(bullet.end, 52f, 52.6f);
        // The half-faded 0.5 read earlier belonged to a separate material, since the shared one
        // still gives 1 for both numbers.
        Assert.Equal((1f, 1f), (trail.GetNumber(Material.TintWeight, 1f), trail.GetNumber(Material.FillAmount, 1f)));
    }

    [Fact]
    public void A_timed_object_goes_back_to_its_pool_and_one_without_a_pool_is_destroyed()
    {
        var pools = new CPoolControllerBase { poolHolder = new SceneObject("Pools").Transform };
        pools.templates.Add(new Template("Puff", root => root.Add(new Pooled(pools)).Owner.Add<CDestroyAfterTime>()));
        pools.Init();
        Pooled puff = pools.Get<Pooled>(1)!;
        CDestroyAfterTime stray = new SceneObject("Stray").Add<CDestroyAfterTime>();

        host.StepSeconds(2.9f);
        // The pooled puff is still active here; 0.2 s later it must be inactive but not destroyed.
        Assert.True(puff.IsActive && stray.IsDestroyed);
        host.StepSeconds(0.2f);
        Assert.False(puff.IsActive || puff.IsDestroyed);
    }

    private static BoxCollider Obstacle(string name, float z)
    {
        BoxCollider box = Scenery.Box(Vector3.Forward * z, new Vector3(1f, 1f, 0.01f));
        box.Owner.Name = name;
        return box;
    }

    private Bullet Fire(float speed, Component? shooter)
    {
        var owner = new SceneObject("Bullet");
        Bullet bullet = owner.Add(new Bullet { trail = owner.Add(new MeshView { Material = trail }) });
        bullet.BaseInit(Vector3.Zero, Vector3.Forward * 3f, 10f, speed, null, shooter, 50f, Layers.EveryMask);
        return bullet;
    }

    private sealed class Bullet : CProjectileBase<Component>
    {
        public readonly List<(string, bool)> hits = [];
        public float end;

        protected override void DestroyProjectile()
        {
            end = currentPosition.Z;
            Owner.Destroy();
        }

        protected override bool DoHit(Hit pHit, bool pFrontHit)
        {
            hits.Add((pHit.Target!.Name, pFrontHit));
            // False lets the projectile fly on through the target, true ends its flight.
            return pHit.Target.Name != "Soft";
        }
    }

    private sealed class Pooled(CPoolControllerBase pools) : CPoolIdBase
    {
        public override int GetId() => 1;

        public override CPoolControllerBase? GetPoolController() => pools;
    }
}
