/*
 * Four compositions are kept here as note text, chord symbols and mixing numbers, which a Score
 * turns into a stereo pair. Each method stands alone and takes the same path: tunes and harmony
 * first, then seats, then a chain of calls that only collect notes until Perform renders them.
 * Bars count from 0, and a tune must fit the chords that sound under it. Reordering calls that
 * share a seat changes which random timing and loudness each note draws, and so the finished
 * samples.
 */
namespace Voxmire.Content;

/// <summary>The four pieces of music.</summary>
internal static class Pieces
{
    /// <summary>A slow waltz in G major: flute over harp, a middle part for celesta, and the tune again with a cello beneath it.</summary>
    public static (Signal Left, Signal Right) Forest()
    {
        // Every bar must add up to exactly three beats or Melody throws. The bar line at the seam
        // matters too: without it two bars would merge into one of six beats, and a second one
        // would leave an empty bar.
        const string call = "B4 D5 G5 | F#5:1.5 E5:0.5 D5 | E5:2 B4 | C5:1.5 D5:0.5 E5 | "
            + "D5:1.5 B4:0.5 G4 | A4 B4:0.5 C5:0.5 E5 | D5:2 G4 | A4:2 -";
        const string answer = "B4 D5 G5 | A5:1.5 G5:0.5 F#5 | G5:2 E5 | E5:1.5 F#5:0.5 G5 | "
            + "D5:1.5 B4:0.5 G4 | C5 B4 A4 | A4:1.5 B4:0.5 A4 | G4:3";
        const string middle = "G5:1.5 F#5:0.5 E5 | F#5:2 D5 | E5:1.5 D5:0.5 C5 | D5:2 B4 | "
            + "C5 E5 A5 | G5:1.5 F#5:0.5 E5 | E5 G5 B5 | A5:2 F#5";
        // Each symbol is one bar, so these 36 set the length of the piece; the rows are only for
        // reading. Inserting a chord shifts every bar number used below, except those counted from
        // the end.
        const string harmony = """
            G C
            G D/F# Em C G/B Am7 Dsus D
            G D/F# Em C G/B Am7 D G
            Em Bm C G Am Em Cmaj7 D
            G D/F# Em C G/B Am7 D G
            C G
            """;
        // Perform groups notes by seat and scales each group as a whole to its decibels, so the
        // flute's three entries keep one common balance.
        var flute = new Seat(Instruments.Flute, 0, 0.15, 0.6);
        var celesta = new Seat(Instruments.Celesta, -1, 0.3, 0.6);
        var harp = new Seat(Instruments.Harp, -1.5, -0.35);
        // The sections start at bars 2, 10, 18, 26 and 34. Six signs in a three-beat bar fall half
        // a beat apart; the twelve in the last bar fall a quarter apart, so its run is twice as
        // quick and then rings on.
        return new Score(88, 3, harmony)
            .Broken(harp, ..18, "012343").Broken(harp, 18..26, "0.2.3.").Broken(harp, 26..^1, "013453").Broken(harp, ^1.., "012345......")
            .Melody(flute, 2, call).Melody(flute, 10, answer).Melody(flute, 26, answer)
            .Melody(celesta, 18, middle).Melody(celesta, 34, "E5 G5 C6 | B5:3")
            .Melody(new(Instruments.Cello, -7, 0.4), 26, "G3:3 | A3:3 | B3:2 G3 | G3:1.5 A3:0.5 C4 | B3:3 | E4 D4 C4 | D4:2 C4 | B3:3")
            .Held(new(Instruments.Strings, -10, 0.1, 0.9), 10..)
            .Broken(new(Instruments.Bass, -13, 0, 0.1), 10.., "0")
            .Perform(hallSeconds: 2.6);
    }

    /// <summary>A piano by the window in D minor, with drops falling on a kalimba.</summary>
    public static (Signal Left, Signal Right) Rain()
    {
        const string opening = "A4:1.5 D5:0.5 F5 E5:0.5 D5:0.5";
        const string verse = $"{opening} | D5:3 - | C5:1.5 F5:0.5 A5 G5:0.5 F5:0.5 | E5:3 - | "
            + "D5:1.5 F5:0.5 Bb5 A5:0.5 G5:0.5 | A5:1.5 F5:0.5 D5:2 | F5 D5 C5 D5 | E5:3 -";
        const string refrain = "F5:0.5 G5:0.5 A5:2 F5 | G5:1.5 E5:0.5 C5:2 | E5:0.5 F5:0.5 G5:2 E5 | F5:1.5 E5:0.5 D5:2 | "
            + "D5:0.5 E5:0.5 F5:2 Bb4 | C5 E5 G5 Bb5 | A5:3 F5 | E5:2 C5:2";
        const string harmony = """
            Dm7
            Dm7 Bbmaj7 F C Gm7 Dm Bbmaj7 Asus
            Bbmaj7 C Am7 Dm Gm7 C F Am7
            Dm7 Bbmaj7 Dm
            """;
        // Two piano seats, so that each hand is levelled and placed by itself.
        var rightHand = new Seat(Instruments.Piano, 0, 0.15, 0.65);
        var leftHand = new Seat(Instruments.Piano, -2.5, -0.25, 0.55);
        var drops = new Seat(Instruments.Kalimba, -13, 0.6, 1.2);
        // Ring lengthens the tune's notes without counting towards the beats of a bar. Sixteen
        // signs make quarter beats: the first drop, at index 6, falls on beat 1.5, an octave above
        // the chord's sixth note.
        return new Score(66, 4, harmony)
            .Broken(leftHand, ..9, "0123.2.1").Broken(leftHand, 9..17, "01232132").Broken(leftHand, 17..^1, "0123....")
            .Broken(leftHand, ^1.., "0123............")
            .Melody(rightHand, 1, verse, ring: 0.2).Melody(rightHand, 9, refrain, ring: 0.2)
            .Melody(rightHand, 17, $"{opening} | D5:2 C5 A4 | D5:4", ring: 0.4)
            .Broken(drops, 5..9, "......5....4..6.", octaves: 1).Broken(drops, 9..^1, "..5...4....6.5..", octaves: 1)
            .Held(new(Instruments.Strings, -11, -0.1, 1), 9..)
            .Perform(hallSeconds: 3.4);
    }

