/*
 * Ties the engine's clips to the game's enumerations. A clip answers with a category and a sound
 * number, the same pair that CAudioHandle sends when a sound is played. Music has a number only.
 */
using System.Globalization;
using BrennEngine.Audio;

namespace Voxmire;

/// <summary>A sound of the game.</summary>
public abstract class CAudioClip : CAudioClipBase
{
    /// <summary>How it fades with distance.</summary>
    public ECustomCurveId id;

    public override int GetCustomCurveId() => (int)id;

    public override CSoundManagerBase GetManager() => CVoxmire.Instance.soundManager;
}

/// <summary>A sound named by a value of the enumeration that belongs to its category.</summary>
public abstract class CAudioClip<TSound>(ESoundCat pCategory) : CAudioClip where TSound : struct, Enum
{
    public TSound soundType;

    public override int GetCategory() => (int)pCategory;

    /// <summary>
    /// A generic enumeration cannot be cast straight to int, hence the conversion. A player clip
    /// set to Diving answers 10, in category 1.
    /// </summary>
    public override int GetId() => Convert.ToInt32(soundType, CultureInfo.InvariantCulture);
}

/// <summary>
/// The pairing of enumeration and category here must agree with CAudioHandle, or clip and request
/// would carry different numbers.
/// </summary>
public sealed class CPlayerSoundClip() : CAudioClip<EPlayerSound>(ESoundCat.Player);

public sealed class CNpcSoundClip() : CAudioClip<ENpcType>(ESoundCat.Npc);

public sealed class CAmbientSoundClip() : CAudioClip<EAmbientSound>(ESoundCat.Ambient);

public sealed class CWeaponSoundClip() : CAudioClip<EWeaponType>(ESoundCat.Weapon);

public sealed class COthersSoundClip() : CAudioClip<EOthersSound>(ESoundCat.Others);

public sealed class CAudioMusicClip : CAudioMusicClipBase
{
    public EMusic music;

    public override int GetMusicId() => (int)music;
}
