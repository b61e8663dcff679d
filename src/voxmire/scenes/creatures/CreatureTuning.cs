using static Voxmire.EBlockType;
using static Voxmire.ENpcType;
using static Voxmire.EWeaponType;

namespace Voxmire;

/// <summary>
/// The balance of the fifteen kinds. For scale: the player has 100 health and walks 4.8 blocks a second, his first sword does 4 and his
/// first arrows 5, and he needs about 36 food a day, of which meat gives 5 raw and 25 roasted.
/// </summary>
/// <remarks>
/// By day a monster notices only what is close and before it, so that one who keeps still is left alone, and one who goes about meets
/// a few; by night it notices all round and farther, and more so from night to night. Its reach is the length of its blow, and as it
/// strikes it creeps on up to him.
/// </remarks>
public static class CreatureTuning
{
    /// <summary>Speeds are in blocks a second, the sight cone is its full angle in degrees, and an attack lasts its seconds.</summary>
    public static readonly Kind[] Kinds = Checked(
    [
        // kind, health, armour, walk, run; attack: damage, tool, damage to blocks, reach, seconds, sight, more at night, cone; drops
        new(Chicken, 4, 0, 0.8f, 2.6f, null, [new(Meat, 1), new(Seed, 2, 0.7f), new(Egg, 1, 0.4f)]),
        new(Sheep, 10, 0, 0.9f, 3.2f, null, [new(Meat, 2), new(Plant, 1, 0.5f)]),
        new(Pig, 12, 0, 0.9f, 3f, null, [new(Meat, 4), new(MushroomBrown, 2, 0.4f)]),
        new(Cow, 16, 0, 0.8f, 2.8f, null, [new(Meat, 5), new(Plant, 1, 0.3f)]),
        new(Doe, 10, 0, 1.2f, 5.2f, null, [new(Meat, 4), new(Plant, 1, 0.6f)]),
        new(Horse, 20, 0, 1.3f, 5f, null, [new(Meat, 4), new(Seed, 2, 0.5f)]),
        new(Camel, 20, 0, 1f, 3.6f, null, [new(Meat, 5), new(Plant, 1, 0.3f)]),
        new(Zombie, 16, 0, 0.6f, 2.9f, new(3, Hand, 1, 1.5f, 1.4f, 3, 32, 60), [new(PureCoal, 1, 0.5f), new(Seed, 1, 0.3f)]),
        new(FingerDog, 10, 0, 0.8f, 3.7f, new(2, Hand, 1, 1.8f, 1f, 3, 30, 60), [new(Meat, 1, 0.6f)]),
        new(Bear, 28, 0, 0.6f, 3.1f, new(5, Hand, 1, 1.6f, 1.8f, 3, 30, 60), [new(Meat, 6)]),
        new(ZombieBasicPro, 20, 20, 0.8f, 3.4f, new(5, Sword, 4, 1.7f, 1.2f, 4, 30, 70), [new(PureIron, 1, 0.5f), new(PureCoal, 1, 0.5f)]),
        new(ZombieFatBoy, 44, 0, 0.5f, 2.7f, new(8, Hammer, 8, 1.8f, 1.6f, 3, 30, 60), [new(Meat, 3), new(PureGold, 1, 0.3f)]),
        new(ZombieBee, 10, 0, 1.2f, 3.6f, new(3, Hand, 1, 1.5f, 1f, 4, 30, 90), [new(Seed, 3), new(PureGold, 1, 0.15f)]),
        new(Skeleton, 18, 0, 0.7f, 2.9f, new(0, Arrow, 0, 8f, 1.8f, 9, 26, 70), [new(StoneArrow, 4), new(IronArrow, 2, 0.3f)]),
        new(ZombieSpider, 22, 10, 0.8f, 3.6f, new(5, Hand, 1, 2.6f, 1.2f, 4, 30, 90), [new(Egg, 1, 0.4f), new(PureDiamond, 1, 0.1f)]),
    ]);

    /// <summary>The row of a kind.</summary>
    public static Kind Of(ENpcType pType) => Kinds.First(kind => kind.Type == pType);

    /// <summary>The seconds that one attack of a monster lasts; it lands one blow, or lets one arrow go.</summary>
    public static float AttackSeconds(ENpcType pType) => Of(pType).Attack!.Seconds;

    /// <summary>Refuses a row that could not be meant.</summary>
    public static Kind[] Checked(Kind[] pKinds)
    {
        foreach (Kind kind in pKinds)
        {
            string? fault = kind switch
            {
                { Health: <= 0 } => "has no health",
                { Walk: <= 0f } => "does not walk",
                _ when kind.Run <= kind.Walk => "runs no faster than it walks",
                _ when kind.Drops.Any(drop => drop.probability is not (>= 0f and <= 1f)) => "drops with a chance outside 0 to 1",
                { Attack.Reach: <= 0f } => "has no reach",
                { Attack.Seconds: <= 0f } => "attacks in no time",
                _ => null,
            };
            if (fault is not null)
                throw new InvalidOperationException($"The {kind.Type} {fault}.");
        }

        return pKinds;
    }

    /// <summary>One kind; an animal has no attack.</summary>
    public sealed record Kind(
        ENpcType Type, short Health, short Armor, float Walk, float Run, Attack? Attack, SReward[] Drops);

    /// <summary>How a monster finds and hurts. An archer's arrows have a damage of their own.</summary>
    public sealed record Attack(
        int Damage, EWeaponType Tool, int ToolDamage, float Reach, float Seconds, float Sight, float NightSight, float Cone);
}
