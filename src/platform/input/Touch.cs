namespace Voxmire.Platform;

public enum TouchPhase { Began, Moved, Resting, Ended, Cancelled }

/// <summary>One finger in one frame. Positions are in pixels from the bottom left.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
