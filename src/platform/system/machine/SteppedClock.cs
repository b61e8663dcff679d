namespace Voxmire.Platform;

/// <summary>A clock on which every frame takes the same time, however long it took to compute.</summary>
public sealed class SteppedClock : IClock
{
    public double FrameSeconds { get; set; } = 1.0 / 60;
    public DateTime UtcNow { get; set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public double Tick()
    {
        UtcNow += TimeSpan.FromSeconds(FrameSeconds);
        return FrameSeconds;
    }
}
