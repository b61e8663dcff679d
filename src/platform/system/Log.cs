namespace Voxmire.Platform;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The logger. Any thread may write; whoever runs the app decides where the lines go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports an exception that nobody expected, and that the frame went on after.</summary>
    public static void Exception(Exception exception, object? source = null)
    {
        string place =
            source is Component component ? $"{component.GetType().Name} on {component.Owner}: " : source is null ? "" : $"{source}: ";
        Written?.Invoke(new LogEntry(LogLevel.Error, place + exception, exception));
    }
}
