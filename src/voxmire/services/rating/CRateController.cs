namespace Voxmire;

/// <summary>Asks the player to rate the game after each period, a limited number of times in the life of the installation.</summary>
public sealed class CRateController : CEventController
{
    private const string menuShownStringX = "CRateControllerRateMenuShown";
    private const string rateTimeDataX = "CRateControllerRateTime";

    public bool IsPaused;
    public int MaxMenuShow = 7;

    private Action? menuAction;
    private Action? userAction;

    /// <summary>The popup is up and has not reported back.</summary>
    private bool waitForMenuActionEnd;

    /// <summary>The period in seconds.</summary>
    public long RateMenuTime { get => timeBetweenEvent; set => timeBetweenEvent = value; }

    private static int PromptsShown => Preferences.Get(menuShownStringX, 0);

    /// <summary>Starts counting towards this manager's rate popup, unless there is no store to send the player to.</summary>
    public void PromptThrough(CMenuManager pManager)
    {
        IsPaused = false;
        if (CServiceSettings.HasStore)
            StartTimer(() => OpenPopup(pManager), null);
    }

    /// <summary>The app was put away, or is back.</summary>
    public void FollowAppPause(bool pPaused)
    {
        IsPaused = pPaused;
        RestartTimer();
    }

    public bool StartTimer(Action? pMenuAction, Action? pUserCallback)
    {
        if (IsPaused || PromptsShown + 1 >= MaxMenuShow)
            return false;

        (menuAction, userAction) = (pMenuAction, pUserCallback);
        StartEventTimer(Prompt, pResetTime: true);
        return true;
    }

    /// <summary>The popup has closed.</summary>
    public void OnMenuAction()
    {
        waitForMenuActionEnd = false;
        RestartTimer();
    }

    public void RestartTimer()
    {
        if (menuAction != null && !IsRunning && !waitForMenuActionEnd)
            StartTimer(menuAction, userAction);
    }

    protected override void OnCreate()
    {
        CAssert.AutoCheck(this, EObjectsToCheck.NotFromParent, EPublicFieldsSettings.All);
        eventTimeData = rateTimeDataX;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        waitForMenuActionEnd = false;
        base.OnDestroy();
    }

    private void Prompt()
    {
        Preferences.Set(menuShownStringX, PromptsShown + 1);
        waitForMenuActionEnd = menuAction != null;
        if (menuAction != null)
            menuAction();
        else
            Log.Warning("Nebyla nastavena zadna reakce menuManageru!");
        userAction?.Invoke();
    }

    private void OpenPopup(CMenuManager pManager)
    {
        if (pManager.OpenPopup((int)EGameMenuId.Popup_Rate, pRepeatPopup: false, pPlayAnim: true) is not { } popup)
            return;

        popup.OnMenuClose -= OnMenuAction;
        popup.OnMenuClose += OnMenuAction;
    }
}
