/*
 * Switches a button between counting down and ready, using the event timer of its base class.
 * OnCountdownFinished makes it ready, and ResetClickAction starts a new countdown and locks it.
 * Both go through SetReady, which sets the pulse, the clickable state and the text together; a
 * timer then refreshes the text each second.
 */
namespace Voxmire;

/// <summary>A button that counts down, and then pulses and can be clicked. Its scene says what the click grants.</summary>
public class CHourBonusButton : CEventController
{
    private const string DEFAULT_KEY = "hourButton";

    [Wired] public UiButton thisButton = null!;
    [Wired] public UiText timeText = null!;

    /// <summary>The translation key of what it says when the countdown is over.</summary>
    public string finalTextId = "";

    public CScaleAnimationComponent? scaleAnimation;
    public bool showHours = true;
    public bool showMinutes = true;
    public bool showSeconds = true;

    private string finalText = "";

    public CHourBonusButton() => eventTimeData = "";

    public virtual void OnCountdownFinished() => SetReady(true);

    /// <summary>Starts the next countdown.</summary>
    public void ResetClickAction()
    {
        // The timer starts first, because SetReady redraws the text from the remaining time.
        StartEventTimer(OnCountdownFinished, pResetTime: true);
        SetReady(false);
    }

    /// <summary>
    /// A missing translation leaves the text blank.
    /// </summary>
    public void OnLanguageChanged(CTranslation pTranslation) => finalText = pTranslation.GetText(finalTextId) ?? "";

    protected override void OnCreate()
    {
        // The key is settled before the base class starts up. Buttons left on DEFAULT_KEY share
        // it.
        if (eventTimeData == "")
            eventTimeData = DEFAULT_KEY;
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        scaleAnimation ??= Owner.Get<CScaleAnimationComponent>();
        // Fetched before the branches below, as both redraw the text and may show finalText.
        OnLanguageChanged(CTranslation.Instance);
        if (GetRemainingTime < 0)
            OnCountdownFinished();
        else
            ResetClickAction();
        this.Timer(RefreshText, 0f, 1f);
    }

    protected override void OnStart() => RefreshText();

    private void SetReady(bool pReady)
    {
        // A pulse under way is stopped before another starts, as the button can be made ready
        // twice running.
        scaleAnimation?.StopPulseInstant();
        if (pReady)
            scaleAnimation?.StartPulse();
        thisButton.Interactable = pReady;
        RefreshText();
    }

    private void RefreshText()
    {
        var left = TimeSpan.FromSeconds(GetRemainingTime);
        // With all parts shown, 3725 seconds read 01:02:05; without seconds, 01:02, since a colon
        // is added only when the next part is shown.
        timeText.Text = left <= TimeSpan.Zero
            ? finalText
            : Part(showHours, left.Hours, showMinutes)
                + Part(showMinutes, left.Minutes, showSeconds) + Part(showSeconds, left.Seconds, false);

        static string Part(bool pShown, int pNumber, bool pNextShown) => pShown ? $"{pNumber:D2}{(pNextShown ? ":" : "")}" : "";
    }
}
