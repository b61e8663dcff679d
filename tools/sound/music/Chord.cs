namespace Voxmire.Content;

/// <summary>A chord read from its symbol, such as "Am7" or "D/F#", and laid out for the instruments.</summary>
internal sealed class Chord
{
    private const int LowestBass = 40;
    private const int Middle = 55;

    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public Chord(string symbol)
    {
        var parts = symbol.Split('/');
        var rootLength = parts[0] is [_, '#' or 'b', ..] ? 2 : 1;
        var root = Pitch.ClassOf(parts[0][..rootLength]);

        // A seventh chord leaves its root to the bass, so that root and seventh never rub side by side.
        int[] classes = [.. Kinds[parts[0][rootLength..]].TakeLast(3).Select(interval => (root + interval) % 12)];

        // Low notes lie far apart, or they would sound muddy.
        List<int> spread = [LowestBass + ((parts.Length > 1 ? Pitch.ClassOf(parts[1]) : root) + 48 - LowestBass) % 12];
        for (var note = spread[0] + 7; spread.Count < 7; note++)
        {
            if (classes.Contains(note % 12) && note - spread[^1] >= (note < Middle ? 5 : 3))
            {
                spread.Add(note);
            }
        }

        Spread = [.. spread];

        // Keeping every chord within the same octave makes the voices move by small steps.
        Close = [.. Enumerable.Range(Middle, 12).Where(note => classes.Contains(note % 12))];
    }

    /// <summary>Seven notes from the bass upwards, for broken chords.</summary>
    public int[] Spread { get; }

    /// <summary>Three notes around middle C, for held chords.</summary>
    public int[] Close { get; }
}
