namespace Voxmire;

/// <summary>Shows a splash where a creature is hit, unless blood is switched off.</summary>
public sealed class CBloodParticleManager : CGameBehaviour
{
    [Wired] public CPoolControllerBase poolManager = null!;

    /// <summary>The splash looks the same from whichever direction the hit came.</summary>
    public void ShowBloodParticle(Vector3 pPos, Vector3 pDir, bool pIsSmall)
    {
        if (CVoxmire.Instance.settings.BloodEnabled)
            Run(Splash(pPos, pIsSmall ? EParticleType.BloodSmall : EParticleType.Blood));
    }

    protected override void OnCreate() => poolManager.Init();

    private IEnumerator<Wait> Splash(Vector3 pPos, EParticleType pType)
    {
        if (poolManager.Get<ParticleEmitter>((int)pType) is not { } splash)
            yield break;

        splash.Transform.Position = pPos;
        splash.Restart();
        yield return Wait.Seconds(splash.Duration);
        poolManager.Return(splash.Owner);
    }
}
