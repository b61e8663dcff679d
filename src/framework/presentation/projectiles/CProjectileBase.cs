namespace BrennEngine;

/// <summary>
/// A fast projectile that flies straight and fades its trail. It casts rays along the stretch that it has flown, so no wall is too thin.
/// </summary>
/// <typeparam name="T">The shooter's kind of component.</typeparam>
public abstract class CProjectileBase<T> : CExtendedBehaviour where T : Component
{
    private const int MAX_HITS = 20;
    private const string colorTintWeight = Material.TintWeight;
    private const string alphaCutout = Material.FillAmount;

    /// <summary>The metres after which the trail starts to show.</summary>
    public float showTraceRange = 6f;

    /// <summary>The seconds that the trail takes to fade in.</summary>
    public float showingSpeed = 2f;

    [Wired] public MeshView trail = null!;

    /// <summary>The metres over which the trail shrinks away at the end.</summary>
    public float lenght = 2f;

    protected bool isActive;
    protected bool doDestroy;
    protected float speed = 100f;
    protected float? impactForce = 20f;
    protected float damage;
    protected float launchDamage;
    protected Vector3 startingPosition;
    protected Vector3 currentPosition;
    protected Vector3 previousPosition;
    protected Vector3 direction;
    protected T? shooter;
    protected int layerMask;
    protected float range;

    /// <summary>The distance flown, as of the last even frame.</summary>
    protected float roughlyDistance;

    private readonly Hit[] tempHitsArray = new Hit[MAX_HITS];
    private bool handleVisibility;
    private float destroyDistance;
    private float trailTintWeight;
    private float trailCuttout;

    // The trail's shared material, and this projectile's copy for while it fades.
    private Material material = null!;
    private Material fadingMaterial = null!;

    /// <summary>Launches the projectile, also a second time.</summary>
    public void BaseInit(
        Vector3 pStartPosition, Vector3 pDir, float pDamage, float pSpeed, float? pImpactForce, T? pShooter, float pRange, int pLayerMask)
    {
        Transform.Position = startingPosition = previousPosition = currentPosition = pStartPosition;
        direction = pDir.Direction();
        Transform.Rotation = Rotations.Facing(direction);
        damage = launchDamage = pDamage;
        (speed, impactForce, shooter, range, layerMask) = (pSpeed, pImpactForce, pShooter, pRange, pLayerMask);
        Reset();
    }

    /// <summary>It hits nothing more, and goes once its trail has.</summary>
    public void DisableProjectile() => (isActive, doDestroy, destroyDistance) = (false, true, roughlyDistance);

    /// <summary>Removes or recycles the projectile.</summary>
    protected abstract void DestroyProjectile();

    /// <summary>Handles the way into something or, unless <paramref name="pFrontHit"/>, out of it. True stops the projectile.</summary>
    protected abstract bool DoHit(Hit pHit, bool pFrontHit);

    protected override void OnCreate()
    {
        material = trail.Material ?? throw new InvalidOperationException($"The trail of {this} has no material.");
        fadingMaterial = material.Copy();
    }

    protected override void OnPhysicsStep()
    {
        if (isActive)
            ProcessHits(previousPosition, currentPosition, pFront: true);
        if (isActive)
            ProcessHits(currentPosition, previousPosition, pFront: false);

        previousPosition = currentPosition;
        Transform.Position = currentPosition += direction * speed * Time.PhysicsStep;
    }

    protected override void OnFrame()
    {
        if (Time.FrameCount % 2 == 0)
            roughlyDistance = Vector3.Distance(currentPosition, startingPosition);

        if (roughlyDistance > range || doDestroy)
            FadeOut();
        else if (handleVisibility && roughlyDistance > showTraceRange)
            FadeIn();
    }

    private void Reset()
    {
        (isActive, doDestroy, handleVisibility) = (true, false, true);
        (roughlyDistance, destroyDistance) = (0f, range);
        SetTrail(colorTintWeight, trailTintWeight = 0f);
        SetTrail(alphaCutout, trailCuttout = 1f);
    }

    private void ProcessHits(Vector3 pFrom, Vector3 pTo, bool pFront)
    {
        Vector3 way = pTo - pFrom;
        Span<Hit> hits = tempHitsArray.AsSpan(0, Collisions.CastRayAll(pFrom, way.Direction(), way.Length(), tempHitsArray, layerMask));
        if (hits.Length > 1)
            hits.Sort(new ObjectDistanceComparer(startingPosition));

        foreach (Hit hit in hits)
        {
            if (hit.Collider!.Transform.Root != shooter?.Transform.Root && DoHit(hit, pFront))
            {
                DisableProjectile();
                return;
            }
        }
    }

    private void FadeIn()
    {
        SetTrail(colorTintWeight, trailTintWeight = Maths.Saturate(trailTintWeight + Time.Delta / showingSpeed));
        if (trailTintWeight == 1f)
            (trail.Material, handleVisibility) = (material, false);
    }

    private void FadeOut()
    {
        SetTrail(alphaCutout, trailCuttout = lenght > 0f ? Maths.Saturate(1f - (roughlyDistance - destroyDistance) / lenght) : 0f);
        if (trailCuttout == 0f)
            DestroyProjectile();
    }

    private void SetTrail(string pProperty, float pValue)
    {
        fadingMaterial.SetNumber(pProperty, pValue);
        trail.Material = fadingMaterial;
    }
}
