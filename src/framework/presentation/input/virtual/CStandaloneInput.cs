/*
 * Each read asks Input directly and bypasses the inherited registry, so registering a virtual axis
 * or button does not change what is read here. A button name is first mapped to a key, and that
 * key's state is the answer.
 */
namespace BrennEngine;

/// <summary>The hardware back end: answers from the keyboard and the mouse, and cannot be set.</summary>
public class CStandaloneInput : CVirtualInput
{
    private const string CANNOT_SET =
        " This is not possible to be called for standalone input. Please check your platform and code where this is called";

    public override float GetAxis(string name, bool raw) => Input.Axis(name);

    public override bool GetButton(string name) => Input.IsHeld(Input.ButtonKey(name));

    public override bool GetButtonDown(string name) => Input.WasPressed(Input.ButtonKey(name));

    public override bool GetButtonUp(string name) => Input.WasReleased(Input.ButtonKey(name));

    public override void SetButtonDown(string name) => throw new InvalidOperationException(CANNOT_SET);

    public override void SetButtonUp(string name) => throw new InvalidOperationException(CANNOT_SET);

    /// <summary>
    /// The inherited SetAxisPositive, SetAxisNegative and SetAxisZero end here, so they throw too.
    /// </summary>
    public override void SetAxis(string name, float value) => throw new InvalidOperationException(CANNOT_SET);

    public override Vector3 MousePosition() => new(Input.MousePosition, 0f);
}
