/*
 * Builds the player's, door, trap and weapon sounds as recipes: a path, a number of takes and a
 * function that makes one take from a Random. The functions layer Foley noises with Mix, whose
 * triples are sound, gain and start in seconds; the gains rely on layers that peak at about 1.
 * Variation within a recipe comes from the dice, so a draw that is added or moved changes the
 * draws after it in the same take.
 */
using static Voxmire.Content.Foley;
using static Voxmire.Content.Vowel;

namespace Voxmire.Content;

/// <summary>Walking, digging, building, eating and fighting.</summary>
internal static class ActionSounds
{
    /// <summary>
    /// Length of the finished loop. The water is made half a second longer and cut back to this.
    /// </summary>
    private const double DivingSeconds = 5;

    /// <summary>
    /// The pitch falls from 175 to 112 Hz while the swell drops to 0.3, so the force is at the
    /// start. Utter only reads the record, so the takes can share it.
    /// </summary>
    private static readonly Cry Grunt = new(0.21, [175, 160, 112], [Uh, Oh, Oo]) { Rasp = 0.25, Breath = 0.22, Swell = [1, 0.8, 0.3] };

    public static Recipe[] All =>
    [
        new("steps/normal", 5, dice => Step(dice, () => Grass(dice)), Recipe.Quiet),
        new("steps/wet", 5, dice => Step(dice, () => Splash(dice)), Recipe.Quiet),
        new("steps/sand", 5, dice => Step(dice, () => Sand(dice)), Recipe.Quiet),
        new("steps/snow", 5, dice => Step(dice, () => Snow(dice)), Recipe.Quiet),
        new("steps/jump", 1, Jump, Recipe.Quiet),
        new("steps/land", 1, Land, Recipe.Quiet + 4),
        new("player/build", 4, Build),
        new("player/dig_soft", 4, DigSoft),
        new("player/dig_wood", 4, DigWood),
        new("player/dig_hard", 4, DigHard),
        new("player/strike", 3, Strike),
        new("player/hurt", 3, dice => Mix((Thump(105, 0.04), 0.7, 0), (Puff(dice, 700, 0.02), 0.4, 0), (Grunt.Utter(dice), 1, 0.025))),
        new("player/eat", 2, Eat),
        new("player/diving", 1, Diving, Recipe.Quiet, Loops: true),
        new("others/door", 3, Door),
        new("others/spikes", 3, Spikes),
        new("weapons/arrow", 3, Arrow),
        new("weapons/swing", 2, dice => Whoosh(dice, 0.24, 500, dice.About(1500), 600), Recipe.Quiet + 3),
    ];

    /// <summary>The heel comes down, then the toes.</summary>
    private static Signal Step(Random dice, Func<Signal> ground) => Mix(
        (Thump(dice.About(105), 0.02), 0.45, 0),
        (Puff(dice, dice.About(300), 0.02, attack: 0.004), 0.5, 0),
        (ground(), 0.8, 0.003),
        (ground(), 0.45, dice.Between(0.06, 0.09)));

    /// <summary>
    /// Mix is as long as its latest ending layer, here the whoosh: 0.02 + 0.22 = 0.24 s.
    /// </summary>
    private static Signal Jump(Random dice) =>
        Mix((Grass(dice), 0.7, 0), (Thump(130, 0.02), 0.5, 0), (Whoosh(dice, 0.22, 450, 1200), 0.6, 0.02));

    /// <summary>
    /// A thump lasts eight decays, so this one takes 0.4 s against 0.16 s in a step.
    /// </summary>
    private static Signal Land(Random dice) => Mix((Thump(88, 0.05), 1, 0), (Puff(dice, 320, 0.04), 0.9, 0), (Grass(dice), 0.5, 0.02));

    /// <summary>
    /// Step calls its ground twice, and each call draws afresh, so heel and toes differ.
    /// </summary>
    private static Signal Grass(Random dice) =>
        Mix((Puff(dice, dice.About(850), 0.028, attack: 0.008), 0.6, 0), (Crunch(dice, 0.11, 45, 1200, 3600), 0.4, 0));

    /// <summary>
    /// The slow attack of 0.04 s makes the sand give way instead of clicking, and 220 grains in
    /// 0.17 s blur into a hiss where the 45 of grass stay coarse.
    /// </summary>
    private static Signal Sand(Random dice) =>
        Mix((Puff(dice, dice.About(1700), 0.05, attack: 0.04, q: 0.6), 0.7, 0), (Crunch(dice, 0.17, 220, 2500, 6000), 0.25, 0.01));

    private static Signal Snow(Random dice) =>
        Mix((Crunch(dice, 0.2, 130, 650, 2200), 0.9, 0.01), (Creak(dice, 0.13, dice.About(820), 150, 90), 0.3, 0.02));

    /// <summary>
    /// Series leaves a second of room at its end, 1.125 s here, so the cut keeps the step short.
    /// The last bubble starts by 0.104 s and lasts 0.056 s, so it is over before 0.2 s.
    /// </summary>
    private static Signal Splash(Random dice) => Mix(
        (Puff(dice, dice.About(2300), 0.04, attack: 0.006), 0.7, 0),
        (Series(dice, 5, 0.025, _ => Bubble(dice.Between(600, 1900), 0.008)).Cut(0.2), 0.45, 0.01));

    private static Signal Build(Random dice) => Mix(
        (Thump(dice.About(135), 0.035), 0.9, 0),
        (Knock(dice, dice.About(290), 0.028), 0.9, 0),
        (Puff(dice, 1300, 0.012), 0.45, 0),
        (Crunch(dice, 0.08, 14, 900, 2600), 0.16, 0.025));

