namespace BrennEngine.Audio;

/// <summary>A sound that is registered under a category and an id, and knows how it is to be played.</summary>
public abstract class CAudioClipBase : CAudioClipRoot
{
    public RangedFloat volume = new(1f, 1f);
    [MinMaxRange(0f, 2f)] public RangedFloat pitch = new(1f, 1f);
    public bool useReverb = true;
    public bool ignorePause;
    public SoundBus? group;

    public abstract int GetId();

    public abstract int GetCategory();

    public abstract CSoundManagerBase GetManager();

    /// <summary>0 means no custom roll-off curve.</summary>
    public abstract int GetCustomCurveId();

    public void Play(SoundSource pSource, bool pPlay2D, bool pLoop, float? pOverridePitch = null)
    {
        if (clips.Length == 0)
            return;

        CopyAudioSource(GetCustomCurveId(), pSource);
        pSource.Enabled = true;
        pSource.Bus = group;
        pSource.Positional = pPlay2D ? 0f : 1f;
        pSource.Loops = pLoop;
        pSource.Clip = GetClip();
        pSource.Volume = Rng.Float(volume.minValue, volume.maxValue);
        pSource.Pitch = pOverridePitch ?? Rng.Float(pitch.minValue, pitch.maxValue);
        pSource.PlaysWhilePaused = ignorePause;
        pSource.Play();
    }

    public void PreloadData()
    {
        foreach (var clip in clips)
        {
            if (!clip.IsLoaded)
                clip.Load();
        }
    }

    /// <summary>Gives a source the roll-off curve with the id <paramref name="pSourceId"/>.</summary>
    public void CopyAudioSource(int pSourceId, SoundSource pDest)
    {
        if (pSourceId == 0)
            return;

        if (GetManager().CustomCurvesDb.TryGetValue(pSourceId, out var curve))
            pDest.Falloff = curve;
        else
            Log.Error($"Nepodařilo se načíst custom kurvu s id {pSourceId}");
    }
}
