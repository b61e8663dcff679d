namespace BrennEngine;

/// <summary>Shows every observed material and particle effect for a few frames, so that its first use in play stalls nothing.</summary>
public class CMaterialPreloaderBase : CExtendedBehaviour
{
    private const int SNAPSHOT_FRAMES = 15;

    /// <summary>Where things are shown: an object other than the preloader's own, since it is switched off afterwards.</summary>
    [Wired] public Transform preloadHolder = null!;

    protected bool snapshotTaken;

    private readonly List<string> registeredGuids = [];
    private readonly HashSet<Material> materials = [];
    private readonly List<CParticlePreloader> particleSystems = [];

    private Mesh QuadMesh => field ??= MeshBuilder.UnitQuad();

    public void TryRegister(CMaterialPreloadObserverBase pObserver)
    {
        if (snapshotTaken || registeredGuids.Contains(pObserver.Guid))
            return;

        registeredGuids.Add(pObserver.Guid);
        materials.UnionWith(pObserver.Materials);
        if (pObserver.IsParticleSystem)
            particleSystems.Add(new CParticlePreloader(pObserver.Owner, pObserver.MaxParticleDuration));
    }

    public virtual void TakeSnapshot()
    {
        foreach (CMaterialPreloadObserverBase observer in Stage.FindAll<CMaterialPreloadObserverBase>(includeInactive: true))
            observer.Register();

        Drawing.WarmUp();
        preloadHolder.Owner.Active = true;
        SceneObject effects = preloadHolder.Owner.AddChild("Effects");
        foreach (Material material in materials)
            GetQuad().Owner.Require<MeshView>().Material = material;

        float longest = 0f;
        foreach (CParticlePreloader effect in particleSystems)
        {
            PlayCopy(effect.ParticleObject, effects);
            longest = Math.Max(longest, effect.Duration);
        }

        this.Timer(effects.Destroy, longest);
        Run(Take());
    }

    protected Transform GetQuad() => preloadHolder.Owner.AddChild("Quad").Add(new MeshView { Mesh = QuadMesh }).Transform;

    protected IEnumerator<Wait> Take()
    {
        for (int frame = 0; frame < SNAPSHOT_FRAMES; frame++)
            yield return Wait.EndOfFrame;

        snapshotTaken = true;
        preloadHolder.Owner.Active = false;
    }

    // Only the emitters are copied: the effect's behaviours have nothing to warm up, and must not act.
    private static void PlayCopy(SceneObject pEffect, SceneObject pParent)
    {
        SceneObject copy = pParent.AddChild(pEffect.Name);
        copy.Transform.Rotation = Quaternion.Identity;
        foreach (ParticleEmitter emitter in pEffect.GetAllBelow<ParticleEmitter>(includeInactive: true))
            copy.Add(new ParticleEmitter { Style = emitter.Style, Material = emitter.Material, PlaysWhenEnabled = true });
    }

    /// <summary>A registered particle effect, and the seconds it runs for.</summary>
    public sealed record CParticlePreloader(SceneObject ParticleObject, float Duration);
}
