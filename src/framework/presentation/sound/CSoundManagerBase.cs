namespace BrennEngine.Audio;

/// <summary>The registry of sounds, with the shared pool of sources, the roll-off curves, the music, the volumes and the pause.</summary>
public abstract partial class CSoundManagerBase : CExtendedBehaviour
{
    public CAudioMusicClipBase?[] musicClips = [];
    public CCustomAudioCurveIdBase[] customCurves = [];
    [Wired] public SoundMixer mixer = null!;
    public SoundBus? musicGroup;

    private readonly CMusicInfo music = new();
    private readonly Dictionary<int, Dictionary<int, CAudioClipBase>> clipsDb = [];
    private readonly List<SoundSource> sources = [];
    private readonly List<CAudioClipBase> loadedClips = [];
    private SceneObject sourcesHolder = null!;
    private bool firstLoaded;

    public Dictionary<int, Curve?> CustomCurvesDb { get; } = [];

    public static float LinearToDecibels(float pLinear) => pLinear == 0f ? SoundBus.SilentDecibels : 20f * MathF.Log10(pLinear);

    public static float DecibelsToLinear(float pDecibels) => MathF.Pow(10f, pDecibels / 20f);

    /// <summary>Runs once, before the first registration. The holder carries the music through scene loads.</summary>
    public virtual void Init(Behaviour pPersistentHolder)
    {
        InitMusic(pPersistentHolder);
        foreach (var template in customCurves)
        {
            if (template.Owner.Get<SoundSource>() is { } source)
                CustomCurvesDb.Add(template.GetCurveId(), source.Falloff);
            else
                Log.Error($"Na objektu {template.Owner.Name} neneí audiosource ze kterého by se dala načerpat custom kurva");
        }

        sourcesHolder = Owner.AddChild("Persistent sound folder");
    }

    /// <summary>The first sound registered under a category and an id stays.</summary>
    public void RegisterClip(CAudioClipBase pClip)
    {
        if (!clipsDb.TryGetValue(pClip.GetCategory(), out var category))
            clipsDb[pClip.GetCategory()] = category = [];
        if (!category.TryAdd(pClip.GetId(), pClip))
            return;

        if (firstLoaded)
            loadedClips.Add(pClip);
        pClip.PreloadData();
    }

    public CAudioClipBase? GetClip(int pCategory, int pId)
    {
        if (!clipsDb.TryGetValue(pCategory, out var category))
        {
            Log.Error($"Požadovaná kategorie {pCategory} nebyla nalezena");
            return null;
        }

        if (!category.TryGetValue(pId, out var clip))
            Log.Error($"Požadované id clipu {pId} nebylo nalezeno");
        return clip;
    }

    public void PlaySound(SoundSource pSource, int pCategory, int pId, bool pIs2D, bool pLoop, float? pOverridePitch = null) =>
        GetClip(pCategory, pId)?.Play(pSource, pIs2D, pLoop, pOverridePitch);

    /// <summary>Plays on the first idle source of the shared pool.</summary>
    public void PlaySound(CAudioClipBase pClip, bool pIs2D, bool pLoop, float? pOverridePitch = null)
    {
        var source = sources.Find(static candidate => !candidate.IsPlaying);
        if (source is null)
            sources.Add(source = sourcesHolder.Add<SoundSource>());
        pClip.Play(source, pIs2D, pLoop, pOverridePitch);
    }

    public void PlaySoundAtPoint(int pCategory, int pId, Vector3 pPos)
    {
        // Through the sound's own group, or the master volume would not reach it.
        if (GetClip(pCategory, pId) is { } sound)
            SoundSource.PlayAt(sound.GetClip(), pPos, sound.group);
    }

    /// <summary>Takes a linear value.</summary>
    public void SetVolume(string pGroupName, float pValue) => mixer[pGroupName].Decibels = LinearToDecibels(pValue);

    /// <summary>Gives decibels.</summary>
    public void GetVolume(string pGroupName, out float pValue) => pValue = mixer[pGroupName].Decibels;

    public void PauseAllSounds() => SoundListener.Paused = true;

    public void ResumeAllSounds() => SoundListener.Paused = false;

    /// <summary>From the second load on, frees the sounds that were registered before the first and empties the registry.</summary>
    public void OnLoadComplete()
    {
        if (!firstLoaded)
        {
            firstLoaded = true;
            return;
        }

        foreach (var sound in clipsDb.Values.SelectMany(category => category.Values).Except(loadedClips))
            sound.GetClip().Unload();
        clipsDb.Clear();
    }
}
