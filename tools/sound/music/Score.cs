using System.Globalization;

namespace Voxmire.Content;

/// <summary>A player's place in the mix: decibels against the lead, side from -1 (left) to 1, and share sent to the hall.</summary>
internal sealed record Seat(Instrument Instrument, double Level, double Side = 0, double Hall = 0.5);

/// <summary>A piece being written down: one chord a bar, and over them the notes of each player. Bars count from 0.</summary>
internal sealed class Score(double beatsPerMinute, int beatsPerBar, string harmony)
{
    private const double Level = -21;
    private const double TailSeconds = 4.5;
    private const double SlowingBars = 2;

    private readonly Chord[] chords =
        [.. harmony.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries).Select(symbol => new Chord(symbol))];
    private readonly List<Note> notes = [];

    /// <summary>A tune such as "B4 D5:1.5 -:0.5 | G5:3": notes or rests, one beat long unless they say otherwise.</summary>
    public Score Melody(Seat seat, int firstBar, string tune, double ring = 0)
    {
        var bars = tune.Split('|');
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var beat = 0.0;
            foreach (var word in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
            {
                var beats = word.Length > 1 ? double.Parse(word[1], CultureInfo.InvariantCulture) : 1;
                if (word[0] != "-")
                {
                    // Each four bars swell and sink like a breath.
                    var force = 0.82 + 0.18 * Exact.Sin((bar % 4 + beat / beatsPerBar) / 8);
                    notes.Add(new(seat, Pitch.Parse(word[0]), (firstBar + bar) * beatsPerBar + beat, beats + ring, force));
                }

                beat += beats;
            }

            if (beat != beatsPerBar)
            {
                throw new FormatException($"The bar \"{bars[bar]}\" does not have {beatsPerBar} beats.");
            }
        }

        return this;
    }

    /// <summary>
    /// A figure over each bar's chord, its signs spread evenly through the bar: a digit is that note of the chord, counted from the
    /// bass, and rings to the end of the bar; a dot is a rest.
    /// </summary>
    public Score Broken(Seat seat, Range bars, string figure, int octaves = 0) =>
        Figure(seat, bars, figure, (chord, sign) => chord.Spread[sign - '0'] + 12 * octaves);

    /// <summary>A drum figure: "o" is the middle of the skin, "x" the rim.</summary>
    public Score Beat(Seat seat, Range bars, string figure) =>
        Figure(seat, bars, figure, (_, sign) => Pitch.Parse(sign == 'o' ? "E2" : "E4"));

    /// <summary>Held chords; a note that the next chord shares is tied over.</summary>
    public Score Held(Seat seat, Range bars)
    {
        foreach (var bar in Bars(bars))
        {
            foreach (var pitch in chords[bar].Close)
            {
                double start = bar * beatsPerBar;
                var tied = notes.FindIndex(note => note.Seat == seat && note.Pitch == pitch && note.Beat + note.Beats == start);
                if (tied >= 0)
                {
                    notes[tied] = notes[tied] with { Beats = notes[tied].Beats + beatsPerBar };
                }
                else
                {
                    notes.Add(new(seat, pitch, start, beatsPerBar, 1));
                }
            }
        }

        return this;
    }

    public (Signal Left, Signal Right) Perform(double hallSeconds)
    {
        var seconds = TimeOf(chords.Length * beatsPerBar) + TailSeconds;
        var (left, right, send) = (new Signal(seconds), new Signal(seconds), new Signal(seconds));
        foreach (var part in notes.GroupBy(note => note.Seat))
        {
            var (seat, played) = (part.Key, Play(part, seconds));
            var gain = Exact.Gain(seat.Level) / played.SoundingLevel();
            left.Add(played, gain * Exact.Cos((seat.Side + 1) / 8));
            right.Add(played, gain * Exact.Sin((seat.Side + 1) / 8));
            send.Add(played, gain * seat.Hall * Math.Sqrt(0.5));
        }

        var hall = Reverb.Of(send, hallSeconds);
        left.Add(hall.Left).Above(38).Fade(0.02, TailSeconds / 2);
        right.Add(hall.Right).Above(38).Fade(0.02, TailSeconds / 2);
        var master = Exact.Gain(Level) * 2 / (left.SoundingLevel() + right.SoundingLevel());
        return (left.Times(master), right.Times(master));
    }

    private Signal Play(IEnumerable<Note> part, double seconds)
    {
        var dice = new Random(chords.Length);
        var played = new Signal(seconds);
        var known = new Dictionary<(int, double), Signal>();
        foreach (var note in part)
        {
            var length = Math.Round(TimeOf(note.Beat + note.Beats) - TimeOf(note.Beat), 2);
            if (!known.TryGetValue((note.Pitch, length), out var sound))
            {
                known[(note.Pitch, length)] = sound = note.Seat.Instrument(Pitch.Hertz(note.Pitch), length);
            }

            // A player is never exactly on time, nor twice equally loud.
            played.Add(sound, dice.About(note.Force), TimeOf(note.Beat) + dice.Between(0.03, 0.048));
        }

        return played;
    }

    /// <summary>The time of a beat; the piece slows down over its last bars.</summary>
    private double TimeOf(double beat)
    {
        var slowing = Math.Max(0, beat - (chords.Length - SlowingBars) * beatsPerBar);
        return (beat + 0.15 * slowing * slowing / (SlowingBars * beatsPerBar)) * 60 / beatsPerMinute;
    }

    private Score Figure(Seat seat, Range bars, string figure, Func<Chord, char, int> pitchOf)
    {
        foreach (var bar in Bars(bars))
        {
            foreach (var (step, sign) in figure.Index().Where(entry => entry.Item != '.'))
            {
                var beat = (double)step * beatsPerBar / figure.Length;
                var force = step == 0 ? 1 : beat % 1 == 0 ? 0.8 : 0.66;
                var lastRing = bar == chords.Length - 1 ? 2 : 0;
                notes.Add(new(seat, pitchOf(chords[bar], sign), bar * beatsPerBar + beat, beatsPerBar - beat + lastRing, force));
            }
        }

        return this;
    }

    private IEnumerable<int> Bars(Range bars) => Enumerable.Range(0, chords.Length).Take(bars);

    private readonly record struct Note(Seat Seat, int Pitch, double Beat, double Beats, double Force);
}
