using System.Runtime.InteropServices;

namespace BrennEngine.Audio;

/// <summary>Plays registered sounds from one scene object, with as many sources for each sound as are ever heard at once.</summary>
public abstract class CAudioHandleBase
{
    protected readonly SceneObject soundSource;

    /// <param name="pObject">The object that carries the sources.</param>
    /// <param name="pCleanupPeriod">Seconds between two rounds of disabling idle sources; none leaves them alone.</param>
    protected CAudioHandleBase(SceneObject pObject, float? pCleanupPeriod = null)
    {
        soundSource = pObject;
        if (pCleanupPeriod is { } period)
            pObject.Add<CAudioCleanup>().Init(this, period);
    }

    /// <summary>The sources by category and id.</summary>
    public Dictionary<int, Dictionary<int, List<SoundSource>>> Sources { get; } = [];

    public abstract CSoundManagerBase GetManager();

    /// <summary>Answers the source used, which stays silent when no such sound is registered.</summary>
    public SoundSource PlaySound(int pCategoryId, int pId, bool pLoop, bool pIs2D, float? pOverridePitch = null)
    {
        var category = CollectionsMarshal.GetValueRefOrAddDefault(Sources, pCategoryId, out _) ??= [];
        var sources = CollectionsMarshal.GetValueRefOrAddDefault(category, pId, out _) ??= [];
        var source = sources.Find(static candidate => !candidate.IsPlaying);
        if (source is null)
            sources.Add(source = GetNewSource());

        PlaySound(source, pCategoryId, pId, pIs2D, pLoop, pOverridePitch);
        return source;
    }

    public SoundSource GetNewSource() => soundSource.Add<SoundSource>();

    protected void PlaySound(SoundSource pSource, int pCategoryId, int pId, bool pIs2D, bool pLoop, float? pOverridePitch) =>
        GetManager().PlaySound(pSource, pCategoryId, pId, pIs2D, pLoop, pOverridePitch);
}
