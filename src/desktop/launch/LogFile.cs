using System.Globalization;
using System.Text;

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
    private readonly FileStream? file;

    public LogFile(IDataFolder data)
    {
        Path = System.IO.Path.Combine(data.Root, FileName);
        try
        {
            // Made new, with nothing buffered, so that a line that cannot be written is lost alone.
            file = new FileStream(Files.CreateNew(Path), FileAccess.Write, bufferSize: 0);
        }
        catch (Exception e) when (Files.IsFailure(e))
        {
            // The game goes on without a log.
        }

        Log.Written += Write;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            try
            {
                file?.Dispose();
            }
            catch (Exception e) when (Files.IsFailure(e))
            {
                // Nothing was waiting to be written.
            }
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
                StandardError.WriteLine($"{entry.Level}: {entry.Message}");
            }

            string time = DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
            try
            {
                file?.Write(Encoding.UTF8.GetBytes($"{time} {entry.Level}: {entry.Message}\n"));
            }
            catch (Exception e) when (Files.IsFailure(e))
            {
                // A full disk costs the lines written meanwhile, not the game, and not the lines after it.
            }
        }
    }
}
