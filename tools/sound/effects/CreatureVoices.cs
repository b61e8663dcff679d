/*
 * Describes the voices as Cry records and lists the recipes that sound them. Utter renders a
 * record with fresh draws for length, pitch and size, and some recipes then repeat, layer or
 * saturate the result. The skeleton and the spider are built mainly from Foley noises instead. The
 * records are shared by takes that may run in parallel, which works because Utter only reads them.
 */
using static Voxmire.Content.Foley;
using static Voxmire.Content.Vowel;

namespace Voxmire.Content;

/// <summary>What the animals and monsters say.</summary>
internal static class CreatureVoices
{
    private const int Takes = 3;

    /// <summary>
    /// Utter divides the resonances by Size, so 0.85 lifts the 780 Hz of Ah to about 918. The
    /// quaver swings the loudness between 0.4 and 1.6 of the swell, nine times a second.
    /// </summary>
    private static readonly Cry Bleat = new(0.8, [250, 300, 290, 280, 245], [Mm, Eh, Eh, Ah, Eh])
    { Size = 0.85, Rasp = 0.2, Quaver = (9, 0.6) };

    /// <summary>
    /// Closed vowels and a swell of 0.4 at the start make the mouth seem to open slowly.
    /// </summary>
    private static readonly Cry Moo = new(1.35, [88, 112, 140, 138, 128, 92], [Mm, Mm, Oo, Oh, Oh, Oo])
    { Size = 1.1, Breath = 0.03, Swell = [0.4, 0.7, 1, 1, 0.6] };

    private static readonly Cry Whinny = new(1.1, [620, 1020, 900, 700, 480, 300], [Ee, Ee, Eh, Eh, Ah, Uh])
    { Rasp = 0.3, Breath = 0.16, Quaver = (11, 0.8) };

    /// <summary>
    /// At about 32 beats a second only some ten fit into 0.3 s, so they flutter rather than form a
    /// note.
    /// </summary>
    private static readonly Cry Snort = new(0.3, [36, 28], [Uh, Oh])
    { Size = 1.2, Rasp = 0.5, Breath = 0.5 };

    private static readonly Cry Oink = new(0.17, [85, 150, 105], [Oh, Uh, Eh])
    { Size = 0.95, Rasp = 0.8, Breath = 0.25 };

    /// <summary>
    /// Has the same Size as Squawk, so that both seem to come from one bird. Change them together.
    /// </summary>
    private static readonly Cry Cluck = new(0.07, [430, 340], [Oh, Uh])
    { Size = 0.62, Rasp = 0.3, Swell = [1, 0.5] };

    private static readonly Cry Squawk = new(0.28, [440, 700, 680, 590], [Uh, Ah, Ah, Oh])
    { Size = 0.62, Rasp = 0.25 };

    private static readonly Cry Mew = new(0.42, [470, 590, 540, 400], [Mm, Eh, Eh, Uh])
    { Size = 0.8, Breath = 0.12, Quaver = (7, 0.12) };

    private static readonly Cry Bellow = new(1.15, [82, 125, 112, 90, 68], [Mm, Uh, Ah, Uh, Oh])
    { Size = 1.15, Rasp = 0.4, Quaver = (19, 0.55) };

    /// <summary>
    /// Full rasp weakens every second beat to about 1 - 0.6 = 0.4, which gives the growl its
    /// roughness.
    /// </summary>
    private static readonly Cry Growl = new(1.25, [58, 84, 96, 74, 52], [Oo, Oh, Ah, Ah, Oh])
    { Size = 1.45, Rasp = 1, Breath = 0.35, Quaver = (27, 0.35) };

    private static readonly Cry Moan = new(1.3, [92, 116, 104, 96, 72], [Mm, Uh, Ah, Oh, Oo])
    { Size = 1.08, Rasp = 0.45, Breath = 0.2, Quaver = (4, 0.25) };

    private static readonly Cry Snarl = new(0.95, [120, 178, 165, 105], [Uh, Eh, Ah, Uh])
    { Rasp = 0.9, Breath = 0.45, Quaver = (31, 0.3) };

