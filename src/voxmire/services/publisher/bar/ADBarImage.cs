namespace Voxmire;

public enum StateADBar { show, hide }

/// <summary>Slides the ad bar down from its rest above the screen, and back.</summary>
public sealed class ADBarImage : Behaviour
{
    public const float SHORTFALL = 50f;

    private const float IN_SECONDS = 1.5f;
    private const float OUT_SECONDS = 1f;

    /// <summary>Where it rests.</summary>
    public Vector3 localPosition;

    public float height;
    public StateADBar state = StateADBar.hide;

    private bool sliding;

    public void OnIn() => Slide(StateADBar.show, localPosition.Y - height + SHORTFALL, IN_SECONDS, Ease.ElasticInOut);

    public void OnExit() => Slide(StateADBar.hide, localPosition.Y, OUT_SECONDS, Ease.BackIn);

    protected override void OnCreate() => localPosition = Transform.LocalPosition;

    private void Slide(StateADBar pTo, float pHeight, float pSeconds, Ease pEase)
    {
        // It is asked in every frame, and a slide that began anew each time would never arrive.
        if (state == pTo || sliding)
            return;

        sliding = true;
        Transform.TweenLocalAxis(1, pHeight, pSeconds).Eased(pEase).Then(() => (state, sliding) = (pTo, false));
    }
}
