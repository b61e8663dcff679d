namespace Voxmire.Platform;

/// <summary>The frame's time in seconds: game time, which follows <see cref="Scale"/>, and real time, which does not.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    // After a stall the game slows down rather than chase it with ever more physics steps.
    private const double LongestFrame = 0.1;

    private static double unstepped;
    private static float frameDelta;
    private static bool inPhysicsStep;

    static Time() => Statics.OnReset(() =>
    {
        PreciseNow = PreciseRealNow = unstepped = 0;
        frameDelta = RealDelta = 0f;
        FrameCount = 0;
        Scale = 1f;
    });

    /// <summary>Game seconds per real second; 0 stops game time and physics.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>The length of this frame, or of the physics step while one runs.</summary>
    public static float Delta => inPhysicsStep ? PhysicsStep : frameDelta;

    public static float RealDelta { get; private set; }
    public static float Now => (float)PreciseNow;
    public static float RealNow => (float)PreciseRealNow;
    public static double PreciseNow { get; private set; }
    public static double PreciseRealNow { get; private set; }
    public static int FrameCount { get; private set; }

    /// <summary>How far, from 0 to 1, this frame lies between the last physics step and the next.</summary>
    public static float StepProgress => Maths.Saturate((float)(unstepped / PhysicsStep));

    internal static void BeginFrame(double seconds)
    {
        double scaled = Math.Min(seconds, LongestFrame) * Scale;
        FrameCount++;
        RealDelta = (float)seconds;
        frameDelta = (float)scaled;
        PreciseRealNow += seconds;
        PreciseNow += scaled;
        unstepped += scaled;
    }

    internal static bool BeginPhysicsStep()
    {
        inPhysicsStep = unstepped >= PhysicsStep;
        if (inPhysicsStep)
            unstepped -= PhysicsStep;
        return inPhysicsStep;
    }
}
