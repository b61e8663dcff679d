namespace BrennEngine;

/// <summary>Turns a model on a menu by a drag over an area, on up to two axes, with momentum that decays to an automatic turn.</summary>
public class CModelRotator : CExtendedBehaviour
{
    private const float SLOWEST_AUTOROTATE = 0.001f;

    [Wired] public SceneObject objectToRotate = null!;

    /// <summary>The area that takes the drag; unless set, the one on this object.</summary>
    public UiPointerArea? eventTrigger;

    /// <summary>Has no effect: the mouse counts as a finger.</summary>
    public float mouseSensitivity = 1f;

    /// <summary>Degrees for each pixel of drag.</summary>
    public float touchSensitivity = 0.1f;

    /// <summary>The speed that momentum loses in a step. All speeds here are in degrees a physics step.</summary>
    public float smoothness = 0.2f;

    /// <summary>The model keeps turning after the finger has left.</summary>
    public bool smoothMoving;

    public EAxis axisToRotate1 = EAxis.Y;
    public float axis1Autorotate;
    public float axis1MaxRotationSpeed = 30f;
    public EControlAxis controlAxis1 = EControlAxis.X;

    public EAxis axisToRotate2 = EAxis.None;
    public float axis2Autorotate;
    public float axis2MaxRotationSpeed = 30f;
    public EControlAxis controlAxis2 = EControlAxis.None;

    private bool isDragging;
    private SAxisMoveInfo axis1;
    private SAxisMoveInfo axis2;

    // A drag reports into the first, and the second stays where the finger landed: the speed follows the distance between them.
    private Vector2 lastPosNew;
    private Vector2 actualPosNew;

    public enum EAxis { X, Y, Z, None }

    public enum EControlAxis { X, Y, None }

    public bool HasAnyAxisValue => axis1.Value != 0f || axis2.Value != 0f;

    public bool IsAnyAxisAutoRotating => axis1.IsAutoRotate || axis2.IsAutoRotate;

    public void StartAutoRotateAxis1(float pValue) => axis1.Spin(axis1Autorotate = pValue, pIsAutoRotate: true);

    public void StartAutoRotateAxis2(float pValue) => axis2.Spin(axis2Autorotate = pValue, pIsAutoRotate: true);

    public void EndAutoRotate1() => axis1.Spin(axis1Autorotate, pIsAutoRotate: false);

    public void EndAutoRotate2() => axis2.Spin(axis2Autorotate, pIsAutoRotate: false);

    public void StopMovement() => axis1.Value = axis2.Value = 0f;

    public float GetAxisXDelta() => touchSensitivity * (actualPosNew.X - lastPosNew.X);

    public float GetAxisYDelta() => touchSensitivity * (actualPosNew.Y - lastPosNew.Y);

    public void OnPointerDown(UiPointer pPointer)
    {
        StopMovement();
        lastPosNew = actualPosNew = pPointer.Position;
        isDragging = true;
    }

    public void OnDrag(UiPointer pPointer) => lastPosNew = pPointer.Position;

    public void OnDragEnd(UiPointer pPointer)
    {
        lastPosNew = actualPosNew = pPointer.Position;
        isDragging = false;
        axis1.ComputeDirection();
        axis2.ComputeDirection();
    }

    protected override void OnCreate()
    {
        if (MathF.Abs(axis1Autorotate) > SLOWEST_AUTOROTATE)
            StartAutoRotateAxis1(axis1Autorotate);
        if (MathF.Abs(axis2Autorotate) > SLOWEST_AUTOROTATE)
            StartAutoRotateAxis2(axis2Autorotate);
    }

    protected override void OnStart()
    {
        eventTrigger ??= Owner.Get<UiPointerArea>();
        if (eventTrigger is null)
        {
            Log.Error($"{this} has no pointer area to take drags from.");
            return;
        }

        eventTrigger.Pressed += OnPointerDown;
        eventTrigger.Dragged += OnDrag;
        eventTrigger.Released += OnDragEnd;
    }

    protected override void OnFrame()
    {
        if (!isDragging)
            return;

        FollowDrag(ref axis1, controlAxis1);
        FollowDrag(ref axis2, controlAxis2);
        lastPosNew = actualPosNew;
    }

    protected override void OnPhysicsStep()
    {
        if (IsAnyAxisAutoRotating || isDragging)
            RotateModel();
        if (smoothMoving && !isDragging)
        {
            RotateModel();
            ReduceMovement();
        }
    }

    private void FollowDrag(ref SAxisMoveInfo pAxis, EControlAxis pControl)
    {
        if (pControl != EControlAxis.None)
            pAxis.Value = pControl == EControlAxis.X ? GetAxisXDelta() : GetAxisYDelta();
        pAxis.ComputeDirection();
    }

    private void RotateModel()
    {
        Rotate(axisToRotate1, axis1.Value);
        Rotate(axisToRotate2, axis2.Value);

        void Rotate(EAxis pAxis, float pDegrees)
        {
            if (pAxis != EAxis.None)
                objectToRotate.Transform.TurnAbout(Vector3.Zero.WithElement((int)pAxis, 1f), pDegrees);
        }
    }

    private void ReduceMovement()
    {
        axis1.Slow(smoothness, MathF.Abs(axis1Autorotate), axis1MaxRotationSpeed);
        axis2.Slow(smoothness, MathF.Abs(axis2Autorotate), axis2MaxRotationSpeed);
    }

    /// <summary>How one axis turns.</summary>
    public struct SAxisMoveInfo(bool pMoveDirection, bool pIsAutoRotate, float pValue)
    {
        /// <summary>The last motion was positive.</summary>
        public bool MoveDirection = pMoveDirection;
        public bool IsAutoRotate = pIsAutoRotate;
        public float Value = pValue;

        public void ComputeDirection()
        {
            if (Value != 0f)
                MoveDirection = Value > 0f;
        }

        internal void Spin(float pValue, bool pIsAutoRotate)
        {
            (Value, IsAutoRotate) = (pValue, pIsAutoRotate);
            ComputeDirection();
        }

        internal void Slow(float pBy, float pSlowest, float pFastest)
        {
            float sign = MoveDirection ? 1f : -1f;
            Value = sign * MathF.Min(MathF.Max(sign * Value - pBy, pSlowest), pFastest);
        }
    }
}
