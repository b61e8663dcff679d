/*
 * Turns a typed request into the numbers by which the base class plays a sound. The type of the
 * argument picks the overload, and with it the category, and each overload passes through Play,
 * which logs the name when debugging is on.
 */
using BrennEngine.Audio;

namespace Voxmire;

/// <summary>Plays the game's sounds from one object. Each play answers its source, so that a loop can be stopped later.</summary>
public sealed class CAudioHandle(SceneObject pObject) : CAudioHandleBase(pObject)
{
    public bool Debug => CVoxmire.Instance.soundManager.Debug;

    public override CSoundManagerBase GetManager() => CVoxmire.Instance.soundManager;

    public SoundSource PlaySound(ENpcType pNpcType, bool pLoop = false, bool pIs2D = false) =>
        Play(ESoundCat.Npc, pNpcType, (int)pNpcType, pLoop, pIs2D);

    /// <summary>
    /// A ButtonClick, for example, goes out as category 6 and sound 4.
    /// </summary>
    public SoundSource PlaySound(EOthersSound pOthersType, bool pLoop = false, bool pIs2D = false) =>
        Play(ESoundCat.Others, pOthersType, (int)pOthersType, pLoop, pIs2D);

    public SoundSource PlaySound(EWeaponType pWeaponType, bool pLoop = false, bool pIs2D = false) =>
        Play(ESoundCat.Weapon, pWeaponType, (int)pWeaponType, pLoop, pIs2D);

    public SoundSource PlaySound(EAmbientSound pAmbientSound, bool pLoop = false, bool pIs2D = false) =>
        Play(ESoundCat.Ambient, pAmbientSound, (int)pAmbientSound, pLoop, pIs2D);

    public SoundSource PlaySound(EPlayerSound pPlayerSound, bool pLoop = false, bool pIs2D = false) =>
        Play(ESoundCat.Player, pPlayerSound, (int)pPlayerSound, pLoop, pIs2D);

    /// <summary>
    /// The value itself is only used for the log. Its number comes from the caller, where the type
    /// is known and a plain cast works.
    /// </summary>
    private SoundSource Play<TSound>(ESoundCat pCategory, TSound pName, int pId, bool pLoop, bool pIs2D) where TSound : struct, Enum
    {
        if (Debug)
            CDebug.Log($"Play {pName}", soundSource);
        // An int variable does not turn into an enumeration by itself, so this call reaches the
        // base class's method and none of the overloads above.
        return PlaySound((int)pCategory, pId, pLoop, pIs2D);
    }
}