    private static readonly Cry Grumble = new(1.2, [56, 70, 58, 64, 44], [Oo, Oh, Oo, Oh, Mm])
    { Size = 1.25, Rasp = 0.5, Quaver = (7, 0.5) };

    private static readonly Cry Bark = new(0.15, [230, 390, 300, 190], [Oo, Ah, Ah, Oh])
    { Size = 0.95, Rasp = 0.6, Breath = 0.3, Swell = [0.9, 1, 0.4] };

    /// <summary>
    /// The low rasp keeps the beats even, as wings need.
    /// </summary>
    private static readonly Cry Buzz = new(1.1, [165, 200, 180, 215, 160], [Ee, Eh, Ee, Eh])
    { Size = 0.9, Rasp = 0.03, Breath = 0.02, Quaver = (13, 0.2), Swell = [0.2, 1, 0.7, 1, 0.3] };

    /// <summary>
    /// A breath of 2 scales the noise by up to 3 * 2 * 1.2 = 7.2 against a sawtooth of about 1, so
    /// hardly any tone is left.
    /// </summary>
    private static readonly Cry Wheeze = new(0.7, [60, 45], [Eh, Ah, Oh])
    { Rasp = 1, Breath = 2 };

    /// <summary>
    /// The upper bound of Next is exclusive, so pigs and finger dogs call two or three times. The
    /// bee layers two separate draws of one cry, whose slightly different pitches beat against each
    /// other.
    /// </summary>
    public static Recipe[] All =>
    [
        new("creatures/sheep", Takes, Bleat.Utter),
        new("creatures/cow", Takes, Moo.Utter),
        new("creatures/horse", Takes, dice => Mix((Whinny.Utter(dice), 1, 0), (Snort.Utter(dice), 0.6, 1.05))),
        new("creatures/pig", Takes, dice => Series(dice, dice.Next(2, 4), 0.24, _ => Oink.Utter(dice))),
        new("creatures/chicken", Takes, dice => Series(dice, 4, 0.16, i => i < 3 ? Cluck.Utter(dice) : Squawk.Utter(dice))),
        new("creatures/doe", Takes, Mew.Utter),
        new("creatures/camel", Takes, Bellow.Utter),
        new("creatures/bear", Takes, dice => Growl.Utter(dice).Saturate(2)),
        new("creatures/zombie", Takes, Moan.Utter),
        new("creatures/zombie_pro", Takes, dice => Snarl.Utter(dice).Saturate(2.5)),
        new("creatures/zombie_fat", Takes, dice => Mix((Grumble.Utter(dice), 1, 0), (Gurgle(dice), 0.25, 0.3))),
        new("creatures/finger_dog", Takes, dice => Series(dice, dice.Next(2, 4), 0.25, _ => Bark.Utter(dice).Saturate(2))),
        new("creatures/bee", Takes, dice => Mix((Buzz.Utter(dice), 1, 0), (Buzz.Utter(dice), 0.4, 0))),
        new("creatures/skeleton", Takes, dice => Mix((Rattle(dice), 1, 0), (Wheeze.Utter(dice), 0.2, 0.05))),
        new("creatures/spider", Takes, dice => Mix((Chitter(dice), 1, 0), (Whoosh(dice, 0.55, 2200, 3600, 2800), 0.6, 0.22))),
    ];

    /// <summary>
    /// Mixed in at 0.3 s, the eight bubbles end at about 1.1 s, within the usual length of the
    /// grumble.
    /// </summary>
    private static Signal Gurgle(Random dice) => Series(dice, 8, 0.09, _ => Bubble(dice.Between(170, 380), 0.025));

    /// <summary>
    /// Nine to twelve knocks, each with its own pitch, like bones of different sizes.
    /// </summary>
    private static Signal Rattle(Random dice) => Series(dice, dice.Next(9, 13), 0.055, _ => Knock(dice, dice.Between(620, 1300), 0.014));

    /// <summary>
    /// Ten to fifteen ticks that sink by 35 Hz each, to 1410 Hz at the lowest.
    /// </summary>
    private static Signal Chitter(Random dice) => Series(dice, dice.Next(10, 16), 0.028, i => Knock(dice, 1900 - 35 * i, 0.005));
}
