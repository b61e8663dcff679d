namespace BrennEngine;

/// <summary>The base of periodic events. It remembers when the period began, so the period runs on while the app is closed.</summary>
public class CEventController : Behaviour
{
    /// <summary>The length of a period in seconds.</summary>
    public long timeBetweenEvent = 10800;

    /// <summary>The preferences key of the period's start.</summary>
    public string eventTimeData = "CEventControllerEventTime";

    protected DateTime eventStartTime;

    private Routine? eventTimer;

    /// <summary>Whole seconds left of the period; negative once it is over.</summary>
    public long GetRemainingTime => (long)(CTimestamps.Until(eventStartTime) + TimeSpan.FromSeconds(timeBetweenEvent)).TotalSeconds;

    public bool IsRunning => eventTimer is { IsRunning: true };

    public static DateTime ReadTimestamp(string pKey, DateTime pDefaultValue) => CTimestamps.Read(pKey, pDefaultValue);

    public static void WriteTimestamp(string pKey, DateTime pTime) => CTimestamps.Write(pKey, pTime);

    /// <summary>Calls the action when the period ends; at once if it is over and <paramref name="pResetTime"/> starts no new one.</summary>
    public void StartEventTimer(Action? pUserFunc, bool pResetTime)
    {
        if (pResetTime)
            ResetEventTime(false);

        Routine timer = this.Timer(Fire, GetRemainingTime, pUseTimeScale: false);

        // One that fired inside the call is over, and the action may have started the next already.
        if (timer.IsRunning)
            eventTimer = timer;

        void Fire()
        {
            eventTimer = null;
            pUserFunc?.Invoke();
        }
    }

    /// <summary>Starts a new period now, if the current one is over or <paramref name="pResetAlways"/> is set.</summary>
    public void ResetEventTime(bool pResetAlways)
    {
        if (pResetAlways || GetRemainingTime <= 0)
            eventStartTime = Clock.Now;
    }

    public void StopEventTimer()
    {
        this.StopTimer(eventTimer);
        eventTimer = null;
    }

    public void SaveEventTime() => WriteTimestamp(eventTimeData, eventStartTime);

    protected override void OnCreate() => eventStartTime = ReadTimestamp(eventTimeData, Clock.Now);

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveEventTime();
    }

    protected override void OnQuit() => SaveEventTime();

    protected override void OnDestroy() => SaveEventTime();
}
