/*
 * Reports hits to a damage display and checks its red flash and the arrows that point at the
 * sources. The display's camera is an object left at the origin without rotation, so a monster's X
 * and Z are directly its directions to the right and ahead. Changes to the flash and the arrows
 * are read after a step.
 */
namespace BrennEngine.Tests;

public sealed class PainHudTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly Hud hud;

    public PainHudTests()
    {
        var root = new SceneObject("Interface").Add<UiRoot>();
        hud = root.Owner.Add(new Hud
        {
            painImage = root.AddUi<UiImage>("Flash"),
            arrowHolder = root.AddUi("Arrows"),
            arrowTemplate = new("Arrow", arrow => arrow.Add<UiRect>().AddUi<UiImage>("Tip")),
        });
    }

    private List<UiImage> Arrows => hud.arrowHolder.Owner.GetAllBelow<UiImage>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_flash_follows_the_damage_and_a_harmless_hit_clears_it()
    {
        // Damage of 2 gives an opacity of 0.4, and without a source there is no arrow.
        hud.HudDamageApply(null, 2f);
        host.Step();
        Assert.Equal(0.4f, hud.painImage.Color.A, 0.01f);
        Assert.Empty(Arrows);

        hud.HudDamageApply(null, 0f);
        host.Step();
        Assert.Equal(0f, hud.painImage.Color.A);
    }

    [Theory]
    [InlineData(0f, 5f, 0f, 1f)]
    [InlineData(5f, 0f, 1f, 0f)]
    [InlineData(-5f, 0f, -1f, 0f)]
    [InlineData(0f, -5f, 0f, -1f)]
    public void An_arrow_points_at_the_source(float x, float z, float right, float up)
    {
        hud.HudDamageApply(Monster(x, z), 1f);
        host.Step();

        // The tip image points to its own upper left, so that diagonal is turned into world space.
        // A source straight ahead must make it point up.
        var pointing = Assert.Single(Arrows).Transform.DirectionToWorld(new Vector3(-1f, 1f, 0f));
        Assert.True(pointing.DegreesTo(new Vector3(right, up, 0f)) < 0.5f, $"{pointing}");
    }

    [Fact]
    public void Each_source_has_one_arrow_until_it_is_gone_or_has_not_hit_for_a_while()
    {
        Transform[] monsters = [.. Enumerable.Range(1, 6).Select(i => Monster(i, 1f))];
        Array.ForEach(monsters, monster => hud.HudDamageApply(monster, 1f));
        // A destroyed source and an inactive one both lose their arrows, which leaves four of six.
        monsters[0].Owner.Destroy();
        monsters[1].Owner.Active = false;
        host.StepSeconds(1f);
        hud.HudDamageApply(monsters[2], 1f);
        Assert.Equal(4, Arrows.Count);

        host.StepSeconds(1f);
        // Two seconds have passed since the first hits, so those arrows are gone; the monster hit
        // again one second ago keeps its arrow.
        Assert.Single(Arrows);

        hud.HudDamageStop();
        Assert.Empty(Arrows);
        Array.ForEach(monsters[2..], monster => hud.HudDamageApply(monster, 1f));
        // Four new hits leave the holder with the six children it already had, so arrows are
        // reused and not built again.
        Assert.Equal(6, hud.arrowHolder.Transform.Children.Length);
    }

    private static Transform Monster(float x, float z) => new SceneObject("Monster") { Transform = { Position = new(x, 0f, z) } }.Transform;

    private sealed class Hud : CPainHudBase
    {
        private readonly SceneObject eye = new("Camera");

        public override Transform GetCameraTransform() => eye.Transform;
    }
}
