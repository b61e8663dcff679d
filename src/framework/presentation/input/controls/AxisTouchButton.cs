namespace BrennEngine;

/// <summary>One of a pair of on-screen buttons that nudge an axis: a step towards its value when pressed, one back when let go.</summary>
public class AxisTouchButton : Behaviour
{
    public string axisName = "Horizontal";
    public float axisValue = 1f;
    public float responseSpeed = 3f;
    public float returnToCentreSpeed = 3f;

    private CrossPlatformInputManager.VirtualAxis axis = null!;

    /// <summary>The other button on the same axis.</summary>
    public AxisTouchButton? partner { get; private set; }

    public void OnPointerDown(UiPointer data)
    {
        partner ??= FindPartner();
        StepTowards(axisValue, responseSpeed);
    }

    public void OnPointerUp(UiPointer data) => StepTowards(0f, returnToCentreSpeed);

    protected override void OnCreate()
    {
        UiPointerArea area = Owner.GetOrAdd<UiPointerArea>();
        area.Pressed += OnPointerDown;
        area.Released += OnPointerUp;
    }

    protected override void OnEnable()
    {
        axis = CrossPlatformInputManager.ClaimAxis(axisName);
        partner = FindPartner();
    }

    protected override void OnDisable() => axis.Remove();

    private AxisTouchButton? FindPartner() => Stage.FindAll<AxisTouchButton>().Find(other => other != this && other.axisName == axisName);

    private void StepTowards(float pTarget, float pSpeed)
    {
        if (!IsLive)
            return;

        // The partner takes the axis out of the registry when it is switched off.
        axis = CrossPlatformInputManager.ClaimAxis(axisName);
        axis.Update(Maths.Approach(axis.GetValue, pTarget, pSpeed * Time.Delta));
    }
}
