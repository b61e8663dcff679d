/*
 * Checks small helpers of the engine, each in a test of its own: collections, a lazy value, random
 * picks, text building, geometry, copying of components and logging. The tests share no fields.
 * Those that make scene objects or read the log open a TestHost first and dispose it at their end.
 */
namespace BrennEngine.Tests;

public sealed class HelperTests
{
    [Fact]
    public void A_hash_queue_holds_an_item_once_until_it_has_left()
    {
        var queue = new HashQueue<int>();
        Array.ForEach([1, 2, 1], queue.Enqueue);
        var copy = new HashQueue<int>(queue);
        // The queue held 1, 2, as the second 1 was refused. Once taken out, 1 may enter again, now
        // behind 2, while the copy keeps the earlier order.
        queue.Enqueue(queue.Dequeue());

        Assert.Equal([2, 1], queue);
        Assert.Equal([1, 2], copy);
    }

    [Fact]
    public void Tuples_compare_and_hash_by_their_items()
    {
        Assert.True(new Tuple<int, string?>(1, null) == new Tuple<int, string?>(1, null));
        Assert.True(new Tuple<int, int, int>(1, 2, 3) != new Tuple<int, int, int>(1, 2, 4));
        Assert.False(null == new Tuple<int, int>(1, 2));
        // The hash starts at 17 and is multiplied by 23 before each item's hash is added: (17 * 23
        // + 1) * 23 + 2 = 9018.
        Assert.Equal(17 * 23 * 23 + 23 + 2, new Tuple<int, int>(1, 2).GetHashCode());
    }

    [Fact]
    public void A_lazy_maker_that_fails_is_not_run_again()
    {
        var lazy = new CLazy<int>(() => throw new IOException());
        Assert.Throws<IOException>(() => lazy.Value);
        // The second access gives the default of the type; running the maker again would throw
        // again.
        Assert.Equal(0, lazy.Value);
    }

    [Fact]
    public void Random_picks_cover_their_range_and_refuse_an_empty_one()
    {
        int[] numbers = [0, 1, 2, 3];
        // The lower bound is included and the upper is not, so only 1 and 2 can come up. In 100
        // picks, missing one of them is practically impossible.
        Assert.Equal([1, 2], Enumerable.Range(0, 100).Select(_ => numbers.RandomValue(1, 3)).Distinct().Order());
        Assert.Equal("a", new Dictionary<int, string> { [1] = "a" }.RandomValue());
        Assert.Equal("Collection is empty", Assert.Throws<InvalidOperationException>(() => new List<int>().RandomValue()).Message);
        Assert.StartsWith("Max (2)", Assert.Throws<InvalidOperationException>(() => numbers.RandomValue(2, 2)).Message);
    }

    [Fact]
    public void The_shared_builder_survives_a_value_that_uses_it_too() =>
        Assert.Equal("at [1.5]!", CStringBuilder.Instance.ToString("at ", new Bracketed(1.5f), null, '!'));

    /// <summary>
    /// The 90 degrees are the whole cone, 45 to each side of +Z. The first point lies at exactly
    /// 45, the second at about 46; the third is straight above and has no direction once height is
    /// ignored, yet counts as inside.
    /// </summary>
    [Theory]
    [InlineData(10f, 50f, 10f, true)]
    [InlineData(10.4f, 0f, 10f, false)]
    [InlineData(0f, 5f, 0f, true)]
    public void The_forward_cone_includes_its_edge_and_ignores_height(float x, float y, float z, bool inside)
    {
        using var host = new TestHost();
        Assert.Equal(inside, CBrennEngine.IsInForwardCone(new SceneObject("Root").Transform, new Vector3(x, y, z), 90f));
    }

    [Fact]
    public void Copying_a_component_overwrites_the_one_that_is_there()
    {
        using var host = new TestHost();
        CDisplayFps source = new SceneObject("From").Add(new CDisplayFps { updateTime = 3f, Enabled = false });
        CDisplayFps target = new SceneObject("To").Add<CDisplayFps>();

        // The component already on the target is reused, so its owner stays "To" while the field
        // and Enabled come from the source.
        Assert.Same(target, CUtils.CopyComponent(source, target.Owner));
        Assert.Equal(("To", 3f, false), (target.Owner.Name, target.updateTime, target.Enabled));
    }

    [Fact]
    public void The_facade_speaks_only_in_a_debug_build_but_a_failed_assertion_always_does()
    {
        using var host = new TestHost();
        var gone = new SceneObject("Gone");
        gone.DestroyNow();

        CDebug.LogWarning(null);
        CAssert.IsAssigned(new SceneObject?[] { null });
        CAssert.IsAssigned(gone);

        // The warning depends on the build. The two assertion calls together leave exactly one
        // error in either.
        Assert.Equal(CDebug.isDebugBuild ? 1 : 0, host.Warnings.Count());
        Assert.StartsWith("Null reference in ", Assert.Single(host.Errors));
    }

    /// <summary>
    /// Its ToString uses the shared builder while the outer call is still filling it, so "at " is
    /// lost if the inner call clears it.
    /// </summary>
    private sealed record Bracketed(float Value)
    {
        public override string ToString() => CStringBuilder.Instance.ToString("[", Value, "]");
    }
}
