namespace BrennEngine;

/// <summary>
/// Turns one finger at a time into the gestures of first-person play: a tap, a hold, or a drag that turns the view.
/// </summary>
public partial class CTouchController
{
    private const int NO_FINGER = -1;

    // A screen that claims a density outside this range is not believed.
    private const float MIN_DPI = 25f;
    private const float MAX_DPI = 1000f;
    private const float FALLBACK_PIXELS_PER_UNIT = 1.5f;

    /// <summary>The movement in one report, in pixels, at which the sensitivity curve ends.</summary>
    private const float FASTEST_MOVE = 300f;
    private const float SMOOTHED_DIVISOR = 2.6f;

    /// <summary>Seconds after which a resting touch is a hold.</summary>
    public float holdDelay = 1f;

    /// <summary>How far a touch may wander and still rest, in hundredths of an inch.</summary>
    public float minimumTouchMovement = 1f;

    /// <summary>A touch that begins on one of these, or on any control of the interface, is not for the world.</summary>
    public UiRect[] uiObjectsToIgnore = [];

    /// <summary>Scales the look delta by <see cref="touchSensitivityCurve"/> instead of smoothing it.</summary>
    public bool progressiveMovement;
    public Curve? touchSensitivityCurve;

    private Dictionary<int, TouchInfo> touchData = null!;
    private float minimumTouchMovementPx;
    private Vector2 lastTouchDeltaIntern;
    private int lastFingerid = NO_FINGER;

    /// <summary>A touch that never moved was lifted in this frame.</summary>
    public bool isTap { get; set; }

    public bool isHold { get; set; }

    /// <summary>The last touch ended as a hold.</summary>
    public bool wasHold { get; set; }

    public bool isAnyTouch { get; set; }

    public bool hasMoved { get; set; }

    public Vector2 startPosition { get; set; }

    public Vector2 lastTouchPosition { get; set; }

    /// <summary>This frame's look movement, the vertical part first: (dy, dx).</summary>
    public Vector2 lastTouchDelta { get; set; }

    public float timeFromStart { get; set; }

    /// <summary>Set by whoever has acted on the current touch.</summary>
    public bool firstTap { get; set; }

    public void Init()
    {
        float dpi = App.Display.Dpi;
        minimumTouchMovementPx = minimumTouchMovement * (dpi is > MAX_DPI or < MIN_DPI ? FALLBACK_PIXELS_PER_UNIT : dpi * 0.01f);
        touchData = [];
    }

    public void Update()
    {
        isTap = false;
        lastTouchDelta = Vector2.Zero;
        DropLostFinger();
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                HandleBegin(touch);
            else if (touch.Phase == TouchPhase.Moved)
                HandleMoved(touch);
            else if (touch.Phase == TouchPhase.Resting)
                HandleStationary(touch);
            else
                HandleEnd(touch);
        }

        HandleGestureSource();
    }

    /// <summary>Clears the gestures. A finger that is down stays tracked.</summary>
    public void Reset()
    {
        isTap = isHold = false;
        lastTouchDelta = lastTouchPosition = Vector2.Zero;
    }

    public void SetProgressiveMovement(bool value, Curve? touchSensitivityCurve)
    {
        progressiveMovement = value;
        this.touchSensitivityCurve = touchSensitivityCurve;
    }

    // A finger that was lifted during a pause is never seen to end, and would lock every other one out.
    private void DropLostFinger()
    {
        if (lastFingerid == NO_FINGER)
            return;
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Finger == lastFingerid && touch.Phase != TouchPhase.Began)
                return;
        }

        touchData.Clear();
        lastFingerid = NO_FINGER;
        isHold = isAnyTouch = false;
    }

    private void HandleBegin(in Touch touch)
    {
        if (lastFingerid != NO_FINGER || IsOnControl(touch.Position))
            return;

        touchData[touch.Finger] = new TouchInfo { startTime = Time.Now, startPos = touch.Position };
        lastFingerid = touch.Finger;
        isAnyTouch = true;
        BeginGesture(touch.Position);
    }

    private void HandleMoved(in Touch touch)
    {
        if (!IsTracked(touch, out TouchInfo info))
            return;

        hasMoved |= Vector2.Distance(info.startPos, touch.Position) > minimumTouchMovementPx;
        timeFromStart = Time.Now - info.startTime;
        touchData[touch.Finger] = info with { hasMoved = true };
        lastTouchDelta = lastTouchDeltaIntern = LookDelta(new Vector2(touch.Delta.Y, touch.Delta.X));
        lastTouchPosition = touch.Position;
        HandleStationary(touch);
    }

    private void HandleStationary(in Touch touch)
    {
        if (isHold || !IsTracked(touch, out TouchInfo info))
            return;

        lastTouchPosition = touch.Position;
        timeFromStart = Time.Now - info.startTime;
        if (hasMoved || timeFromStart <= holdDelay)
            return;

        isHold = true;
        touchData[touch.Finger] = info with { startPos = touch.Position };
    }

    private void HandleEnd(in Touch touch)
    {
        if (!IsTracked(touch, out _))
            return;

        if (!hasMoved)
        {
            isTap = true;
            lastTouchPosition = touch.Position;
        }

        wasHold = isHold;
        isHold = false;
        lastFingerid = NO_FINGER;
        touchData.Remove(touch.Finger);
        isAnyTouch = touchData.Count > 0;
    }

    private void BeginGesture(Vector2 pPosition)
    {
        startPosition = lastTouchPosition = pPosition;
        firstTap = hasMoved = false;
        timeFromStart = 0f;
    }

    private bool IsTracked(in Touch touch, out TouchInfo info) =>
        touchData.TryGetValue(touch.Finger, out info) && touch.Finger == lastFingerid;

    private bool IsOnControl(Vector2 pPosition)
    {
        foreach (UiRect control in uiObjectsToIgnore)
        {
            if (control.Owner.IsActiveInScene && control.ContainsScreenPoint(pPosition))
                return true;
        }

        return Ui.Covers(pPosition);
    }

    private Vector2 LookDelta(Vector2 pMove)
    {
        if (progressiveMovement)
            return pMove * new Vector2(Multiplier(pMove.X), Multiplier(pMove.Y));

        // Every finger reports once a frame, so the time between its reports is the frame's real length.
        float reportTime = Math.Clamp(Time.RealDelta, 0.04f, 0.5f);
        float scale = Math.Clamp(Time.Delta / reportTime / SMOOTHED_DIVISOR, 0.01f, 10f);
        return Vector2.Lerp(lastTouchDeltaIntern, scale * pMove, 0.5f);
    }

    private float Multiplier(float pMove) =>
        Math.Clamp(touchSensitivityCurve?.At(Math.Clamp(MathF.Abs(pMove), 0.01f, FASTEST_MOVE) / FASTEST_MOVE) ?? 1f, 0.05f, 1f);

    public struct TouchInfo
    {
        public float startTime;

        /// <summary>Where the finger came down, or where it was when the touch became a hold.</summary>
        public Vector2 startPos;
        public bool hasMoved;
    }
}
