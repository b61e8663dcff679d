/*
 * Numbers the game's sounds, music and roll-off curves. The values are cast to int on their way to
 * the engine, so a changed number changes what is asked for.
 */
namespace Voxmire;

public enum ESoundCat
{
    None = 0,
    Player = 1,
    Npc = 2,
    Ambient = 3,
    Block = 4,
    Weapon = 5,
    Others = 6,
}

public enum EPlayerSound
{
    None = 0,
    BuildBlock = 1,
    DestroyBlockSoft = 2,
    DestroyBlockWood = 3,
    DestroyBlockHard = 4,
    CraftingComplete = 5,
    NpcKilled = 6,
    PlayerDamaged = 7,
    EatFood = 8,
    MeltingComplete = 9,
    Diving = 10,
}

/// <summary>
/// Numbers repeat between the enumerations: Doors and BuildBlock are both 1, and only the category
/// tells them apart.
/// </summary>
public enum EOthersSound
{
    None = 0,
    Doors = 1,
    Spikes = 2,
    Tooltip = 3,
    ButtonClick = 4,
}

public enum EAmbientSound
{
    None = 0,
    DayStart = 1,
    NightStart = 2,
}

public enum EMusic
{
    None = 0,
    Forest = 1,
    Rain = 2,
    Desert = 3,
    Night = 4,
}

public enum ECustomCurveId
{
    None = 0,
    DistanceScale = 1,
    NoScale = 2,
}
