/*
 * Runs flying images, animated texts and scene fades over simulated time and checks states both
 * midway and at the end. The image and text tests build their elements under the shared root,
 * while the fade tests use the fade singleton. The midway checks depend on the durations given in
 * each test, so changing a duration means changing the steps as well.
 */
namespace BrennEngine.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly UiRoot root = UiRoot.Create("Canvas");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Images_fly_from_their_own_pool_which_grows_only_while_they_are_under_way()
    {
        CUIEffects.ParticleType Kind(CUIEffects.Effect effect, int count) => new()
        {
            sourceImageToPool = root.AddUi<UiImage>("Coin").Sized(20f),
            particlesHolder = root.Owner,
            fromPosition = root.AddUi("From").Sized(1f).At(UiAnchor.BottomLeft).Transform,
            toPosition = root.AddUi("To").Sized(1f).At(UiAnchor.TopRight).Transform,
            tweenEffect = effect,
            localPoolSize = count,
        };

        var effects = Stage.Assemble(() => new SceneObject("Effects").Add(new CUIEffects
        {
            playTweenParticles = true,
            particleTypes =
            [
                Kind(CUIEffects.Effect.tweenStraight, 5),
                Kind(CUIEffects.Effect.tweenExplosionThanStraight, 2),
                Kind(CUIEffects.Effect.none, 3),
            ],
        }));
        var pools = effects.listForEachParticleType;
        host.Step();
        // The second call comes while the first images are still in the air, so the pools of 5 and
        // 2 must grow to 10 and 4. The kind without an effect sends nothing.
        foreach (int[] flying in (int[][])[[5, 2, 0], [10, 4, 0]])
        {
            effects.CallParticleEffect();
            host.StepSeconds(0.2f);
            Assert.Equal(flying, pools.Select(pool => pool.Count(image => image.Tweening && image.ObjectToPool.Active)));
        }

        CUIEffects.Particle exploded = pools[1][0];
        // An exploded image first flies apart, so this waits until it has come close to its
        // target.
        host.StepUntil(() => Vector3.Distance(exploded.ParticleTransform.Position, exploded.ToPosition.Position) < 20f, 2.2f);
        host.StepSeconds(2f);
        Assert.DoesNotContain(pools.SelectMany(pool => pool), image => image.Tweening || image.ObjectToPool.Active);
        // All images are idle again, so this call must reuse them and leave the pool sizes as they
        // were.
        effects.CallParticleEffect();
        host.Step(2);
        Assert.Equal([10, 4, 3], pools.Select(pool => pool.Count));
    }

    [Fact]
    public void A_number_counts_up_to_its_very_last_digit_and_a_text_is_typed_on()
    {
        (UiText number, UiText typed) = (root.AddUi<UiText>("Number"), root.AddUi<UiText>("Typed"));
        bool done = false;
        typed.Text = ">";
        // A float cannot hold 123,456,789 and would give 123,456,792, so the last text must come
        // from the integer itself.
        CMenuEffect.AnimateNumberInText(number, "[", "]", 0, 123_456_789, 0.5f, () => done = true);
        CTimer.Instance.Run(CMenuEffect.AnimateText(typed, "abc", 0.3f));
        // Half of the 0.3 seconds shows two of the three letters, added behind the text already
        // there.
        host.StepSeconds(0.15f);
        Assert.Equal((">ab", false), (typed.Text, done));

        host.StepSeconds(0.5f);
        Assert.Equal((">abc", $"[{123_456_789:#,0}]", true), (typed.Text, number.Text, done));
    }

    [Fact]
    public void A_chapter_fade_goes_black_acts_comes_back_and_then_loads_its_scene()
    {
        Stage.Define("Next", () => { });
        var fade = CSceneFadeOutSingleton.Instance;
        ScreenOverlay overlay = fade.Owner.Require<ScreenOverlay>();
        List<(string, float)> calls = [];
        fade.LoadSceneInEnd("Next");
        fade.StartSceneNewChapter(() => calls.Add(("done", fade.alpha)), () => calls.Add(("chapter", fade.alpha)));

        host.StepUntil(() => calls.Count > 0, 0.45f);
        // The overlay's opacity runs opposite to fade.alpha: the screen is black when alpha is 0
        // and clear when it is 1, which explains the values recorded below.
        Assert.Equal(1f, overlay.Color.A);
        host.StepSeconds(0.5f);
        Assert.Equal([("chapter", 0f), ("done", 1f)], calls);
        Assert.Equal("Next", Stage.SceneName);
        // The fade object must outlive the scene change it triggers.
        Assert.Same(fade, CSceneFadeOutSingleton.Instance);
    }

    [Fact]
    public void A_reset_ends_a_fade_without_its_action()
    {
        var fade = CSceneFadeOutSingleton.Instance;
        fade.StartScenePlay(() => Assert.Fail("The fade was called off."));
        host.StepSeconds(0.2f);
        // A value midway proves that the reset interrupts a running fade.
        Assert.InRange(fade.alpha, 0.4f, 0.65f);

        fade.Reset();
        host.StepSeconds(1f);
        // Calling a fade off restores full alpha but does not count as completing it.
        Assert.Equal((1f, false), (fade.alpha, fade.IsCompleted()));
    }
}
