using BrennEngine.Audio;

namespace Voxmire;

/// <summary>The game's one sound manager, on the app's main object.</summary>
public sealed class CSoundManager : CSoundManagerBase
{
    public const string MASTER_VOLUME = "MasterVolume";

    /// <summary>Built switched off: an observer cannot register its sounds before <see cref="Init"/>.</summary>
    [Wired] public CAudioObserver observer = null!;

    private CAudioHandle? audioHandle;

    /// <summary>Logs every sound and piece of music that is asked for.</summary>
    public bool Debug { get; set; }

    /// <summary>The handle for sounds that belong to no object, such as clicks.</summary>
    public CAudioHandle AudioHandle => audioHandle ??= new CAudioHandle(Owner);

    /// <summary>Linear, from 0 to 1. A new value takes effect in the next frame.</summary>
    public float MasterVolume
    {
        get
        {
            GetVolume(MASTER_VOLUME, out float decibels);
            return DecibelsToLinear(decibels);
        }
        set => Run(SetMasterVolumeRoutine(value));
    }

    public override void Init(Behaviour pPersistentHolder)
    {
        base.Init(pPersistentHolder);
        observer.Owner.Active = true;
    }

    public void PlayMusic(EMusic pMusic)
    {
        if (Debug)
            CDebug.Log($"Play {pMusic}");
        PlayMusic((int)pMusic);
    }

    private IEnumerator<Wait> SetMasterVolumeRoutine(float pValue)
    {
        yield return Wait.Frame;
        SetVolume(MASTER_VOLUME, pValue);
    }
}
