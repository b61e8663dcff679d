namespace BrennEngine.Audio;

/// <summary>Registers its sounds with the sound manager when it is created.</summary>
public abstract class CAudioObserverBase : CExtendedBehaviour
{
    public CAudioClipBase[] clips = [];

    public abstract CSoundManagerBase GetManager();

    public CAudioClipBase[] GetClips() => clips;

    protected override void OnCreate()
    {
        foreach (var clip in clips)
            GetManager().RegisterClip(clip);
    }
}
