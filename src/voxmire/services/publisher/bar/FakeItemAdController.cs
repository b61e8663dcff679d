/*
 * Shows the bar and the frames as the switches in MyNativeCallSDK stand at its creation, then
 * moves the bar in OnFrame by a timer that starts over after each stay. The click methods ask the
 * ads manager for fixed slots.
 */
namespace Voxmire;

/// <summary>The ad bar, which slides in now and then, and two ad frames. Each shows only when its switch is on.</summary>
public sealed class FakeItemAdController : Behaviour
{
    [Wired] public ADBarImage adBar = null!;
    [Wired] public AdFrame adFrame1 = null!;
    [Wired] public AdFrame adFrame2 = null!;

    /// <summary>Seconds for which the bar stays away.</summary>
    public float adBarRefushTime;

    public float stayTime;
    public float timer;

    public void Click1() => MyNativeAdsManager.Instance.ShowInsertAd(MyAdID.InsertAd_166, 0f, null);

    public void Click2() => MyNativeAdsManager.Instance.ShowInsertAd(MyAdID.InsertAd_167, 0f, null);

    public void ClickVideo()
    {
        // One second past the end of the stay, so that the next frame sends the bar away.
        timer = adBarRefushTime + stayTime + 1f;
        MyNativeAdsManager.Instance.ShowAVideo(MyAdID.Video_55, static () => { });
    }

    protected override void OnCreate() => Show(MyNativeCallSDK.State301, MyNativeCallSDK.State302, MyNativeCallSDK.State303);

    protected override void OnDestroy() => Show(false, false, false);

    protected override void OnFrame()
    {
        if (!MyNativeCallSDK.State301)
            return;

        timer += Time.Delta;
        // With 20 seconds away and a stay of 10, the bar enters after 20 and leaves after 30. The
        // longer limit is tested first, since the shorter one holds there too.
        if (timer > adBarRefushTime + stayTime)
        {
            adBar.OnExit();
            timer = 0f;
        }
        else if (timer > adBarRefushTime)
        {
            adBar.Owner.Active = true;
            adBar.OnIn();
        }
    }

    private void Show(bool pBar, bool pFrame1, bool pFrame2) =>
        (adBar.Owner.Active, adFrame1.Owner.Active, adFrame2.Owner.Active) = (pBar, pFrame1, pFrame2);
}
