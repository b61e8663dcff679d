using static BrennEngine.CrossPlatformInputManager;

namespace BrennEngine;

/// <summary>The knob of the on-screen movement stick. It shows where a finger lands, and a full throw reads 0.5.</summary>
public class Joystick : Behaviour
{
    private const float FULL_THROW = 0.5f;

    /// <summary>The knob's largest offset from its start, in screen pixels.</summary>
    public float MovementRange = 100f;
    public AxisOption axesToUse = AxisOption.Both;
    public string horizontalAxisName = "Horizontal";
    public string verticalAxisName = "Vertical";

    /// <summary>In units of <see cref="MovementRange"/>. Inside it the axes keep their last values.</summary>
    public float deadZone;

    private bool isHolding;
    private Vector3 m_CenterPos;
    private Vector3 m_StartPos;
    private bool m_UseX;
    private bool m_UseY;
    private VirtualAxis? m_HorizontalVirtualAxis;
    private VirtualAxis? m_VerticalVirtualAxis;

    public enum AxisOption
    {
        Both = 0,
        OnlyHorizontal = 1,
        OnlyVertical = 2,
    }

    public bool IsJoystickHolded() => isHolding;

    public void SetStart(Vector2 pos)
    {
        Owner.Active = true;
        Transform.Position = m_StartPos = new Vector3(pos, 0f);
    }

    public void OnDrag(UiPointer data)
    {
        isHolding = true;
        Vector2 offset = Vector2.Clamp(data.Position - m_StartPos.AsVector2(), new Vector2(-MovementRange), new Vector2(MovementRange));
        offset = new Vector2(m_UseX ? offset.X : 0f, m_UseY ? offset.Y : 0f);
        Transform.Position = m_StartPos + new Vector3(offset, 0f);

        Vector2 thrown = offset / MovementRange;
        if (thrown.Length() >= deadZone)
            WriteAxes(thrown * FULL_THROW);
    }

    public void OnPointerUp(UiPointer data)
    {
        isHolding = false;
        WriteAxes(Vector2.Zero);
        Transform.Position = m_CenterPos;
        Owner.Active = false;
    }

    protected override void OnCreate()
    {
        // Merely reading an axis registers it, so the names may well be taken; a second axis of the name would never be read.
        m_UseX = axesToUse != AxisOption.OnlyVertical;
        m_UseY = axesToUse != AxisOption.OnlyHorizontal;
        m_HorizontalVirtualAxis = m_UseX ? ClaimAxis(horizontalAxisName) : null;
        m_VerticalVirtualAxis = m_UseY ? ClaimAxis(verticalAxisName) : null;
        if (Owner.Get<UiPointerArea>() is { } area)
        {
            area.Dragged += OnDrag;
            area.Released += OnPointerUp;
        }

        m_CenterPos = Transform.Position;
        Owner.Active = false;
    }

    protected override void OnDestroy()
    {
        m_HorizontalVirtualAxis?.Remove();
        m_VerticalVirtualAxis?.Remove();
    }

    private void WriteAxes(Vector2 pValue)
    {
        m_HorizontalVirtualAxis?.Update(pValue.X);
        m_VerticalVirtualAxis?.Update(pValue.Y);
    }
}
