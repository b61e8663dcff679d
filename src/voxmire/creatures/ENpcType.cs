namespace Voxmire;

/// <summary>A kind of creature. The values are stored in the creature record.</summary>
public enum ENpcType
{
    None = 0,
    ZombieFatBoy = 1,
    Sheep = 2,
    Horse = 3,
    Cow = 4,
    Skeleton = 5,
    ZombieBee = 6,
    ZombieSpider = 7,
    FingerDog = 8,
    ZombieBasicPro = 9,
    Chicken = 10,
    Zombie = 11,
    Bear = 12,
    Pig = 13,
    Doe = 14,
    Camel = 15,
}
