namespace BrennEngine;

/// <summary>Works the virtual button or axis of one name. Whoever builds the control ties these to its pointer events.</summary>
public class ButtonHandler : Behaviour
{
    public string Name = "";

    public void SetDownState() => CrossPlatformInputManager.SetButtonDown(Name);

    public void SetUpState() => CrossPlatformInputManager.SetButtonUp(Name);

    public void SetAxisPositiveState() => CrossPlatformInputManager.SetAxisPositive(Name);

    public void SetAxisNeutralState() => CrossPlatformInputManager.SetAxisZero(Name);

    public void SetAxisNegativeState() => CrossPlatformInputManager.SetAxisNegative(Name);
}
