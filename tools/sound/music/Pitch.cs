namespace Voxmire.Content;

/// <summary>Notes as semitone numbers in equal temperament: 60 is middle C, 69 the A of 440 Hz.</summary>
internal static class Pitch
{
    public static double Hertz(int note) => 440 * Exact.Exp2((note - 69) / 12.0);

    /// <summary>Reads a note such as "C4", "F#5" or "Bb2".</summary>
    public static int Parse(string note) => ClassOf(note[..^1]) + 12 * (note[^1] - '0' + 1);

    /// <summary>The semitones above C of a name without an octave.</summary>
    public static int ClassOf(string name) => "C D EF G A B".IndexOf(name[0]) + name[1..] switch
    {
        "" => 0,
        "#" => 1,
        "b" => -1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };
}
