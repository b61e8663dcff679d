/*
 * Runs a celebration in two independent parts: a particle system shown after a delay, and pooled
 * images that fly between two points. OnCreate makes one empty pool per entry of particleTypes and
 * OnStart fills them, so a play must come after OnCreate. A play starts one coroutine per type,
 * which waits, tops up the pool and launches free images; Launch animates one image and frees it
 * again when it lands. Pools and types are matched by index, so particleTypes must keep its length
 * and order after OnCreate.
 */
namespace BrennEngine;

/// <summary>A celebration on a screen: small pooled images fly from one point to another, and a particle system may show.</summary>
public sealed partial class CUIEffects : CExtendedBehaviour
{
    /// <summary>
    /// Scales: an exploding image grows from the small one to the large, a straight one starts at
    /// the large, and both shrink to the small one in flight.
    /// </summary>
    private const float C_SMALL = 0.1f;
    private const float C_LARGE = 0.7f;

    /// <summary>How far an explosion throws an image along each axis, in pixels.</summary>
    private const float C_BURST_REACH = 100f;

    public bool playParticleSystem;
    public ParticleEmitter? particleSystemEffect;

    /// <summary>The particle system is shown standing still, this many seconds into its run.</summary>
    public float particleSimulationTime = 1f;

    public float delayParticleSystem;
    public bool playTweenParticles;
    public ParticleType[] particleTypes = [];

    public List<Particle>[] listForEachParticleType { get; private set; } = [];

    public static float GetRandom(float leftInclusive, float rightInclusive) => Rng.Float(leftInclusive, rightInclusive);

    public void CallParticleEffect()
    {
        if (playParticleSystem)
            PlayParticleSimulation();
        if (playTweenParticles)
            PlayTweenParticles();
    }

    /// <summary>
    /// Adds a full set for each type without looking at what is there, so a second call would
    /// double the pools.
    /// </summary>
    public void Init()
    {
        foreach (ParticleType type in particleTypes)
            InstantiateParticlesOfType(type, type.localPoolSize);
    }

    public void PlayParticleSimulation()
    {
        if (particleSystemEffect is { } system)
            Run(ShowLater(system));
    }

    public void PauseParticleSimulation() => particleSystemEffect?.Pause();

    /// <summary>
    /// Each type waits in a coroutine of its own, so delays of 1 and 2 seconds end 1 and 2 seconds
    /// after the call, not 1 and 3.
    /// </summary>
    public void PlayTweenParticles()
    {
        for (int index = 0; index < particleTypes.Length; index++)
            Run(FlyLater(index));
    }

    public void IncreasePoolIfNeeded(int particleTypeIndex, int localPoolSize)
    {
        // With 10 wanted and 4 of 10 in flight, 6 are free and 4 more are made. With enough free,
        // the difference is zero or negative and the loop that makes images does not run.
        int free = listForEachParticleType[particleTypeIndex].Count(particle => !particle.Tweening);
        InstantiateParticlesOfType(particleTypes[particleTypeIndex], localPoolSize - free);
    }

    public void InstantiateParticlesOfType(ParticleType tmpType, int poolSize)
    {
        // The pool is found by reference, so the type must be an element of particleTypes: for
        // another object IndexOf gives -1 and the indexer throws.
        List<Particle> pool = listForEachParticleType[Array.IndexOf(particleTypes, tmpType)];
        for (int i = 0; i < poolSize; i++)
        {
            SceneObject image = Copy(tmpType.sourceImageToPool, tmpType.particlesHolder);
            pool.Add(new Particle(image, tmpType.fromPosition, tmpType.beginningOffset, tmpType.toPosition, tmpType.destinationOffset));
        }
    }

    /// <summary>Launches up to <paramref name="localPoolSize"/> free images of one type.</summary>
    public void Straight(bool explosion, int particleTypeIndex, float tweenTime, int localPoolSize)
    {
        // The random part spreads the landings: a tweenTime of 1 gives each image between 0.8 and
        // 1.2 seconds.
        foreach (Particle particle in listForEachParticleType[particleTypeIndex].Where(image => !image.Tweening).Take(localPoolSize))
            Launch(particle, explosion, tweenTime + GetRandom(-tweenTime / 5f, tweenTime / 5f));
    }

