/*
 * Makes the interface clicks and the short tunes for crafting, smelting, dawn and dusk. Run turns
 * note names into a melody, Mix sets it among Foley noises, and InHall comes last in the tunes, so
 * that notes and noises share one room.
 */
using static Voxmire.Content.Foley;

namespace Voxmire.Content;

/// <summary>Clicks, and the little tunes that tell the player something has happened.</summary>
internal static class Chimes
{
    /// <summary>
    /// The refusal steps down from 260 to 215 Hz, as Series passes 0 and then 1.
    /// </summary>
    public static Recipe[] All =>
    [
        new("others/click", 1, dice => Mix((Knock(dice, 880, 0.011), 1, 0), (Bubble(520, 0.016), 0.7, 0)), Recipe.Quiet + 2),
        new("others/refuse", 1, dice => Series(dice, 2, 0.09, i => Knock(dice, 260 - 45 * i, 0.025)), Recipe.Quiet + 2),
        new("others/tooltip", 1, _ => Run(Instruments.Kalimba, "D5 G5", 0.08, 0.35).InHall(0.5, 0.15), Recipe.Quiet + 2),
        new("player/crafted", 1, Crafted, Recipe.Usual - 2),
        new("player/smelted", 1, Smelted, Recipe.Usual - 2),
        new("ambient/dawn", 1, Dawn, Recipe.Usual - 2),
        new("ambient/dusk", 1, Dusk, Recipe.Usual - 2),
    ];

    /// <summary>
    /// The knocks fall at 0 and about 0.1 s, so the tune at 0.2 s answers them.
    /// </summary>
    private static Signal Crafted(Random dice) => Mix(
        (Series(dice, 2, 0.1, _ => Knock(dice, 420, 0.02)), 0.7, 0),
        (Run(Instruments.Kalimba, "G4 D5 G5", 0.075, 0.5), 1, 0.2)).InHall(0.7, 0.2);

    /// <summary>
    /// The clink is tuned to about D6, the note on which the tune ends.
    /// </summary>
    private static Signal Smelted(Random dice) => Mix(
        (Puff(dice, 4200, 0.16, attack: 0.03), 0.3, 0),
        (Clink(dice, 1175, 0.06), 0.5, 0),
        (Run(Instruments.Celesta, "A5 D6", 0.12, 0.5), 1, 0.1)).InHall(0.7, 0.2);

    /// <summary>A rising harp, and birds answering it.</summary>
    private static Signal Dawn(Random dice) => Mix(
        (Run(Instruments.Harp, "G3 D4 G4 A4 B4 D5 G5", 0.12, 1.4), 1, 0),
        (Series(dice, 4, 0.13, _ => Chirp(dice, 2700, 3900, 3100)), 0.2, 0.9),
        (Series(dice, 3, 0.2, _ => Chirp(dice, 3600, 2500, 2300)), 0.16, 1.7)).InHall(1.4, 0.35);

    /// <summary>A low bell, a breath of wind and a far howl.</summary>
    private static Signal Dusk(Random dice)
    {
        // With no rasp the throat beats almost evenly, so the howl sings. It enters at 0.9 s,
        // after the third bell note at 0.76 s.
        var howl = new Cry(2, [290, 392, 400, 385, 300], [Vowel.Oo, Vowel.Oh, Vowel.Oo, Vowel.Oo]) { Rasp = 0, Breath = 0.03 };
        return Mix(
            (Run(Instruments.Celesta, "G3 Eb3 C3", 0.38, 1.6), 1, 0),
            (Whoosh(dice, 2.8, 260, 620, 300), 0.25, 0),
            (howl.Utter(dice).Below(1400), 0.35, 0.9)).InHall(1.8, 0.55);
    }

    /// <summary>
    /// One key scales all the pitches, so a chirp moves up or down without changing its shape.
    /// </summary>
    private static Signal Chirp(Random dice, params double[] hertz)
    {
        var (seconds, key) = (dice.About(0.085), dice.About(1, 0.05));
        return Signal.Tone(seconds, t => key * hertz.Along(t / seconds)).Fade(0.02, 0.04);
    }

    /// <summary>
    /// Note i starts at i * gap, and a hold longer than the gap lets notes overlap. Their sum can
    /// exceed 1, hence the normalising. Notes are parted by exactly one space, as a second would
    /// hand Pitch.Parse an empty name.
    /// </summary>
    private static Signal Run(Instrument instrument, string notes, double gap, double hold) =>
        Mix([.. notes.Split(' ').Select((note, i) => (instrument(Pitch.Hertz(Pitch.Parse(note)), hold), 1.0, i * gap))]).Normalised();
}
