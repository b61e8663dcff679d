/*
 * Turns a table of sounds into clip objects. Row does the work for the table: it picks the clip
 * class from the enum's type, lists the files through Clips and works out the ranges of volume and
 * pitch, while Voice and Interface are presets on top of it. SoundSetup takes Sounds and Music for
 * the manager and puts the effects on their mixer bus, so nothing here has a bus yet. Steps, jumps
 * and landings come as bare files without volume or pitch. Each call builds new objects, so a
 * caller may change what it gets.
 */
using static Voxmire.ECustomCurveId;

namespace Voxmire;

/// <summary>Which files each sound plays, how loud, how much its pitch varies, and whether it fades with distance.</summary>
public static class SoundTable
{
    /// <summary>
    /// Each surface needs this many files, numbered from 1, such as steps/wet_1 to steps/wet_5.
    /// </summary>
    private const int STEP_VARIANTS = 5;

    public static SoundClip[] NormalFootsteps() => Clips("steps/normal", STEP_VARIANTS);

    public static SoundClip[] WetFootsteps() => Clips("steps/wet", STEP_VARIANTS);

    public static SoundClip[] SandFootsteps() => Clips("steps/sand", STEP_VARIANTS);

    public static SoundClip[] SnowFootsteps() => Clips("steps/snow", STEP_VARIANTS);

    public static SoundClip Jump() => Clips("steps/jump", 1)[0];

    public static SoundClip Land() => Clips("steps/land", 1)[0];

    /// <summary>The sound of a click on something that cannot be used; it has no id, so widgets hold it themselves.</summary>
    public static CAudioClip Refusal() => Interface(Row(EOthersSound.None, "others/refuse", 1, 0.8f, 0f, None));

    public static CAudioMusicClip[] Music() =>
    [
        new() { music = EMusic.Forest, clips = Clips("music/forest", 1) },
        new() { music = EMusic.Rain, clips = Clips("music/rain", 1) },
        new() { music = EMusic.Desert, clips = Clips("music/desert", 1) },
        new() { music = EMusic.Night, clips = Clips("music/night", 1) },
    ];

    /// <summary>
    /// Weapons without a row of their own get the swing, so a new EWeaponType is covered at once.
    /// Arrow and Bow are taken out of that list because they would otherwise have a second entry.
    /// Creatures have no such fallback: a new ENpcType stays without a voice until it gets a line
    /// here.
    /// </summary>
    public static CAudioClip[] Sounds() =>
    [
        // sound, files, variants, volume, pitch spread, roll-off
        Row(EPlayerSound.BuildBlock, "player/build", 4, 1f, 0.07f, NoScale),
        Row(EPlayerSound.DestroyBlockSoft, "player/dig_soft", 4, 0.85f, 0.08f, NoScale),
        Row(EPlayerSound.DestroyBlockWood, "player/dig_wood", 4, 0.85f, 0.06f, NoScale),
        Row(EPlayerSound.DestroyBlockHard, "player/dig_hard", 4, 0.75f, 0.06f, NoScale),
        Row(EPlayerSound.CraftingComplete, "player/crafted", 1, 0.7f, 0f, NoScale),
        Row(EPlayerSound.NpcKilled, "player/strike", 3, 1f, 0.1f, DistanceScale),
        Row(EPlayerSound.PlayerDamaged, "player/hurt", 3, 1f, 0.04f, NoScale),
        Row(EPlayerSound.EatFood, "player/eat", 2, 0.8f, 0.05f, NoScale),
        Row(EPlayerSound.MeltingComplete, "player/smelted", 1, 0.7f, 0f, NoScale),
        Row(EPlayerSound.Diving, "player/diving", 1, 1f, 0f, NoScale),

        Row(EOthersSound.Doors, "others/door", 3, 0.8f, 0.05f, NoScale),
        Row(EOthersSound.Spikes, "others/spikes", 3, 0.8f, 0.08f, DistanceScale),
        Interface(Row(EOthersSound.Tooltip, "others/tooltip", 1, 0.8f, 0f, NoScale)),
        Interface(Row(EOthersSound.ButtonClick, "others/click", 1, 0.8f, 0.03f, None)),

        Row(EAmbientSound.DayStart, "ambient/dawn", 1, 0.8f, 0f, NoScale),
        Row(EAmbientSound.NightStart, "ambient/dusk", 1, 0.9f, 0f, NoScale),

        Row(EWeaponType.Arrow, "weapons/arrow", 3, 0.9f, 0.06f, DistanceScale),
        Row(EWeaponType.Bow, "weapons/arrow", 3, 0.9f, 0.06f, DistanceScale),
        .. Enum.GetValues<EWeaponType>().Except([EWeaponType.Arrow, EWeaponType.Bow])
            .Select(weapon => Row(weapon, "weapons/swing", 2, 0.8f, 0.1f, DistanceScale)),

        Voice(ENpcType.Sheep, "sheep", 0.6f),
        Voice(ENpcType.Horse, "horse", 0.55f),
        Voice(ENpcType.Cow, "cow", 0.7f),
        Voice(ENpcType.Chicken, "chicken", 0.5f),
        Voice(ENpcType.Pig, "pig", 0.65f),
        Voice(ENpcType.Doe, "doe", 0.5f),
        Voice(ENpcType.Camel, "camel", 0.7f),
        Voice(ENpcType.Bear, "bear", 1f),
        Voice(ENpcType.Zombie, "zombie", 0.8f),
        Voice(ENpcType.ZombieBasicPro, "zombie_pro", 0.75f),
        Voice(ENpcType.ZombieFatBoy, "zombie_fat", 0.95f),
        Voice(ENpcType.ZombieBee, "bee", 0.55f),
        Voice(ENpcType.ZombieSpider, "spider", 0.55f),
        Voice(ENpcType.Skeleton, "skeleton", 0.75f),
        Voice(ENpcType.FingerDog, "finger_dog", 0.8f),
    ];

