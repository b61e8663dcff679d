using System.Collections.Concurrent;

namespace Voxmire;

/// <summary>The looks of the fifteen kinds. Each is drawn up once per coat and then shared.</summary>
public static class CreatureModels
{
    /// <summary>The number of colourings that each animal comes in.</summary>
    public const int Coats = 3;

    private static readonly ConcurrentDictionary<(ENpcType Type, int Coat), Figure> Figures = [];

    /// <summary>Draws up every figure on another thread, so that the first creature of a kind does not hold up its frame.</summary>
    public static void DrawAhead() => _ = Task.Run(() =>
    {
        foreach (ENpcType type in CreatureTuning.Kinds.Select(kind => kind.Type))
        {
            for (int coat = 0; coat < (CreatureHasCoats(type) ? Coats : 1); coat++)
                FigureOf(type, coat);
        }
    });

    /// <summary>Gives <paramref name="root"/> a view and an animator, with the feet at its origin and the face towards +z.</summary>
    /// <param name="coat">One of the <see cref="Coats"/>; a random one when left out.</param>
    public static CreatureModel Build(ENpcType type, SceneObject root, int? coat = null)
    {
        int chosen = CreatureHasCoats(type) ? coat ?? Rng.Int(0, Coats) : 0;
        return FigureOf(type, chosen).AttachTo(root);
    }

    /// <summary>How the kind's body goes: it also chooses how the creature falls when it dies.</summary>
    public static EMovingType GaitOf(ENpcType type) => type switch
    {
        ENpcType.ZombieBee => EMovingType.Flying,
        ENpcType.Zombie or ENpcType.ZombieBasicPro or ENpcType.ZombieFatBoy or ENpcType.Skeleton => EMovingType.TwoLegs,
        _ => EMovingType.FourLegs,
    };

    private static Figure FigureOf(ENpcType type, int coat) => Figures.GetOrAdd((type, coat), key => Draw(key.Type, key.Coat).Finish());

    // A monster always looks the same, so that the player learns what is coming at him.
    private static bool CreatureHasCoats(ENpcType type) =>
        type is ENpcType.Sheep or ENpcType.Horse or ENpcType.Cow or ENpcType.Chicken or ENpcType.Pig or ENpcType.Doe or ENpcType.Camel;

    private static Figure Draw(ENpcType type, int coat) => type switch
    {
        ENpcType.Sheep => FarmFigures.Sheep(coat),
        ENpcType.Cow => FarmFigures.Cow(coat),
        ENpcType.Pig => FarmFigures.Pig(coat),
        ENpcType.Chicken => FarmFigures.Chicken(coat),
        ENpcType.Horse => RoamerFigures.Horse(coat),
        ENpcType.Doe => RoamerFigures.Doe(coat),
        ENpcType.Camel => RoamerFigures.Camel(coat),
        ENpcType.Bear => BeastFigures.Bear(),
        ENpcType.FingerDog => BeastFigures.FingerDog(),
        ENpcType.ZombieSpider => BugFigures.Spider(),
        ENpcType.ZombieBee => BugFigures.Bee(),
        ENpcType.Zombie => UndeadFigures.Shambler(),
        ENpcType.ZombieBasicPro => UndeadFigures.Soldier(),
        ENpcType.ZombieFatBoy => UndeadFigures.Glutton(),
        ENpcType.Skeleton => UndeadFigures.Archer(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This kind has no model."),
    };
}
