namespace Voxmire;

/// <summary>Keeps a native ad of any slot over a frame while its object shows, once or renewed.</summary>
public sealed class NativeAdCtl : Behaviour
{
    public MyAdID m_AdID = MyAdID.Native_200;
    [Wired] public SceneObject m_AdImage = null!;
    public SceneObject? m_AdButton;
    public bool bRepeatShow;
    public string m_SceneName = "";
    public float m_AdAlpha = 1f;
    public float m_ButtonAlpha = 1f;
    public bool m_bScaleAdButton;

    /// <summary>Real seconds between renewals, where the slot names none.</summary>
    public float m_RepeatInterval = 15f;

    private Routine? repeating;

    protected override void OnEnable()
    {
        if (bRepeatShow)
            repeating = Run(Repeat());
        else
            Place();
    }

    protected override void OnDisable()
    {
        repeating?.Stop();
        MyNativeAdsManager.Instance.CloseNativeAd();
    }

    private IEnumerator<Wait> Repeat()
    {
        float interval = CPluginAnswers.Interval(MyAdsManager.GetAdState(m_AdID.Code()));
        while (true)
        {
            Place();
            yield return Wait.RealSeconds(interval > 0f ? interval : m_RepeatInterval);
        }
    }

    private void Place() => MyNativeCallSDK.Instance.ShowNativeAd(
        m_AdID, m_AdImage, m_AdButton, m_SceneName, m_AdButton != null, m_AdAlpha, m_ButtonAlpha, m_bScaleAdButton);
}