    protected override void OnCreate()
    {
        listForEachParticleType = [.. particleTypes.Select(_ => new List<Particle>())];
        if (playParticleSystem)
            CAssert.IsAssigned(particleSystemEffect, Transform);
    }

    protected override void OnStart()
    {
        if (playTweenParticles)
            Init();
    }

    protected override void OnDisable() => particleSystemEffect?.Owner.Active = false;

    private static SceneObject Copy(UiImage pSource, SceneObject pHolder)
    {
        // Added switched off, so that the image stays hidden until Launch. Its scale is not
        // copied, as Launch sets that each time.
        SceneObject copy = pHolder.AddChild(pSource.Owner.Name, active: false);
        copy.Add<UiRect>().Sized(pSource.Rect.Area.Width, pSource.Rect.Area.Height);
        copy.Add(new UiImage { Sprite = pSource.Sprite, Color = pSource.Color, KeepsShape = pSource.KeepsShape });
        (copy.Transform.Position, copy.Transform.Rotation) = (pSource.Transform.Position, pSource.Transform.Rotation);
        return copy;
    }

    private static void Launch(Particle pParticle, bool pExplosion, float pSeconds)
    {
        Transform image = pParticle.ParticleTransform;
        // Both ends are read at launch, so a flight does not follow a transform that moves later.
        Vector3 start = pParticle.FromPosition.Position + pParticle.BeginningOffset;
        pParticle.Tweening = true;
        image.Position = start;
        image.LocalScale = new Vector3(pExplosion ? C_SMALL : C_LARGE);
        pParticle.ObjectToPool.Active = true;

        // For 1 second with an explosion, the burst takes 0.5, the flight starts at 0.6, the
        // shrinking ends at 1.6 and the move at 1.7. Without one, burst and delay are 0 and the
        // move ends at 1.1. The move ends last either way, so the clean-up hangs on it.
        float burst = pExplosion ? pSeconds / 2f : 0f;
        if (pExplosion)
        {
            // Drawn for each axis separately, so images scatter over a square, and one thrown into
            // a corner travels about 141 pixels.
            var thrown = new Vector3(GetRandom(-C_BURST_REACH, C_BURST_REACH), GetRandom(-C_BURST_REACH, C_BURST_REACH), 0f);
            image.TweenScale(new Vector3(C_LARGE), burst);
            image.TweenPosition(start + thrown, burst).Eased(Ease.QuadInOut);
        }

        float delay = 1.2f * burst;
        image.TweenScale(new Vector3(C_SMALL), pSeconds).Delayed(delay).Eased(Ease.CircularIn);
        image.TweenPosition(pParticle.ToPosition.Position + pParticle.DestinationOffset, 1.1f * pSeconds)
            .Delayed(delay)
            .Eased(Ease.QuadInOut)
            .Then(() =>
            {
                pParticle.ObjectToPool.Active = false;
                (image.Position, image.Rotation) = (start, Quaternion.Identity);
                pParticle.Tweening = false;
            });
    }

    private IEnumerator<Wait> ShowLater(ParticleEmitter pSystem)
    {
        yield return Wait.Seconds(delayParticleSystem);
        pSystem.Owner.Active = true;
        pSystem.FastForward(particleSimulationTime);
    }

    private IEnumerator<Wait> FlyLater(int pIndex)
    {
        ParticleType type = particleTypes[pIndex];
        yield return Wait.Seconds(type.delayTweenParticleType);
        // Counted after the wait, so images that landed meanwhile are used again before new ones
        // are made.
        IncreasePoolIfNeeded(pIndex, type.localPoolSize);
        if (type.tweenEffect != Effect.none)
            Straight(type.tweenEffect == Effect.tweenExplosionThanStraight, pIndex, type.tweenTime, type.localPoolSize);
    }
}
