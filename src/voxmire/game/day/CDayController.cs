/*
 * Counts real seconds through a cycle that starts at midnight and converts them to game time on
 * demand. OnCreate derives the lengths of day and night, which everything else divides by, so it
 * has to run before Init. OnStart sets a default time and leaves the clock standing; Init can set
 * another, and StartTimer lets it run. Each unpaused frame then moves the clock first, so that the
 * planned actions, the look and the written time all follow from the new value.
 */
using static Voxmire.CConfigGame.DayNight;

namespace Voxmire;

/// <summary>The world's clock: day and night, the look and the music that go with them, and the actions that are planned on it.</summary>
public sealed partial class CDayController : CGameBehaviour
{
    private const float QUICK_DAY_DURATION = 10f;
    private const float HOURS_PER_DAY = 24f;
    private const float NIGHT_BEGINS_SECONDS = 3f;

    [Wired] public UiText uiText = null!;
    [Wired] public CFadeImageComponent nightBeginsFadeComponent = null!;

    private TimeSpan lastUiTime;
    private float dayStartSeconds;
    private float nightStartSeconds;
    private float dayRealSecondsDuration;
    private float nightRealSecondsDuration;
    /// <summary>
    /// Counted apart from dayCount, because the day number rises at dawn and not at midnight.
    /// </summary>
    private int midnightPassed;

    public bool isDay { get; private set; } = true;
    public bool isNight => !isDay;

    /// <summary>Real seconds of a whole day and night.</summary>
    public float totalSeconds => dayRealSecondsDuration + nightRealSecondsDuration;

    /// <summary>Real seconds into the current cycle; 0 is midnight.</summary>
    public float seconds { get; set; }

    public int dayCount { get; private set; } = 1;

    /// <summary>The time of day on the game's clock.</summary>
    public TimeSpan timeSpan => ToGameTime(seconds);

    /// <summary>Game time since the world's first midnight.</summary>
    public TimeSpan timeSpanAll => ToGameTime(seconds + (double)totalSeconds * midnightPassed);

    public string dayStage => isDay ? LanguageManager.Choose("白天", "Hud.Day") : LanguageManager.Choose("夜晚", "Hud.Night");

    /// <summary>How much of the current day or night has passed, from 0 to 1.</summary>
    public float dayStagePercentage => isDay
        ? (seconds - dayStartSeconds) / dayRealSecondsDuration
        : (seconds + (IsAfterMidnight ? totalSeconds : 0f) - nightStartSeconds) / nightRealSecondsDuration;

    /// <summary>
    /// The check for night is needed because the daytime before nightfall also lies below
    /// nightStartSeconds. In these hours seconds has restarted from 0, so dayStagePercentage adds a
    /// whole cycle to measure from the previous nightfall.
    /// </summary>
    private bool IsAfterMidnight => isNight && seconds < nightStartSeconds;

    /// <summary>
    /// Either debug option freezes the time, but only while the debug section itself is enabled.
    /// </summary>
    private static bool IsClockStopped =>
        CConfigDebug.Instance.dayNight is { enabled: true } and ({ nonstopDay: true } or { nonstopNight: true });

    /// <summary>Sets the clock. Without planned actions (a new world, an old record) the default ones are planned from this time.</summary>
    public void Init(float pSeconds, bool pIsDay, int pDayCount, List<SDayAction>? pPlannedActions)
    {
        (seconds, isDay, dayCount) = (pSeconds, pIsDay, pDayCount);
        // On day 3 two midnights have passed; after the next midnight it is still day 3 until
        // dawn, but three have passed. This must precede Plan, whose default actions are timed
        // from timeSpanAll.
        midnightPassed = IsAfterMidnight ? dayCount : dayCount - 1;
        Plan(pPlannedActions);
        ShowAtOnce(isDay ? 0f : 1f);
        if (isDay)
            Play(GetActualMusic());
        else
            Play(EMusic.Night);
        WriteClock();
    }

    public void StartTimer()
    {
        sun.Owner.Active = true;
        // With a stopped clock the sun is still shown, but neither it nor the clock gets frames to
        // move in.
        sun.Enabled = Enabled = !IsClockStopped;
    }

