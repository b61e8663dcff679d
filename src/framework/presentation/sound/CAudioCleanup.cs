/*
 * Visits every source of one handle whenever the interval has run out in real time, and switches
 * off those that are not playing; until Init supplies the handle, a round does nothing.
 */
namespace BrennEngine.Audio;

/// <summary>Disables a handle's idle sources from time to time; the next play enables them again.</summary>
public sealed class CAudioCleanup : CExtendedBehaviour
{
    private float cleanupInterval;
    private float cleanupTime;
    private CAudioHandleBase? handle;

    public void Init(CAudioHandleBase pHandle, float pCleanupInterval)
    {
        handle = pHandle;
        cleanupInterval = pCleanupInterval;
        cleanupTime = Time.RealNow + pCleanupInterval;
    }

    public void CleanUp()
    {
        if (handle is null)
            return;

        foreach (var source in handle.Sources.Values.SelectMany(category => category.Values).SelectMany(sources => sources))
        {
            if (!source.IsPlaying)
                source.Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        if (Time.RealNow <= cleanupTime)
            return;

        CleanUp();
        // Counted from now, not from the missed deadline, so a long frame brings one round and not
        // several.
        cleanupTime = Time.RealNow + cleanupInterval;
    }
}
