/*
 * Reads and writes by name reach the same registered axis or button object, which is how on-screen
 * controls and game code meet. Looking up a missing name registers it, so neither side has to come
 * first.
 */
using static BrennEngine.CrossPlatformInputManager;

namespace BrennEngine;

/// <summary>The touch back end: values are whatever the controls have set. A name comes into being when first used.</summary>
public class CMobileInput : CVirtualInput
{
    public override float GetAxis(string name, bool raw) => ClaimAxis(name).GetValue;

    public override bool GetButton(string name) => ClaimButton(name).GetButton;

    public override bool GetButtonDown(string name) => ClaimButton(name).GetButtonDown;

    public override bool GetButtonUp(string name) => ClaimButton(name).GetButtonUp;

    public override void SetButtonDown(string name) => ClaimButton(name).Pressed();

    public override void SetButtonUp(string name) => ClaimButton(name).Released();

    public override void SetAxis(string name, float value) => ClaimAxis(name).Update(value);

    public override Vector3 MousePosition() => virtualMousePosition;

    private VirtualButton ClaimButton(string name)
    {
        // Registration runs only after the lookup misses, so it cannot take the duplicate branch
        // and return a button that the registry does not hold.
        if (!m_VirtualButtons.TryGetValue(name, out VirtualButton? button))
            RegisterVirtualButton(button = new VirtualButton(name));
        return button;
    }
}
