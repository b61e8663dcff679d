/*
 * Draws placeholders on CPlaceholderScreen for the plugin commands. Command handles the banners,
 * pages and other named codes itself and passes the rest to ShowSlot, which picks a video, an
 * interstitial or a native ad by the slot's place in MyAdID. Results go back to the game through
 * the bridge, mostly from callbacks given to the screen.
 */
using static Voxmire.LanguageManager;

namespace Voxmire;

/// <summary>A plugin with every slot and switch available, which draws a placeholder for whatever it is told to show.</summary>
public sealed class CPlaceholderPlugin : CAdFreePlugin
{
    // Available, and to be renewed after so many seconds.
    private const string ANSWER = "1,60";

    private static CPlaceholderScreen Screen => CPlaceholderScreen.Instance!;

    /// <summary>
    /// The inherited Call splits this into state 1 and interval 60, for any code.
    /// </summary>
    public override string Query(string pCode, string pFirst, string pSecond) => ANSWER;

    public override void Command(string pCode, string pFirst, string pSecond)
    {
        switch (pCode)
        {
            case ADsID.initAndroid:
                // The base reports the start through the main thread's queue.
                base.Command(pCode, pFirst, pSecond);
                break;
            case ADsID.OpenBannerTop or ADsID.OpenBannerBottom:
                Screen.ShowBanner(pCode, pTop: pCode == ADsID.OpenBannerTop);
                break;
            case ADsID.CloseBanner:
                Screen.HideBanner();
                break;
            case ADsID.CloseNative:
                Screen.HideNative();
                break;
            case ADsID.KaiPing:
                Screen.ShowPage(Choose("开屏广告", "Placeholder.Splash"), pCode, EGlyph.Sparkle);
                break;
            case ADsID.AgeNotice:
                Screen.ShowPage(Choose("适龄提示", "Placeholder.AgeNotice"), pCode, EGlyph.Info);
                break;
            case ADsID.About:
                Screen.ShowPage(Choose("关于与隐私政策", "Placeholder.About"), pCode, EGlyph.Lock);
                break;
            case ADsID.RatingPage:
                Screen.ShowPage(Choose("评分页面", "Placeholder.Rating"), pCode, EGlyph.Star, () => Report(ADsID.Rated));
                break;
            case ADsID.InsertAD_01:
                // The first message goes out before the placeholder is shown, the second from its
                // callback.
                Bridge.SDKCallGameNew("106_203_1");
                Screen.ShowInterstitial(pCode, () => Bridge.SDKCallGameNew("106_203_2"));
                break;
            default:
                ShowSlot(pCode, pFirst, pSecond);
                break;
        }
    }

    private static void ShowSlot(string pCode, string pFirst, string pSecond)
    {
        // TryParse also accepts numbers that no slot has, so IsDefined is needed to refuse them.
        if (!Enum.TryParse(pCode, out MyAdID slot) || !Enum.IsDefined(slot))
            return;

        // The ranges are tested in ascending order: up to Video_96 a video, then up to
        // InsertAd_175 an interstitial, and beyond that a native ad. Swapping the first two tests
        // would turn videos into interstitials.
        if (slot <= MyAdID.Video_96)
            Screen.ShowVideo(pCode, watched => ReportIf(watched, pCode));
        else if (slot <= MyAdID.InsertAd_175)
            Screen.ShowInterstitial(pCode, () => Report(pCode));
        else if (CPublisherJson.Read<PosJson>(pFirst) is { } place)
            Screen.ShowNative(pCode, place, CPublisherJson.Read<ButtonPosJson>(pSecond));
    }

    private static void ReportIf(bool pWatched, string pCode)
    {
        // A video that was not watched sends no report at all.
        if (pWatched)
            Report(pCode);
    }
}
