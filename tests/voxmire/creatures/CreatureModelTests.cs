/*
 * Builds creature models without a world and steps their animators in a bare host, checking sizes,
 * joint movement and the state that an animator settles in. Steps are needed after a Fire or
 * SetFlag, as the state is read only once time has passed.
 */
namespace Voxmire.Tests;

public sealed class CreatureModelTests
{
    public static TheoryData<ENpcType> Kinds => [.. Enum.GetValues<ENpcType>().Where(kind => kind != ENpcType.None)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_fits_a_doorway_and_moves_through_its_gaits(ENpcType kind)
    {
        using var host = new TestHost();
        CreatureModel model = CreatureModels.Build(kind, new SceneObject("Creature"));
        MeshView.Part[] parts = model.View.Parts.ToArray();

        // A doorway one block wide and two high sets these bounds.
        Assert.True(model.HullSize is { X: < 1f, Y: < 2f });
        Assert.All(parts, part => Assert.True(float.IsFinite((part.Mesh.Max - part.Mesh.Min).Length())));
        foreach (int gait in (int[])[Animations.Walk, Animations.Run, Animations.Idle])
        {
            // The rotations are copied into an array now, since the joints change under the same
            // parts while the gait plays.
            Quaternion[] before = [.. parts.Select(part => part.Joint.Rotation)];
            model.Animator.Fire(gait);
            host.StepSeconds(0.4f);
            Assert.Equal(gait, model.Animator.State);
            Assert.NotEqual(before, parts.Select(part => part.Joint.Rotation));
        }
    }

    [Fact]
    public void A_spider_keeps_climbing_until_it_leaves_the_wall()
    {
        using var host = new TestHost();
        StateAnimator animator = CreatureModels.Build(ENpcType.ZombieSpider, new SceneObject("Spider")).Animator;

        animator.SetFlag(Animations.Climbing, true);
        host.Step();
        // Walk is fired while the flag is up and must not end the climb; only clearing the flag
        // lets the spider walk.
        animator.Fire(Animations.Walk);
        host.StepSeconds(2f);
        Assert.Equal(Animations.Climb, animator.State);

        animator.SetFlag(Animations.Climbing, false);
        host.Step(2);
        Assert.Equal(Animations.Walk, animator.State);
    }
}
