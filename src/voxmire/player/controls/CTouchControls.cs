namespace Voxmire;

/// <summary>Shows the on-screen controls once the screen has been touched, and until then the hints for keys in their place.</summary>
public sealed class CTouchControls : CGameBehaviour
{
    [Wired] public SceneObject[] controls = null!;
    [Wired] public SceneObject[] keyHints = null!;
    [Wired] public Joystick stick = null!;
    [Wired] public CAutoaim autoaim = null!;

    /// <summary>The ring in which the knob moves. It comes to where the thumb lands.</summary>
    [Wired] public UiRect stickRing = null!;

    /// <summary>Stands in the ring while there is no thumb on the stick.</summary>
    [Wired] public SceneObject restingKnob = null!;

    /// <summary>The knob's largest offset, in canvas units.</summary>
    public float stickRange;

    private Vector2 ringHome;

    public void OnStickPressed(UiPointer pThumb) => stickRing.Transform.Position = new Vector3(pThumb.Position, 0f);

    protected override void OnStart() => ringHome = stickRing.Offset;

    protected override void OnFrame()
    {
        bool byTouch = Input.HasBeenTouched || Input.MouseIsFinger;
        foreach (SceneObject control in controls)
            control.Active = byTouch;
        foreach (SceneObject hint in keyHints)
            hint.Active = !byTouch;

        // The pointer is captured whenever the mouse has been used since the last touch.
        autoaim.Enabled = byTouch && !App.Display.PointerCaptured && CKeyboardAndMouse.IsInWorld;

        stick.MovementRange = stickRange * UiRoot.Scale;
        restingKnob.Active = !stick.Owner.Active;
        if (restingKnob.Active)
            stickRing.Offset = ringHome;
    }
}
