/*
 * Counts frames in a routine that OnStart or a caller begins and DisableCounter stops; CDebugLive
 * then logs the rate when its rounded value changes.
 */
using System.Diagnostics;

namespace BrennEngine;

/// <summary>In a debug build, reports the frame rate through <see cref="CDebugLive"/>.</summary>
public sealed class CDisplayFps : Behaviour
{
    /// <summary>Seconds between reports.</summary>
    public float updateTime = 0.5f;

    public bool autoStart = true;

    private Routine? counter;

    [Conditional(CDebug.SYMBOL)]
    public void EnableCounter()
    {
        // Stops a running count first, so enabling twice does not leave two routines reporting.
        DisableCounter();
        counter = Run(Count());
    }

    [Conditional(CDebug.SYMBOL)]
    public void DisableCounter() => counter?.Stop();

    protected override void OnStart()
    {
        if (autoStart)
            EnableCounter();
    }

    /// <summary>
    /// Divides by the time really passed, since a wait can overrun updateTime: 33 frames in 0.55 s
    /// give 60.
    /// </summary>
    private IEnumerator<Wait> Count()
    {
        while (true)
        {
            (int frame, double time) = (Time.FrameCount, Time.PreciseRealNow);
            yield return Wait.RealSeconds(updateTime);
            CDebugLive.Log("FPS", Math.Round((Time.FrameCount - frame) / (Time.PreciseRealNow - time)));
        }
    }
}
