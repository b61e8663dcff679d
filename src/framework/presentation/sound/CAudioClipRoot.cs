namespace BrennEngine.Audio;

/// <summary>The variants of one sound or one piece of music.</summary>
public abstract class CAudioClipRoot
{
    public SoundClip[] clips = [];

    /// <summary>A variant at random, never the same one twice in a row: the last choice waits at index 0.</summary>
    public SoundClip GetClip()
    {
        if (clips.Length > 1)
        {
            int index = Rng.Int(1, clips.Length);
            (clips[0], clips[index]) = (clips[index], clips[0]);
        }

        return clips[0];
    }
}

/// <summary>Music that the sound manager plays by its id.</summary>
public abstract class CAudioMusicClipBase : CAudioClipRoot
{
    public abstract int GetMusicId();
}
