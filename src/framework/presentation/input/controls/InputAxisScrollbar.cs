namespace BrennEngine;

/// <summary>Sets an axis from −1 to 1 by the scroll bar on the same object.</summary>
public class InputAxisScrollbar : Behaviour
{
    public string axis = "";

    public void HandleInput(float value) => CrossPlatformInputManager.SetAxis(axis, value * 2f - 1f);

    protected override void OnCreate() => Owner.Get<UiScrollBar>()?.Changed += HandleInput;
}
