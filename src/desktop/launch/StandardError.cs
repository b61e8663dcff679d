using System.Collections.Concurrent;

namespace Voxmire.Desktop;

/// <summary>
/// Standard error, written on a thread of its own. Once a pipe that nobody reads is full, its writer waits for ever, and that must
/// not be the game.
/// </summary>
internal static class StandardError
{
    // Some hundreds of kilobytes. Past that, while nothing reads them, lines are left out; the log file keeps them all.
    private const int MostWaiting = 4096;

    // At the end, lines that nobody reads are given this long.
    private static readonly TimeSpan LastPatience = TimeSpan.FromSeconds(2);

    private static readonly BlockingCollection<string> Waiting = StartWriting();
    private static int unwritten;

    public static void WriteLine(string line)
    {
        Interlocked.Increment(ref unwritten);
        if (!Waiting.TryAdd(line))
            Interlocked.Decrement(ref unwritten);
    }

    /// <summary>Waits until every line is written, or for a moment when they are not being read.</summary>
    public static void Flush() => SpinWait.SpinUntil(() => Volatile.Read(ref unwritten) == 0, LastPatience);

    private static BlockingCollection<string> StartWriting()
    {
        var lines = new BlockingCollection<string>(MostWaiting);
        new Thread(() =>
        {
            foreach (string line in lines.GetConsumingEnumerable())
            {
                try
                {
                    Console.Error.WriteLine(line);
                }
                catch (IOException)
                {
                    // Whoever read it has gone.
                }

                Interlocked.Decrement(ref unwritten);
            }
        })
        { IsBackground = true, Name = "Standard error" }.Start();
        return lines;
    }
}
