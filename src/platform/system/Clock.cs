namespace Voxmire.Platform;

/// <summary>The date and time of day. Setting the computer's clock while the game runs does not move it.</summary>
public static class Clock
{
    public static DateTime UtcNow => App.Machine.Clock.UtcNow;
    public static DateTime Now => UtcNow.ToLocalTime();
}
