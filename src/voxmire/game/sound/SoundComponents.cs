using BrennEngine.Audio;

namespace Voxmire;

/// <summary>Names the roll-off curve of the sound source beside it.</summary>
public sealed class CCustomAudioCurveId : CCustomAudioCurveIdBase
{
    public ECustomCurveId id;

    public override int GetCurveId() => (int)id;
}

/// <summary>Registers sounds with the game's sound manager.</summary>
public sealed class CAudioObserver : CAudioObserverBase
{
    public override CSoundManagerBase GetManager() => CVoxmire.Instance.soundManager;
}

/// <summary>A widget's sounds, played through the game's sound manager.</summary>
public sealed class CUISound : CUISoundBase
{
    public override CSoundManagerBase GetSoundManager() => CVoxmire.Instance.soundManager;
}

/// <summary>The click that buttons are bound to.</summary>
public sealed class CPlayClickSound : CGameBehaviour
{
    public void PlayButtonSound() =>
        CVoxmire.Instance.soundManager.AudioHandle.PlaySound(EOthersSound.ButtonClick, pLoop: false, pIs2D: true);
}
