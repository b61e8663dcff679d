/*
 * Builds single widgets with the screen kit on a bare canvas and checks what a player would see as
 * time passes. The host steps time, clicks by object name and lists the texts on screen. Widgets
 * with several parts are made inside Stage.Assemble, and checks come after a step long enough for
 * the animation in question. Counter, at the end, is a switcher that records the indices applied
 * to it.
 */
using BrennEngine;

namespace Voxmire.Tests;

/// <summary>The framework's widgets as the screen kit builds them.</summary>
public sealed class WidgetTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly UiRoot root = UiRoot.Create("Canvas");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Tooltips_show_in_turn_each_for_its_time_in_a_box_that_fits()
    {
        CTooltipController tooltips = Stage.Assemble(() => root.Tooltip());
        int sounds = 0;
        tooltips.OnTooltipShowAction = () => sounds++;
        tooltips.AddTooltip("Out of Stone arrow", 2f);
        tooltips.AddTooltip("Out of Stone arrow", 2f);

        host.StepSeconds(0.35f);
        // The tooltip on screen still counts in the queue, so both are there, but the sound has
        // played just for the one shown.
        Assert.Equal((2, 1, 1f), (tooltips.QueueSize, sounds, tooltips.tooltipText.Alpha));
        Assert.Equal(tooltips.tooltipText.MeasuredSize + tooltips.borderSize, tooltips.tooltipBg.Rect.Size);
        host.StepSeconds(1.8f);
        Assert.Equal(["Out of Stone arrow"], host.ShownTexts);
        // The language changes while the queue is still at work; 0.3 seconds later the same
        // message must read in Chinese.
        CTranslation.ShowsChinese = true;
        host.StepSeconds(0.3f);
        Assert.Equal(["没有箭了"], host.ShownTexts);
        // By now 4.75 seconds have passed, enough for two showings of 2 seconds with their fades.
        host.StepSeconds(2.3f);
        Assert.Equal(0, tooltips.QueueSize);
    }

    [Fact]
    public void Hiding_the_box_while_a_tooltip_shows_does_not_block_the_next()
    {
        CTooltipController tooltips = Stage.Assemble(() => root.Tooltip());
        tooltips.AddTooltip("First", 2f);
        tooltips.AddTooltip("Second", 2f);
        host.StepSeconds(1f);
        // Switching the box off cuts the first tooltip short. It must give up its place in the
        // queue, or the second would never come up.
        tooltips.Owner.Active = false;
        tooltips.Owner.Active = true;
        host.StepSeconds(1f);
        Assert.Equal(["Second"], host.ShownTexts);
    }

    [Fact]
    public void A_switcher_wraps_both_ways_and_labels_are_translated()
    {
        const string Key = "CreateNewGameMenu.DefaultWorld";
        Counter switcher = Stage.Assemble(() => root.Switcher<Counter>("A.A", "B.B", Key));
        string expected = CTranslation.Instance.GetText(Key)!;
        // The switcher starts at index 0, so Left wraps to 2, the translated entry, and Right
        // wraps back to 0. Building it applies nothing, as the recorded list shows.
        host.ClickUi("Left");
        Assert.Equal(expected, switcher.currentComponentText.Text);
        host.ClickUi("Right");
        Assert.Equal([2, 0], switcher.Applied);

        Assert.Equal(expected, root.Label(Key).Text);
        // A key without a translation is shown as it stands.
        Assert.Equal("No.SuchKey", root.Label("No.SuchKey").Text);
    }

    [Fact]
    public void A_counted_pulse_swells_that_often_and_is_then_used_up()
    {
        var pulse = root.AddUi("Icon").Owner.Add(new CScaleAnimationComponent { counter = 2, deltaTime = 0.5f });
        var sizes = new List<float>();
        for (int half = 0; half < 6; half++)
        {
            // Each step is slightly longer than half a pulse of 0.5 seconds, so the samples fall
            // just after the turning points and rounding removes the small remainder. Two swells
            // fill four samples; the last two show it at rest.
            host.StepSeconds(0.52f);
            sizes.Add(MathF.Round(pulse.Transform.LocalScale.X));
        }

        // The count is spent, so a new start must not set it going again.
        pulse.StartPulse();
        Assert.Equal([2f, 1f, 2f, 1f, 1f, 1f], sizes);
        Assert.False(pulse.ActivatedPulse());
    }

    [Fact]
    public void Fading_out_switches_the_object_off_and_fading_in_ends_white()
    {
        UiImage image = root.Icon(EGlyph.Moon);
        var fade = image.Owner.Add(new CFadeImageComponent { image = image });
        fade.HideFade(0.5f);
        host.StepSeconds(0.6f);
        Assert.False(image.Owner.Active);

        // The object is inactive at this point, so ShowFade has to switch it on again before it
        // can fade in.
        fade.ShowFade();
        host.StepSeconds(1.1f);
        Assert.Equal((true, Color.White), (image.Owner.Active, image.Color));
    }

    [Fact]
    public void A_kit_dialog_fades_in_blocks_what_is_behind_it_and_answers()
    {
        var manager = root.AddUi<CMenuManagerVM>("Menus");
        manager.menus = [Stage.Assemble(() => manager.ConfirmDialog("Delete", "Yes", "No", "Close"))];
        manager.Init();
        bool confirmed = false;
        var dialog = (CMenuConfirmDialog)manager.OpenMenu((int)EGameMenuId.ConfirmDialog, false, true)!;
        dialog.InitAsConfirm("Sure?", () => confirmed = true, null);
        // No step has run since the dialog opened, so it is still fully transparent, yet it must
        // already catch clicks.
        Assert.Equal(0f, host.FindUi<UiGroup>("ConfirmDialog").Alpha);
        Assert.True(Ui.Covers(Vector2.One));

        host.StepUntil(() => manager.GetActualMenuId() == EGameMenuId.ConfirmDialog);
        host.ClickUi("Yes");
        // The answer closes the dialog, and the manager becomes inactive once no menu is left.
        host.StepUntil(() => !manager.IsActive);
        Assert.True(confirmed);
        Assert.Empty(host.ShownTexts);
    }

    private sealed class Counter : CSwitchButtonBase
    {
        public List<int> Applied { get; } = [];

        protected override void RefreshComponent() => Applied.Add(currentComponentIndex);
    }
}
