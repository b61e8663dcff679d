using static Voxmire.CKeyBindings;

namespace Voxmire;

// The captured mouse as a finger that rests on the middle of the screen.
public sealed partial class CKeyboardAndMouse : IGestureSource
{
    /// <summary>At the default setting. The sensitivity slider and the bindings file each scale it.</summary>
    private const float DEGREES_PER_PIXEL = 0.12f;

    [Wired] public SceneObject aimDot = null!;

    /// <summary>The screen was touched more recently than the mouse was used.</summary>
    private bool fingerLeads;

    /// <summary>The attack button went down in the world, not on a menu, and is still down.</summary>
    private bool attacking;

    public SGesture? Read()
    {
        if (!App.Display.PointerCaptured || !IsInWorld || Input.Touches.Length > 0)
            return null;

        CHandPicker hand = Game.handPicker;
        Vector2 aim = App.ScreenSize / 2f;
        bool clicked = keys.WasPressed(EButton.Attack);
        attacking = clicked || (attacking && keys.IsDown(EButton.Attack));

        // With a weapon or the bare hand a tap is a blow, unless it lands on something that opens.
        bool uses = keys.WasPressed(EButton.Use) && (!hand.isWeaponLike || hand.CanInteractAt(aim));
        bool tap = uses || (clicked && hand.holdsBow);
        return new SGesture(aim, ReadLook(), hold: attacking && !tap && !hand.holdsBow, tap, aiming: true);
    }

    // At the frame's end, so that the click which closed a menu in this frame has been and gone.
    protected override void OnLateFrame()
    {
        if (Input.Touches.Length > 0)
            fingerLeads = true;
        else if (Input.MouseDelta != Vector2.Zero || keys.WasPressed(EButton.Attack) || keys.WasPressed(EButton.Use))
            fingerLeads = false;

        bool captured = IsInWorld && App.HasFocus && !fingerLeads && !Input.MouseIsFinger && !keys.IsDown(EButton.FreePointer);
        App.Display.PointerCaptured = captured;
        attacking &= captured;

        // A bow has a crosshair of its own.
        aimDot.Active = captured && !Game.handPicker.holdsBow;
    }

    private Vector2 ReadLook()
    {
        var pixels = new Vector2(keys.Read(EAxis.LookX), keys.Read(EAxis.LookY) * (keys.MouseInvert ? -1f : 1f));
        CMouseLook look = Game.firstPersonController.m_MouseLook;
        float setting = look.XSensitivity / CGameController.LookSensitivity(CConfigGame.Settings.DEFAULT_SENSITIVITY);
        return pixels * (DEGREES_PER_PIXEL * setting * keys.MouseSensitivity) / look.degreesPerUnit;
    }
}
