using static Voxmire.EBlockType;
using static Voxmire.EMovingType;
using static Voxmire.ENpcType;

namespace Voxmire;

/// <summary>
/// The balance of the fifteen kinds. For scale: the player has 100 health and walks 4.8 blocks a second, his first sword does 4 and his
/// first arrows 5, and he needs about 36 food a day, of which meat gives 5 raw and 25 roasted.
/// </summary>
public static class CreatureTuning
{
    /// <summary>Speeds are in blocks a second.</summary>
    public static readonly Kind[] Kinds =
    [
        // kind, gait, health, armour, walk, run, drops, attack
        new(Chicken, FourLegs, 4, 0, 0.8f, 2.6f, [new(Meat, 1), new(Seed, 2, 0.7f), new(Egg, 1, 0.4f)]),
        new(Sheep, FourLegs, 10, 0, 0.9f, 3.2f, [new(Meat, 2), new(Plant, 1, 0.5f)]),
        new(Pig, FourLegs, 12, 0, 0.9f, 3f, [new(Meat, 4), new(MushroomBrown, 2, 0.4f)]),
        new(Cow, FourLegs, 16, 0, 0.8f, 2.8f, [new(Meat, 5), new(Plant, 1, 0.3f)]),
        new(Doe, FourLegs, 10, 0, 1.2f, 5.2f, [new(Meat, 4), new(Plant, 1, 0.6f)]),
        new(Horse, FourLegs, 20, 0, 1.3f, 5f, [new(Meat, 4), new(Seed, 2, 0.5f)]),
        new(Camel, FourLegs, 20, 0, 1f, 3.6f, [new(Meat, 5), new(Plant, 1, 0.3f)]),

        // attack: damage to the player, tool and damage against blocks, reach, sight by day, more at night, sight cone
        new(Zombie, TwoLegs, 16, 0, 0.9f, 2.9f, [new(PureCoal, 1, 0.5f), new(Seed, 1, 0.3f)],
            new(6, EWeaponType.Hand, 1, 1.3f, 9f, 28f, 120f)),
        new(FingerDog, FourLegs, 10, 0, 1.2f, 3.7f, [new(Meat, 1, 0.6f)],
            new(3, EWeaponType.Hand, 1, 1.1f, 8f, 26f, 150f)),
        new(Bear, FourLegs, 28, 0, 0.9f, 3.1f, [new(Meat, 6)],
            new(11, EWeaponType.Hand, 1, 1.3f, 6f, 28f, 110f)),
        new(ZombieBasicPro, TwoLegs, 20, 20, 1.1f, 3.4f, [new(PureIron, 1, 0.5f), new(PureCoal, 1, 0.5f)],
            new(9, EWeaponType.Sword, 4, 1.4f, 11f, 28f, 130f)),
        new(ZombieFatBoy, TwoLegs, 44, 0, 0.7f, 2.7f, [new(Meat, 3), new(PureGold, 1, 0.3f)],
            new(16, EWeaponType.Hammer, 8, 1.5f, 8f, 26f, 100f)),
        new(ZombieBee, Flying, 10, 0, 1.2f, 3.6f, [new(Seed, 3), new(PureGold, 1, 0.15f)],
            new(5, EWeaponType.Hand, 1, 1.2f, 10f, 26f, 180f)),
        new(Skeleton, TwoLegs, 18, 0, 0.7f, 2.9f, [new(StoneArrow, 4), new(IronArrow, 2, 0.3f)],
            new(0, EWeaponType.Arrow, 0, 8f, 13f, 26f, 130f)),
        new(ZombieSpider, FourLegs, 22, 10, 1.2f, 3.6f, [new(Egg, 1, 0.4f), new(PureDiamond, 1, 0.1f)],
            new(8, EWeaponType.Hand, 1, 1.2f, 9f, 26f, 200f)),
    ];

    /// <summary>One kind; an animal has no attack.</summary>
    public sealed record Kind(
        ENpcType Type, EMovingType Gait, short Health, short Armor, float Walk, float Run, SReward[] Drops, Attack? Attack = null);

    /// <summary>How a monster finds and hurts. An archer's arrows have a damage of their own.</summary>
    public sealed record Attack(int Damage, EWeaponType Tool, int ToolDamage, float Reach, float Sight, float NightSight, float Cone);
}
