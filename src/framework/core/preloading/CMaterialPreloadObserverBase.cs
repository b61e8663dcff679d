namespace BrennEngine;

/// <summary>Tells a preloader which materials its object uses, and whether the object is a particle effect.</summary>
public abstract class CMaterialPreloadObserverBase : CExtendedBehaviour
{
    public Material[] materials = [];
    public bool isParticleSystem;
    public float maxParticleDuration;

    /// <summary>Observers that share an identifier, such as the copies of one template, count once.</summary>
    public string guid = "";

    public Material[] Materials => materials;

    public bool IsParticleSystem => isParticleSystem;

    public float MaxParticleDuration => maxParticleDuration;

    public string Guid => guid;

    public void Register() => GetPreloader().TryRegister(this);

    protected abstract CMaterialPreloaderBase GetPreloader();
}
