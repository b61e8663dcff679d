namespace BrennEngine;

public partial class CTouchController
{
    /// <summary>Makes the gestures while no finger does.</summary>
    public IGestureSource? gestureSource;

    private float? sourceHoldStart;

    private void HandleGestureSource()
    {
        SGesture? read = gestureSource?.Read();
        bool fingerLeads = lastFingerid != NO_FINGER || isTap;
        if (sourceHoldStart != null && (fingerLeads || read is not { hold: true }))
        {
            // Unlike a finger's, its end is no tap as well.
            sourceHoldStart = null;
            (isHold, wasHold) = (false, true);
        }

        isAnyTouch = lastFingerid != NO_FINGER || (!fingerLeads && read is { aiming: true });
        if (fingerLeads || read is not { } gesture)
            return;

        lastTouchPosition = gesture.aim;
        lastTouchDelta = new Vector2(gesture.look.Y, gesture.look.X);
        if (gesture.hold)
        {
            if (sourceHoldStart == null)
                BeginGesture(gesture.aim);
            sourceHoldStart ??= Time.Now - gesture.holdHeadStart;
            timeFromStart = Time.Now - sourceHoldStart.Value;

            // A hold from the start is never a long press as well, not even after it has ended.
            isHold = isAnyTouch = firstTap = true;
        }
        else if (gesture.tap)
        {
            BeginGesture(gesture.aim);
            (isTap, wasHold) = (true, false);
        }
    }
}