    private static Signal DigSoft(Random dice) => Mix(
        (Thump(dice.About(115), 0.03), 0.55, 0),
        (Puff(dice, dice.About(560), 0.05, attack: 0.006), 0.9, 0),
        (Crunch(dice, 0.22, 90, 700, 3200), 0.7, 0.005)).Saturate(1.5);

    private static Signal DigWood(Random dice) => Mix(
        (Knock(dice, dice.About(235), 0.05), 1, 0),
        (Knock(dice, dice.About(610), 0.022), 0.7, 0),
        (Puff(dice, 2100, 0.007), 0.7, 0),
        (Crunch(dice, 0.1, 12, 1400, 3800), 0.22, 0.015)).Saturate(1.5);

    /// <summary>
    /// The crunch starts 0.025 s late, so that debris follows the blow. Saturate comes after Mix
    /// and acts on the layers together.
    /// </summary>
    private static Signal DigHard(Random dice) => Mix(
        (Clink(dice, dice.About(1650), 0.022), 0.55, 0),
        (Puff(dice, 2600, 0.011), 0.9, 0),
        (Puff(dice, dice.About(720), 0.028, q: 1.6), 0.9, 0),
        (Thump(dice.About(170), 0.018), 0.5, 0),
        (Crunch(dice, 0.2, 22, 1500, 5000), 0.35, 0.025)).Saturate(2);

    /// <summary>
    /// Also the final layer of Spikes, so a change here is heard in both.
    /// </summary>
    private static Signal Strike(Random dice) => Mix(
        (Thump(dice.About(120), 0.05), 1, 0),
        (Puff(dice, dice.About(420), 0.04), 1, 0),
        (Puff(dice, dice.About(1700), 0.014), 0.8, 0)).Saturate(2.5);

    /// <summary>
    /// The crispness is the upper pitch limit of the grains, whose lower limit is 700 Hz.
    /// </summary>
    private static Signal Bite(Random dice, double crispness) =>
        Mix((Crunch(dice, 0.12, 70, 700, crispness), 1, 0), (Puff(dice, 330, 0.03, 0.01), 0.5, 0));

    /// <summary>
    /// The bites get duller, with limits of 4200, 3100 and 2000 Hz. The last is over by about 0.7
    /// s, when the bubble sounds as a swallow.
    /// </summary>
    private static Signal Eat(Random dice) => Mix(
        (Series(dice, 3, 0.21, i => Bite(dice, 4200 - 1100 * i)), 1, 0),
        (Bubble(dice.About(210), 0.035), 0.45, 0.7)).Saturate(1.8);

    /// <summary>
    /// The knock at 0.31 s falls into the end of the creak, which runs from 0.03 to 0.33 s, so the
    /// door shuts while still moving.
    /// </summary>
    private static Signal Door(Random dice) => Mix(
        (Clink(dice, dice.About(1400), 0.01), 0.4, 0),
        (Creak(dice, 0.3, dice.About(520), 55, dice.About(150, 0.25), 95), 0.4, 0.03),
        (Knock(dice, dice.About(165), 0.05), 1, 0.31),
        (Clink(dice, dice.About(1100), 0.012), 0.35, 0.335));

    private static Signal Spikes(Random dice) => Mix(
        (Whoosh(dice, 0.1, 2200, 5200), 0.6, 0),
        (Clink(dice, dice.About(2100), 0.07), 0.5, 0.03),
        (Strike(dice), 0.7, 0.035));

    /// <summary>
    /// The short envelope turns a lute note into a bowstring's snap. It is normalised again so that
    /// its gain compares with the other layers.
    /// </summary>
    private static Signal Arrow(Random dice) => Mix(
        (Instruments.Lute(dice.About(125, 0.06), 0.2).Strike(0.001, 0.07).Normalised(), 1, 0),
        (Knock(dice, 480, 0.012), 0.6, 0),
        (Whoosh(dice, 0.32, 3000, 1900, 900), 0.6, 0.01));

    /// <summary>Muffled surges and bubbles; the overhang is folded onto the start, so that it loops without a seam.</summary>
    private static Signal Diving(Random dice)
    {
        const double overlap = 0.5;
        var water = Signal.Noise(DivingSeconds + overlap, dice).Below(330).Below(500).Above(50).Normalised();
        // Exact.Sin counts in turns, so this makes two whole surges in a loop, between 0.5 and 1.
        // A whole number is needed for the surge to meet itself at the seam.
        water.Shape(t => 0.75 + 0.25 * Exact.Sin(2 * t / DivingSeconds));
        // The groups start 0.65 s apart, the last by 4.5 s. Its bubbles can run slightly past 5 s,
        // into the overhang, which carries them round to the start.
        for (var i = 0; i < 7; i++)
        {
            var bubbles = Series(dice, dice.Next(2, 6), 0.08, _ => Bubble(dice.Between(240, 720), dice.Between(0.015, 0.035)));
            water.Add(bubbles, dice.Between(0.2, 0.45), dice.Between(0.1, 0.6) + i * 0.65);
        }

        // Taken before the cut, which drops these samples.
        var overhang = water.Samples[Signal.Count(DivingSeconds)..];
        // At t = 0 only the overhang sounds, which is what follows the loop's last sample.
        // Halfway, at 0.25 s, both parts have a gain of 0.71. The squares of sine and cosine add
        // up to 1, which keeps the loudness of two unrelated stretches of noise level.
        return water.Cut(DivingSeconds).Map((t, sample) => t < overlap
            ? sample * Exact.Sin(t / overlap / 4) + overhang[Signal.Count(t)] * Exact.Cos(t / overlap / 4)
            : sample);
    }
}