    /// <summary>A caravan on E with a flat second: lute, then reed, to the slow step of a hand drum.</summary>
    public static (Signal Left, Signal Right) Desert()
    {
        const string theme = "E4 F4:0.5 G#4:0.5 B4:2 | C5 B4:0.5 A4:0.5 A4:2 | B4:0.5 A4:0.5 G#4 F4:0.5 G#4:0.5 E4 | E4:3 -";
        const string reply = "D4 F4:0.5 A4:0.5 D5:2 | C5:1.5 B4:0.5 A4 C5 | A4:0.5 G#4:0.5 F4 A4 F4 | E4:3 -";
        const string song = "A4 C5:0.5 D5:0.5 E5:2 | F5:0.5 E5:0.5 D5:0.5 C5:0.5 E5:2 | D5:1.5 E5:0.5 F5 D5 | B4:3 - | "
            + "C5 E5 A5:1.5 E5:0.5 | G5:1.5 F5:0.5 D5:2 | F5:1.5 E5:0.5 C5 A4 | B4:3 -";
        const string harmony = """
            E E
            E F E E Dm F Dm E
            Am Am Dm E Am G F E
            E F E E
            Dm E
            """;
        var lute = new Seat(Instruments.Lute, 0, 0.25, 0.5);
        var lowLute = new Seat(Instruments.Lute, -4.5, -0.4, 0.4);
        var reed = new Seat(Instruments.Reed, -0.5, 0.05, 0.7);
        var drum = new Seat(Instruments.Drum, -15, -0.1, 0.35);
        // The reed can repeat the lute's theme at bar 18 because bars 18 to 21 have the same
        // chords as bars 2 to 5.
        return new Score(80, 4, harmony)
            .Broken(lowLute, ..10, "0..12.1.").Broken(lowLute, 10..^1, "0.12.321").Broken(lowLute, ^1.., "0123............")
            .Melody(lute, 2, $"{theme} | {reply}", ring: 0.1).Melody(lute, 22, "A4 F4 D4 F4 | E4:4", ring: 0.5)
            .Melody(reed, 10, song).Melody(reed, 18, theme)
            .Beat(drum, 6..10, "o..x..x.").Beat(drum, 10..22, "o..xo.x.")
            .Held(new(Instruments.Strings, -12, 0.1, 1), ..)
            .Perform(hallSeconds: 3);
    }

    /// <summary>A lullaby in C minor: celesta far above dark strings.</summary>
    public static (Signal Left, Signal Right) Night()
    {
        const string first = "G5:2 Eb5 D5 | C5:3 Eb5 | G5:1.5 Bb5:0.5 G5 Eb5 | F5:4 | "
            + "Ab5:2 G5 F5 | Eb5:1.5 D5:0.5 C5:2 | C5 Eb5 G5:2 | D5:4";
        const string second = "C6:2 Bb5 G5 | F5:3 D5 | Bb5:2 G5 F5 | Eb5:3 G5 | Ab5:1.5 G5:0.5 F5 C5 | Eb5:2 G5:2 | D5:2 B4:2 | C5:4";
        const string harmony = """
            Cm
            Cm Abmaj7 Eb Bb Fm7 Cm Abmaj7 Gsus
            Abmaj7 Bb Gm7 Cm Fm7 Abmaj7 G Cm
            """;
        var harp = new Seat(Instruments.Harp, -6, -0.45, 0.8);
        // Cm and Abmaj7 give the same three held notes, so the strings tie them through bars 0 to
        // 2 as single notes of twelve beats. The low strings need their own seat to stay quieter
        // than the chords.
        return new Score(56, 4, harmony)
            .Melody(new(Instruments.Celesta, 0, 0.25, 0.9), 1, $"{first} | {second}")
            .Held(new(Instruments.Strings, -5, -0.1, 0.9), ..)
            .Broken(new(Instruments.Strings, -13, 0.1, 0.3), .., "0")
            .Broken(harp, 5..9, ".123").Broken(harp, 9..^1, "0.1234..").Broken(harp, ^1.., "01234...........")
            .Melody(new(Instruments.Cello, -8, 0.35, 0.7), 9, "Eb3:4 | F3:4 | G3:2 Bb3:2 | C4:4 | Ab3:4 | C4:4 | B3:2 G3:2 | Eb3:4")
            .Perform(hallSeconds: 4.5);
    }
}
