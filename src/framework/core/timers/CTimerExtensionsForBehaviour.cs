namespace BrennEngine;

/// <summary>
/// Timers that count frames' time and end with the object that hosts them. The first step runs inside the call, so a delay
/// of zero fires before it returns. With <c>pUseTimeScale</c> they count game time, otherwise real time.
/// </summary>
public static class CTimerExtensionsForBehaviour
{
    /// <summary>Calls the action once.</summary>
    public static Routine Timer(this Behaviour pHost, Action pAction, float pDelay, bool pUseTimeScale = true) =>
        pHost.Timer(pAction, pDelay, 1, 0f, pUseTimeScale);

    /// <summary>Calls the action <paramref name="pCount"/> times, and at least once.</summary>
    public static Routine Timer(this Behaviour pHost, Action pAction, float pDelay, int pCount, float pPause, bool pUseTimeScale = true) =>
        pHost.Run(Steps(pAction, pDelay, pCount, pPause, pUseTimeScale, pInfinite: false));

    /// <summary>Calls the action for ever.</summary>
    public static Routine Timer(this Behaviour pHost, Action pAction, float pDelay, float pPause, bool pUseTimeScale = true) =>
        pHost.Run(Steps(pAction, pDelay, 0, pPause, pUseTimeScale, pInfinite: true));

    public static void StopTimer(this Behaviour pHost, Routine? pTimer) => pTimer?.Stop();

    public static float GetDeltaTime(bool pUseTimeScale) => pUseTimeScale ? Time.Delta : Time.RealDelta;

    private static IEnumerator<Wait> Steps(Action pAction, float pDelay, int pCount, float pPause, bool pUseTimeScale, bool pInfinite)
    {
        for (float timer = 0f; timer < pDelay;)
        {
            timer += GetDeltaTime(pUseTimeScale);
            yield return Wait.Frame;
        }

        pAction();

        // This yield costs no frame, and lets a timer that its own first call has stopped end here.
        if (pInfinite || pCount > 1)
            yield return Wait.For(Repeats(pAction, pCount - 1, pPause, pUseTimeScale, pInfinite));
    }

    private static IEnumerator<Wait> Repeats(Action pAction, int pCount, float pPause, bool pUseTimeScale, bool pInfinite)
    {
        for (float timer = 0f; pInfinite || pCount > 0;)
        {
            if (timer < pPause)
            {
                timer += GetDeltaTime(pUseTimeScale);
            }
            else
            {
                pCount--;
                timer = 0f;
                pAction();
            }

            yield return Wait.Frame;
        }
    }
}
