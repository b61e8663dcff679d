namespace BrennEngine;

/// <summary>Makes its object swell and shrink, a number of times or until it is stopped.</summary>
public sealed class CScaleAnimationComponent : Behaviour
{
    /// <summary>Seconds of each half of a pulse.</summary>
    public float deltaTime = 1f;

    public bool ignoreTimescale;
    public bool autoActive = true;
    public Vector3 pulseScale = new(2f);

    /// <summary>The pulses left; -1 is endless.</summary>
    public int counter = -1;

    private bool inited;
    private bool active;
    private Vector3 defaultScale;

    private bool HasPulseLeft => active && counter != 0;

    public bool ActivatedPulse() => active;

    public void StartPulse() => StartPulse(counter);

    public void StartPulse(int count)
    {
        if (count == 0 || active)
            return;

        if (!inited)
            defaultScale = Transform.LocalScale;
        inited = true;
        RestoreScale();
        counter = count;
        active = true;
        PulseUp();
    }

    /// <summary>Lets the half that is under way run out.</summary>
    public void StopPulse()
    {
        active = false;
        RestoreScale();
    }

    public void StopPulseInstant()
    {
        Owner.CancelTweens();
        StopPulse();
    }

    protected override void OnStart()
    {
        if (autoActive)
            StartPulse(counter);
    }

    private void PulseUp()
    {
        if (!HasPulseLeft)
            return;

        ScaleTo(pulseScale).Then(PulseDown);
        if (counter > 0)
            counter--;
    }

    private void PulseDown()
    {
        active = HasPulseLeft;
        ScaleTo(defaultScale).Then(active ? PulseUp : null);
    }

    private Tween ScaleTo(Vector3 pScale) => Transform.TweenScale(pScale, deltaTime).InRealTime(ignoreTimescale);

    private void RestoreScale()
    {
        if (inited)
            Transform.LocalScale = defaultScale;
    }
}
