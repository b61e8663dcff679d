/*
 * Counts real time on two clocks: time renews the native ad after 15 seconds, and the static time1
 * leads to the rating prompt after 120. The base hook queues the first ad on enabling and closes
 * it on disabling. Once the rating is rewarded, CGifts takes the prompt down through Instance.
 */
using static Voxmire.CPublisherFlags;

namespace Voxmire;

/// <summary>The HUD's hook: it renews the native ad during free play, and offers the rating prompt once in a visit to a world.</summary>
public sealed class PubHud() : CNativeAdHook(MyAdID.Native_209, "游戏中界面挖框广告")
{
    private const float RENEW_SECONDS = 15f;
    private const float RATING_SECONDS = 120f;

    public static bool bClickHaoPing;

    /// <summary>Real seconds counted towards the rating prompt.</summary>
    public static float time1;

    public SceneObject? CrossMenu;

    /// <summary>The rating prompt.</summary>
    public SceneObject? _HaoPing;

    [Wired] public SceneObject pausaMenu = null!;
    [Wired] public SceneObject deathMenu = null!;
    public float time;

    static PubHud() => Statics.OnReset(() => (Instance, bClickHaoPing, time1) = (null, false, 0f));

    public static PubHud? Instance { get; private set; }

    /// <summary>The rating prompt's button.</summary>
    public void HaoPing()
    {
        bClickHaoPing = true;
        // Stays set until CGifts.GrantRatingReward clears it.
        Set(RATING_PAGE_OPENED);
        CDebug.Log("点击了");
        NativeCallSDK.CallSDK(ADsID.RatingPage);
    }

    /// <summary>
    /// Adds no items: it only lowers the click mark and logs. The sword comes from
    /// CGifts.GrantRatingReward.
    /// </summary>
    public void GiveReward()
    {
        bClickHaoPing = false;
        CDebug.Log("好评成功，奖励已下发");
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        time += Time.RealDelta;
        time1 += Time.RealDelta;
        if (time1 >= RATING_SECONDS && !Has(RATING_REWARDED) && !Has(RATING_OFFERED))
            OfferRating();

        // The clock runs on behind an open menu. After 40 seconds of pause the ad is renewed on
        // the first free frame.
        if (time < RENEW_SECONDS || pausaMenu.Active || deathMenu.Active || CrossMenu is null or { Active: true })
            return;

        Ad.Place(WaKuang, WaKuangBtn);
        time = 0f;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear("time");
        // Tells CGifts.Replay to redraw the gift pages at the next use of the menu button.
        Set(REPLAY_DUE);
        CDebug.Log($"{nameof(PubHud)} hidden");
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void OfferRating()
    {
        // Zeroed before the plugin is asked, so after a refusal it is asked again in 120 seconds
        // and not on the next frame.
        time1 = 0f;
        if (!CPluginAnswers.IsOn(NativeCallSDK.CallSDKReturnString(ADsID.RatingPrompt)))
            return;

        _HaoPing?.Active = true;
        Set(RATING_OFFERED);
    }
}
