namespace Voxmire.Platform;

/// <summary>What a <see cref="Routine"/> yields to say when it goes on.</summary>
public readonly struct Wait
{
    internal enum Until : byte { NextFrame, GameTime, RealTime, EndOfFrame, PhysicsStep, StepsDone, RoutineDone }

    private Wait(Until kind, float duration = 0f, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(Until.EndOfFrame);
    public static Wait PhysicsStep => new(Until.PhysicsStep);

    internal Until Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Game time, which follows <see cref="Time.Scale"/>.</summary>
    public static Wait Seconds(float seconds) => new(Until.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Until.RealTime, seconds);

    /// <summary>Runs other steps as part of this routine; no frame is lost going in or coming out.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Until.StepsDone, subject: steps);

    /// <summary>Until a routine that runs on its own has ended.</summary>
    public static Wait For(Routine routine) => new(Until.RoutineDone, subject: routine);
}
