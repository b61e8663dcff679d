namespace Voxmire.Platform;

public interface IClock
{
    /// <summary>The date and time; it never jumps while the app runs.</summary>
    DateTime UtcNow { get; }

    /// <summary>Marks the start of a frame and gives the seconds since the previous one.</summary>
    double Tick();
}
