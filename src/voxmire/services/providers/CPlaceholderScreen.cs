using static Voxmire.LanguageManager;

namespace Voxmire;

/// <summary>Draws the placeholders in front of everything else. Those that cover the screen show one after another.</summary>
public sealed class CPlaceholderScreen : Behaviour
{
    public const float VIDEO_SECONDS = 3f;

    private const float SMALLEST_NATIVE_BUTTON = 28f;

    [Wired] public SceneObject page = null!;
    [Wired] public UiImage pageIcon = null!;
    [Wired] public UiText pageTitle = null!;
    [Wired] public UiText pageButtonText = null!;
    [Wired] public UiSlider videoProgress = null!;
    [Wired] public UiRect banner = null!;
    [Wired] public UiText bannerText = null!;
    [Wired] public UiRect native = null!;
    [Wired] public UiText nativeText = null!;
    [Wired] public UiRect nativeButton = null!;

    /// <summary>
    /// The shown page stays at the head until ClosePage removes it, so a count above zero means
    /// that a page is up.
    /// </summary>
    private readonly Queue<SPage> pages = [];
    /// <summary>
    /// Belongs to the head page. It is zero from the start for a page without a video.
    /// </summary>
    private float secondsLeft;

    static CPlaceholderScreen() => Statics.OnReset(() => Instance = null);

    /// <summary>Null unless the game runs with placeholder ads.</summary>
    public static CPlaceholderScreen? Instance { get; private set; }

    public bool IsCovering => pages.Count > 0;

    public void ShowPage(string pTitle, string pSlot, EGlyph pGlyph, Action? pOnClosed = null) =>
        Enqueue(new SPage(Titled(pTitle, pSlot), pGlyph, 0f, _ => pOnClosed?.Invoke()));

    public void ShowInterstitial(string pSlot, Action pOnClosed) =>
        ShowPage(Choose("插屏广告", "Placeholder.Interstitial"), pSlot, EGlyph.Flag, pOnClosed);

    /// <summary>The action is told whether the video ran to its end.</summary>
    public void ShowVideo(string pSlot, Action<bool> pOnClosed) =>
        Enqueue(new SPage(Titled(Choose("激励视频", "Placeholder.Video"), pSlot), EGlyph.Video, VIDEO_SECONDS, pOnClosed));

    public void ClosePage()
    {
        if (!pages.TryDequeue(out SPage closed))
            return;

        // Read before ShowNext, which overwrites secondsLeft with the next page's time. A video
        // closed with 1.2 seconds left counts as not watched.
        bool watched = secondsLeft <= 0f;
        ShowNext();
        // Runs last, when the queue has moved on, so an action may itself show a page: it appears
        // at once if the queue is empty, or else joins the end.
        closed.OnClosed(watched);
    }

    public void ShowBanner(string pSlot, bool pTop)
    {
        bannerText.Text = Titled(Choose("横幅广告占位", "Placeholder.Banner"), pSlot);
        banner.At(pTop ? UiAnchor.Top : UiAnchor.Bottom).Owner.Active = true;
    }

    public void HideBanner() => banner.Owner.Active = false;

    public void ShowNative(string pSlot, PosJson pPlace, ButtonPosJson? pButton)
    {
        // The places come in pixels, from the screen's top left corner.
        float unit = UiRoot.Scale;
        nativeText.Text = Titled(Choose("原生广告占位", "Placeholder.Native"), pSlot);
        // Dividing by the scale turns pixels into UI units, and y changes sign because the place
        // counts downwards. At scale 2, a place at x 100, y 300 lands at 50, -150.
        native.Sized(pPlace.width / unit, pPlace.height / unit).At(UiAnchor.TopLeft, pPlace.x / unit, -pPlace.y / unit);
        if (pButton == null)
        {
            nativeButton.AlongBottom(SMALLEST_NATIVE_BUTTON, 4f, 4f);
        }
        else
        {
            // Measured from the panel's corner, not the screen's. At scale 2, a button at y 340 in
            // a panel at y 300 gets -20.
            nativeButton.Sized(pButton.btn_width / unit, pButton.btn_height / unit)
                .At(UiAnchor.TopLeft, (pButton.btn_x - pPlace.x) / unit, (pPlace.y - pButton.btn_y) / unit);
        }
        native.Owner.Active = true;
    }

    public void HideNative() => native.Owner.Active = false;

    protected override void OnCreate() => Instance = this;

    // Late, so that the game still finds the screen covered in the frame of the key, and leaves the key alone.
    protected override void OnLateFrame()
    {
        if (!pages.TryPeek(out SPage shown))
            return;

        if (secondsLeft > 0f)
        {
            secondsLeft -= Time.RealDelta;
            videoProgress.Value = 1f - secondsLeft / shown.Seconds;
            if (secondsLeft <= 0f)
                pageButtonText.Text = Choose("领取奖励", "Placeholder.Collect");
        }

        if (Input.WasPressed(Key.Escape))
            ClosePage();
    }

    private static string Titled(string pKind, string pSlot) => pSlot == "" ? pKind : $"{pKind} · {pSlot}";

    private void Enqueue(SPage pPage)
    {
        pages.Enqueue(pPage);
        // Only a page that finds the queue empty is set up now. Doing so for a later one would
        // restart the running countdown of the head.
        if (pages.Count == 1)
            ShowNext();
    }

    private void ShowNext()
    {
        page.Active = pages.TryPeek(out SPage next);
        if (!page.Active)
            return;

        bool isVideo = next.Seconds > 0f;
        secondsLeft = next.Seconds;
        pageTitle.Text = next.Title;
        pageIcon.Sprite = Skin.Of(next.Glyph);
        pageButtonText.Text = isVideo ? Choose("跳过（没有奖励）", "Placeholder.Skip") : Choose("关闭", "Placeholder.Close");
        videoProgress.Value = 0f;
        videoProgress.Owner.Active = isVideo;
    }

    private readonly record struct SPage(string Title, EGlyph Glyph, float Seconds, Action<bool> OnClosed);
}