    public void StopTimer() => sun.Owner.Active = Enabled = false;

    protected override void OnCreate()
    {
        const float daylightHours = C_NIGHT_START_HOUR - C_DAY_START_HOUR;
        dayRealSecondsDuration = CConfigDebug.Instance.dayNight is { enabled: true, quickDay: true } ? QUICK_DAY_DURATION : C_DAY_DURATION;
        // Gives night the length that keeps an hour equally long all round. If 14 daylight hours
        // took 700 seconds, the other 10 would take 500, and each hour 50.
        nightRealSecondsDuration = dayRealSecondsDuration * (HOURS_PER_DAY - daylightHours) / daylightHours;
        dayStartSeconds = totalSeconds * C_DAY_START_HOUR / HOURS_PER_DAY;
        nightStartSeconds = totalSeconds * C_NIGHT_START_HOUR / HOURS_PER_DAY;
    }

    protected override void OnStart()
    {
        var debug = CConfigDebug.Instance.dayNight;
        int day = debug.enabled ? debug.dayCount : 1;
        // Endless night stands at midnight and wins if both options are set; endless day stands
        // midway between daybreak and nightfall.
        if (debug is { enabled: true, nonstopNight: true })
            Init(0f, false, day, null);
        else
            Init(IsClockStopped ? (dayStartSeconds + nightStartSeconds) / 2f : dayStartSeconds, true, day, null);
        // Nothing advances until StartTimer is called.
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (CGameController.Instance.paused)
            return;
        AdvanceClock();
        RunDueActions();
        BlendWeather();
        BlendDawnAndDusk();
        EaseAmbient();
        // Keeps the text from being rebuilt each frame when the minute it shows is unchanged.
        if (timeSpan.Minutes != lastUiTime.Minutes)
            WriteClock();
    }

    private TimeSpan ToGameTime(double pRealSeconds) => TimeSpan.FromSeconds(pRealSeconds * C_DAY_SECONDS / totalSeconds);

    private void AdvanceClock()
    {
        seconds += Time.Delta;
        if (isDay)
        {
            if (seconds > nightStartSeconds)
                StartNight();
            return;
        }

        if (seconds > totalSeconds)
        {
            // Subtracting the cycle, rather than setting 0, keeps the part of the frame that ran
            // past midnight.
            seconds -= totalSeconds;
            midnightPassed++;
        }
        // The upper bound matters: in the evening seconds is also past dayStartSeconds, and
        // without it the day would start again right after nightfall.
        if (seconds > dayStartSeconds && seconds < nightStartSeconds)
            StartDay();
    }

    private void StartNight()
    {
        isDay = false;
        CDebug.Log("Night started");
        CGameController.Instance.npcManager.OnNightStart();
        Play(EMusic.Night);
        CGameController.Instance.playerManager.audioHandle.PlaySound(EAmbientSound.NightStart);
        Run(NightBeginsTextRoutine(NIGHT_BEGINS_SECONDS));
    }

    private void StartDay()
    {
        isDay = true;
        dayCount++;
        CDebug.Log("Day started");
        CGameController.Instance.npcManager.OnDayStart();
        Play(GetActualMusic());
        CGameController.Instance.playerManager.audioHandle.PlaySound(EAmbientSound.DayStart);
    }

    private IEnumerator<Wait> NightBeginsTextRoutine(float pSeconds)
    {
        nightBeginsFadeComponent.ShowFade();
        yield return Wait.Seconds(pSeconds);
        nightBeginsFadeComponent.HideFade();
    }

    private void WriteClock()
    {
        var time = lastUiTime = timeSpan;
        // The whole line must fit into these 64 characters; if it does not, TryWrite reports a
        // length of 0 and the text comes out empty.
        Span<char> line = stackalloc char[64];
        line.TryWrite($"{CString.NUMBER[time.Hours]}:{CString.NUMBER[time.Minutes]} {dayStage} {dayCount}", out int length);
        uiText.Write(line[..length]);
    }
}
