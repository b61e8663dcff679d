namespace BrennEngine;

/// <summary>A device that makes the gestures of a finger without being one, such as a captured mouse.</summary>
public interface IGestureSource
{
    /// <summary>Asked once a frame, before the view turns. Null while the device has nothing to do with play.</summary>
    SGesture? Read();
}

/// <summary>What an <see cref="IGestureSource"/> does in one frame.</summary>
/// <param name="aim">The screen point that stands for the finger's place.</param>
/// <param name="look">The look movement, x to the right and y up. It is not smoothed.</param>
/// <param name="hold">A hold is under way; it counts from its first frame.</param>
/// <param name="tap">A whole tap happened in this frame.</param>
/// <param name="holdHeadStart">The seconds that a hold is taken to have lasted already when it begins.</param>
/// <param name="aiming">The device counts as a touch even while it neither holds nor taps.</param>
public readonly record struct SGesture(Vector2 aim, Vector2 look, bool hold, bool tap, float holdHeadStart = 0f, bool aiming = false);
