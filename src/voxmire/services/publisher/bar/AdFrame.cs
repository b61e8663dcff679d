/*
 * Shows a random picture from frames and swaps it each time timer passes refushTime. Change fades
 * the old one out, and only then hides it and passes the next to FadeIn, which records it in
 * shown.
 */
namespace Voxmire;

/// <summary>Shows one of its pictures, and fades to another from time to time.</summary>
public sealed class AdFrame : Behaviour
{
    private const float FADE_SECONDS = 0.5f;

    public UiGroup[] frames = [];
    public float refushTime;
    public float timer;

    private UiGroup? shown;

    protected override void OnCreate()
    {
        timer = 0f;
        if (frames.Length > 0)
            FadeIn(frames.RandomValue());
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer <= refushTime)
            return;

        timer = 0f;
        // A single picture has nothing to change to, and with none shown is null.
        if (frames.Length > 1)
            Change(shown!);
    }

    private static Tween Fade(UiGroup pFrame, float pTo) =>
        pFrame.Owner.TweenValue(pFrame.Alpha, pTo, FADE_SECONDS, alpha => pFrame.Alpha = alpha);

    private void Change(UiGroup pOld)
    {
        // The old picture is left out, so it cannot follow itself.
        UiGroup next = frames.Where(frame => frame != pOld).ToArray().RandomValue();
        Fade(pOld, 0f).Then(() =>
        {
            pOld.Owner.Active = false;
            FadeIn(next);
        });
    }

    private void FadeIn(UiGroup pFrame)
    {
        shown = pFrame;
        pFrame.Alpha = 0f;
        pFrame.Owner.Active = true;
        Fade(pFrame, 1f);
    }
}
