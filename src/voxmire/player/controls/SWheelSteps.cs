namespace Voxmire;

/// <summary>Turns scrolling into whole notches, keeping what a touchpad has scrolled short of one.</summary>
public struct SWheelSteps
{
    private float rest;

    public int Add(float pNotches)
    {
        rest += pNotches;
        int steps = (int)rest;
        rest -= steps;
        return steps;
    }
}
