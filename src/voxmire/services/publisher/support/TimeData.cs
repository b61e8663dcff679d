/*
 * Keeps delayed calls in a list that OnFrame scans, running each one when its real-time delay has
 * passed. The first object created becomes Instance, and a later one removes itself.
 * FadeDoSomething returns no handle, so a delegate must check for itself that its target still
 * lives.
 */
namespace Voxmire;

public delegate void FadeDelegate();

public struct FadeAdStruct
{
    public FadeDelegate fadeDelegate;
    public float StartTime;
    public float fadeTime;
    public bool allowDoSomething;
}

/// <summary>Calls that are made after a delay in real time, whatever is paused or hidden meanwhile.</summary>
public sealed class TimeData : Behaviour
{
    public readonly List<FadeAdStruct> fadeAdsList = [];

    static TimeData() => Statics.OnReset(() => Instance = null);

    public static TimeData? Instance { get; private set; }

    public void FadeDoSomething(float intervalTime, FadeDelegate pDelegate) =>
        fadeAdsList.Add(
            new FadeAdStruct { fadeDelegate = pDelegate, StartTime = Time.RealNow, fadeTime = intervalTime, allowDoSomething = true });

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Remove();
            return;
        }

        Instance = this;
        Owner.Persistent = true;
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < fadeAdsList.Count; i++)
        {
            FadeAdStruct call = fadeAdsList[i];
            if (!call.allowDoSomething || Time.RealNow - call.StartTime <= call.fadeTime)
                continue;

            // Removed before the call, so a delegate that throws is not run again. Stepping i back
            // checks the entry that slides into this place.
            fadeAdsList.RemoveAt(i--);
            call.fadeDelegate();
        }
    }
}
