namespace Voxmire.Platform;

/// <summary>Real time. The date is read once and counted on from there, so setting the computer's clock does not move it.</summary>
public sealed class SystemClock(TimeProvider time) : IClock
{
    private readonly DateTime startDate = time.GetUtcNow().UtcDateTime;
    private readonly long start = time.GetTimestamp();
    private long lastTick = time.GetTimestamp();

    public DateTime UtcNow => startDate + time.GetElapsedTime(start);

    public double Tick()
    {
        long previous = lastTick;
        lastTick = time.GetTimestamp();
        return time.GetElapsedTime(previous, lastTick).TotalSeconds;
    }
}
