/*
 * Tests the object pool through copies that count how often their hooks are called. Pools builds
 * and initialises a controller from the templates given, after which a test gets, returns or
 * resets copies and reads the counters. The host is made before each test and disposed after it.
 */
namespace BrennEngine.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Copies_go_out_oldest_first_and_the_pool_grows_by_its_size()
    {
        CPoolControllerBase pools = Pools(Sparks(id: 5, size: 3));

        // The three copies made at the start run out at the fourth Get, which adds three more: six
        // children, numbered from Spark0 again. The first is asked for with pSetActive false, so
        // its object stays inactive although the pool counts it as in use.
        Spark[] taken = [.. Enumerable.Range(0, 4).Select(i => pools.Get<Spark>(5, pSetActive: i > 0)!)];

        Assert.Equal(["Pools/5/Spark0", "Pools/5/Spark1", "Pools/5/Spark2", "Pools/5/Spark0"], taken.Select(spark => $"{spark.Owner}"));
        Assert.Equal(6, taken[0].Transform.Parent!.Children.Length);
        Assert.Equal([false, true, true, true], taken.Select(spark => spark.Owner.Active));
        Assert.All(taken, spark => Assert.Equal((true, 1, 1), (spark.IsActive, spark.inits, spark.gets)));
    }

    [Fact]
    public void A_copy_returned_twice_is_handed_out_once()
    {
        // Even with a size of 0, a Get that finds no copy left makes one.
        CPoolControllerBase pools = Pools(Sparks(id: 5, size: 0));
        Spark spark = pools.Get<Spark>(5)!;

        pools.Return(spark);
        pools.Return(spark.Owner);

        Assert.False(spark.Owner.Active || spark.IsActive);
        Assert.Same(spark, pools.Get<Spark>(5));
        // Had the second return queued the copy again, this Get would hand out the same one.
        Assert.NotSame(spark, pools.Get<Spark>(5));
    }

    [Fact]
    public void A_reset_takes_copies_home_without_their_hooks()
    {
        CPoolControllerBase pools = Pools(Sparks(id: 5, size: 1));
        Spark spark = pools.Get<Spark>(5)!;
        // Taken out of the pool's tree, the copy shows by its path whether Reset puts it back
        // under its parent.
        spark.Transform.AttachTo(null);

        pools.Reset();

        Assert.Equal(("Pools/5/Spark0", false, 0), ($"{spark.Owner}", spark.IsActive, spark.returns));
    }

    [Fact]
    public void Bad_templates_and_ids_are_logged_and_skipped()
    {
        CPoolControllerBase pools = Pools(Sparks(5, 1), Sparks(5, 9), Sparks(0, 1), new Template("Bare", _ => { }));

        Assert.Null(pools.Get<Spark>(6));
        Assert.Equal(1, pools.GetTemplate(5)!.Require<Spark>().PoolSize);
        // One error each for the repeated id 5, the id 0, the template without a pool component,
        // and the Get of the unknown id 6. The first template with id 5 stays, hence the size of
        // 1.
        Assert.Equal(4, host.Errors.Count());
    }

    [Fact]
    public void Getting_and_returning_allocates_nothing()
    {
        CPoolControllerBase pools = Pools(Sparks(id: 5, size: 2));
        pools.poolHolder!.Owner.Add<CGameBehaviour>().Timer(() => pools.Return(pools.Get<Spark>(5), true), 0f, 0f, true);
        // These steps come before the measurement, so that what is allocated only at first use
        // does not count.
        host.Step(5);

        Assert.Equal(0, host.AllocatedOver(100));
    }

    private static Template Sparks(int id, int size) => new("Spark", root => root.Add(new Spark { id = id, poolSize = size }));

    private static CPoolControllerBase Pools(params List<Template> templates)
    {
        var pools = new CPoolControllerBase { templates = templates, poolHolder = new SceneObject("Pools").Transform };
        pools.Init();
        return pools;
    }

    private sealed class Spark : CPoolIdBase, IPoolable
    {
        public int id, inits, gets, returns;

        public override int GetId() => id;

        public override CPoolControllerBase? GetPoolController() => null;

        void IPoolable.Init() => inits++;

        void IPoolable.OnGetFromPool() => gets++;

        void IPoolable.OnReturToPool() => returns++;
    }
}
