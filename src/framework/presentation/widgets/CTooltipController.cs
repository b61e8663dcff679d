namespace BrennEngine;

/// <summary>A message and the seconds it stays, counted from the start of its fade-in.</summary>
public readonly struct STooltipData(string pText, float pTime)
{
    public readonly string text = pText;
    public readonly float time = pTime;
}

/// <summary>Shows short messages one at a time, in the order they came, in a box that it sizes to each.</summary>
public sealed class CTooltipController : Behaviour
{
    [Wired] public UiText tooltipText = null!;
    [Wired] public UiImage tooltipBg = null!;
    public Vector2 borderSize = new(30f, 5f);
    public float alphaText = 1f;
    public float alphaBg = 0.5f;
    public float fadeTime = 0.25f;

    private readonly Queue<STooltipData> waitingList = [];
    private bool isShowing;
    private Vector2 tooltipSize;

    public Action? OnTooltipShowAction { get; set; }

    /// <summary>Those that wait and the one that shows.</summary>
    public int QueueSize => waitingList.Count + (isShowing ? 1 : 0);

    public void AddTooltip(string pText, float pTime) => AddTooltip(new STooltipData(pText, pTime));

    public void AddTooltip(STooltipData pTooltipData) => waitingList.Enqueue(pTooltipData);

    public void SetParams(float pAlphaText, float pAlphaBg, float pTweenTime)
    {
        if (pTweenTime <= 0f)
        {
            CDebug.Log("Tooltip ma nulovy cas");
            return;
        }

        alphaText = Maths.Saturate(pAlphaText);
        alphaBg = Maths.Saturate(pAlphaBg);
        fadeTime = pTweenTime;
    }

    public void HideTooltip()
    {
        tooltipText.TweenAlpha(0f, fadeTime);
        tooltipBg.TweenAlpha(0f, fadeTime).Then(() => isShowing = false);
    }

    protected override void OnCreate()
    {
        CAssert.AutoCheck(this);
        Clear();
    }

    protected override void OnDisable()
    {
        // Switching the box off ends its timer, and the message would then block the queue for good.
        if (!Owner.IsActiveInScene)
            Clear();
    }

    protected override void OnFrame()
    {
        if (isShowing || !waitingList.TryDequeue(out STooltipData tooltip))
            return;

        isShowing = true;
        Run(Show(tooltip));
    }

    private void Clear()
    {
        tooltipText.Owner.CancelTweens();
        tooltipBg.Owner.CancelTweens();
        tooltipText.Alpha = tooltipBg.Alpha = 0f;
        isShowing = false;
    }

    private IEnumerator<Wait> Show(STooltipData pTooltip)
    {
        tooltipText.Text = CTranslation.ShowsChinese && pTooltip.text == "Out of Stone arrow" ? "没有箭了" : pTooltip.text;
        yield return Wait.Frame;

        OnTooltipShowAction?.Invoke();
        tooltipSize = tooltipText.MeasuredSize;
        Owner.Require<UiRect>().Size = tooltipSize + borderSize;
        tooltipText.TweenAlpha(alphaText, fadeTime);
        tooltipBg.TweenAlpha(alphaBg, fadeTime);
        this.Timer(HideTooltip, pTooltip.time, pUseTimeScale: true);
    }
}
