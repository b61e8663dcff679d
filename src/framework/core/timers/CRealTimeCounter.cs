/*
 * Keeps the end of the countdown in memory and in the preferences, and polls it about once a
 * second in a routine. Creation and ResetTimer both go through StartChecking, which reads the
 * stored end and replaces the routine. Pausing and quitting write the end back, and resuming reads
 * it again for the running routine to use.
 */
namespace BrennEngine;

/// <summary>A countdown to a stored end time, which runs on while the app is closed.</summary>
public class CRealTimeCounter : CExtendedBehaviour
{
    private const float CHECK_INTERVAL = 1f;

    /// <summary>The preferences key of the end time.</summary>
    [Wired] public string key = null!;

    /// <summary>The length of a fresh countdown in seconds.</summary>
    public int timeToCountdown;

    private DateTime timerEndTimestamp;
    private Routine? checking;

    /// <summary>
    /// Added in UTC, so a change to or from summer time does not alter the length.
    /// </summary>
    private DateTime FreshEnd => Clock.UtcNow.AddSeconds(timeToCountdown).ToLocalTime();

    public static DateTime ReadTimestamp(string pKey, DateTime pDefaultValue) => CTimestamps.Read(pKey, pDefaultValue);

    public static void WriteTimestamp(string pKey, DateTime pTime) => CTimestamps.Write(pKey, pTime);

    public bool CountdownFinished() => GetTimeRemaining() < TimeSpan.Zero;

    public TimeSpan GetTimeRemaining() => CTimestamps.Until(timerEndTimestamp);

    public void ResetTimer()
    {
        // Written first, because StartChecking reads the end back and would otherwise resume the
        // old countdown.
        WriteTimestamp(key, FreshEnd);
        StartChecking();
    }

    protected virtual void OnCountdownFinished() => Log.Info("countdown finished");

    protected override void OnCreate() => StartChecking();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            WriteTimestamp(key, timerEndTimestamp);
        else
            timerEndTimestamp = ReadTimestamp(key, FreshEnd);
    }

    protected override void OnQuit()
    {
        WriteTimestamp(key, timerEndTimestamp);
        base.OnQuit();
    }

    private void StartChecking()
    {
        timerEndTimestamp = ReadTimestamp(key, FreshEnd);
        // Two routines at once would both report the end.
        checking?.Stop();
        checking = Run(Check());
    }

    private IEnumerator<Wait> Check()
    {
        // An end that passed while the app was closed is reported without waiting for an interval.
        while (!CountdownFinished())
            yield return Wait.Seconds(CHECK_INTERVAL);
        OnCountdownFinished();
    }
}