    /// <summary>
    /// Creatures share three variants, a spread of 0.07 and the fading with distance, so they
    /// differ by files and loudness alone. The bear's volume of 1 comes out between 0.86 and 1.
    /// </summary>
    private static CAudioClip Voice(ENpcType pKind, string pName, float pVolume) =>
        Row(pKind, $"creatures/{pName}", 3, pVolume, 0.07f, DistanceScale);

    /// <summary>Sounds of the interface are heard in the pause menu too.</summary>
    private static CAudioClip Interface(CAudioClip pSound)
    {
        // Changes the clip it is given and returns the same one, which lets it wrap a Row inside
        // the table.
        pSound.ignorePause = true;
        pSound.useReverb = false;
        return pSound;
    }

    private static CAudioClip Row(Enum pSound, string pFiles, int pVariants, float pVolume, float pPitchSpread, ECustomCurveId pRollOff)
    {
        // The type of the enum decides, not its value. The last case unboxes to EOthersSound and
        // throws for any other enum, so a new kind of sound needs a case of its own above it.
        CAudioClip sound = pSound switch
        {
            EPlayerSound player => new CPlayerSoundClip { soundType = player },
            ENpcType npc => new CNpcSoundClip { soundType = npc },
            EAmbientSound ambient => new CAmbientSoundClip { soundType = ambient },
            EWeaponType weapon => new CWeaponSoundClip { soundType = weapon },
            _ => new COthersSoundClip { soundType = (EOthersSound)pSound },
        };
        sound.clips = Clips(pFiles, pVariants);
        // The given volume is the loudest, and the range reaches down by twice the pitch spread,
        // while pitch varies evenly round 1. Digging wood, with 0.85 and 0.06, plays at 0.748 to
        // 0.85 and at a pitch of 0.94 to 1.06. A spread of 0 fixes both, and one above 0.5 would
        // make the lower volume negative.
        sound.volume = new RangedFloat(pVolume * (1f - 2f * pPitchSpread), pVolume);
        sound.pitch = new RangedFloat(1f - pPitchSpread, 1f + pPitchSpread);
        // This id names the roll-off curve, not the sound; soundType tells which sound it is.
        // SoundSetup adds curves for DistanceScale and NoScale, and none for None.
        sound.id = pRollOff;
        return sound;
    }

    /// <summary>
    /// Numbers start at 1 and are there even for a single file: player/eat with 2 gives
    /// player/eat_1 and player/eat_2, and steps/jump with 1 gives steps/jump_1.
    /// </summary>
    private static SoundClip[] Clips(string pFiles, int pVariants) =>
        [.. Enumerable.Range(1, pVariants).Select(variant => new SoundClip($"{pFiles}_{variant}"))];
}
