namespace BrennEngine;

/// <summary>Measures each frame in real time, for what must keep moving while game time stands still.</summary>
[CSingleton(true)]
public sealed class CTimer : CSingleton<CTimer>
{
    public float timeScale = 1f;

    private double timeAtLastFrame;
    private bool isFirstFrame = true;

    public float deltaTime { get; private set; }

    protected override void OnFrame()
    {
        deltaTime = isFirstFrame ? 0f : (float)(Time.PreciseRealNow - timeAtLastFrame) * timeScale;
        isFirstFrame = false;
        timeAtLastFrame = Time.PreciseRealNow;
    }
}
