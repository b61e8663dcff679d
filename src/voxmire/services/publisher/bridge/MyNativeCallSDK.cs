/*
 * Adds to the bridge what this game does at start-up and how it places native ads. InitSDK asks
 * for an interstitial; InitSucced reads three switches into static flags, which
 * FakeItemAdController follows, and starts the banner and the periodic interstitial. ShowNativeAd
 * measures the icon and the button through PlaceOf and sends their places to the plugin as JSON.
 */
namespace Voxmire;

/// <summary>The game's bridge: its start-up ads and switches, the reward for a rating, and the placing of native ads.</summary>
public sealed class MyNativeCallSDK : NativeCallSDK
{
    // The ad bar and the two ad frames are allowed.
    public static bool State301, State302, State303;

    /// <summary>
    /// Filled anew by each successful UiPosToScreenPos, so a result holds only until the next one.
    /// PlaceOf copies both corners out at once.
    /// </summary>
    private readonly Vector2[] cornersUI = new Vector2[2];

    static MyNativeCallSDK() => Statics.OnReset(() => State301 = State302 = State303 = false);

    public override void InitSDK()
    {
        base.InitSDK();
        MyNativeAdsManager.Instance.ShowInsertAd(MyAdID.InsertAd_120, 0f, null);
        isEditorPreview = false;
    }

    public override void InitSucced()
    {
        base.InitSucced();
        CDebug.Log(nameof(InitSucced));
        State301 = IsOn(ADsID.AdBar);
        State302 = IsOn(ADsID.AdFrame1);
        State303 = IsOn(ADsID.AdFrame2);
        MyNativeAdsManager.Instance.ShowBanner(false);
        // Also clears m_FiftyAd, without which the periodic count stands still.
        MyNativeAdsManager.Instance.StartFiftyAdShow();
    }

    public override void SDKCallGame(string s)
    {
        base.SDKCallGame(s);
        // The message alone grants nothing; the rating page must have been opened as well.
        if (CodeOf(s) == ADsID.Rated && CPublisherFlags.Has(CPublisherFlags.RATING_PAGE_OPENED))
            CGifts.GrantRatingReward();
    }

    public override void ShowNativeAd(
        MyAdID pSlot,
        SceneObject? icon,
        SceneObject? button,
        string sceneName,
        bool bShowInfoButton,
        float alpha,
        float buttonAlpha,
        bool bScaleInfo)
    {
        // A placement is made a moment after its screen opened, and by then the screen may be gone.
        if (icon is not { IsDestroyed: false, IsActiveInScene: true } || !IsOn(pSlot.Code()) || PlaceOf(icon) is not { } frame)
            return;

        string place = CPublisherJson.Write(new PosJson
        {
            width = frame.Width,
            height = frame.Height,
            x = frame.X,
            y = frame.Y,
            alpha = alpha,
            scene_name = sceneName,
        });
        // Without a button that can be placed, the ad still goes out, with the frame's place
        // alone.
        if (!bShowInfoButton || button == null || PlaceOf(button) is not { } key)
        {
            CallSDK(pSlot.Code(), place);
            return;
        }

        CallSDK(pSlot.Code(), place, CPublisherJson.Write(new ButtonPosJson
        {
            btn_width = key.Width,
            btn_height = key.Height,
            btn_x = key.X,
            btn_y = key.Y,
            btn_alpha = buttonAlpha,
            btn_name = button.Get<UiImage>()?.Sprite?.Name ?? "",
            btn_isscale = bScaleInfo,
        }));
    }

    public override Vector2[]? UiPosToScreenPos(SceneObject pObject)
    {
        // Only a UiRect beneath a UiRoot has a place. Null makes ShowNativeAd send nothing for an
        // icon, and leave out a button.
        if (pObject.Get<UiRect>() is not { } rect || pObject.GetAbove<UiRoot>() == null)
            return null;

        Rect area = rect.ScreenArea;
        // Zero sizes give a factor of 1, so the corners stay as measured.
        float adjustor = CalculateNativeAdjustor(0f, 0f);
        (cornersUI[0], cornersUI[1]) = (new Vector2(area.X, area.Top) * adjustor, new Vector2(area.Right, area.Y) * adjustor);
        return cornersUI;
    }

    public override float CalculateNativeAdjustor(float targetWidth, float targetHeight)
    {
        if (targetWidth == 0f || targetHeight == 0f)
            return 1f;

        float target = targetWidth / targetHeight;
        float screen = MathF.Truncate(App.ScreenSize.X / App.ScreenSize.Y);
        return target <= screen ? screen / target : target / screen;
    }

    /// <summary>
    /// Stricter than HasAd: a first value of "3" does not count as on.
    /// </summary>
    private static bool IsOn(string pCode) => CPluginAnswers.IsOn(MyAdsManager.GetAdState(pCode));

    /// <summary>In whole pixels, with y down from the top of the screen.</summary>
    private Rect? PlaceOf(SceneObject pObject)
    {
        if (UiPosToScreenPos(pObject) is not [var topLeft, var bottomRight])
            return null;

        // The measured y grows upwards, so it is flipped: on a screen 1080 high, a top edge at
        // 1000 becomes 80. The size needs Abs because the bottom corner has the smaller y.
        Vector2 corner = topLeft with { Y = App.ScreenSize.Y - topLeft.Y };
        return new Rect(Vector2.Truncate(corner), Vector2.Truncate(Vector2.Abs(bottomRight - topLeft)));
    }
}
