using System.Globalization;

namespace Voxmire.Desktop;

/// <summary>Writes everything that is logged to a file in the data folder, and warnings and errors to standard error too.</summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "voxmire.log";

    // A fault that repeats in every frame must not fill the disk.
    private const int MostRepeats = 20;
    private const int MostRemembered = 256;

    private readonly Dictionary<string, int> repeats = [];
    private readonly Lock gate = new();
    private StreamWriter? file;

    public LogFile(IDataFolder data)
    {
        Path = System.IO.Path.Combine(data.Root, FileName);
        Try(() => file = new StreamWriter(Path) { AutoFlush = true });
        Log.Written += Write;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            Try(() => file?.Dispose());
            file = null;
        }
    }

    private void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (entry.Level != LogLevel.Info)
            {
                if (repeats.Count > MostRemembered)
                    repeats.Clear();
                if ((repeats[entry.Message] = repeats.GetValueOrDefault(entry.Message) + 1) > MostRepeats)
                    return;
                Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
            }

            string time = DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
            Try(() => file?.WriteLine($"{time} {entry.Level}: {entry.Message}"));
        }
    }

    // A full disk costs the log, not the game.
    private void Try(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            file = null;
        }
    }
}
