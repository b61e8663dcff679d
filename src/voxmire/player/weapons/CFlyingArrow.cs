namespace Voxmire;

/// <summary>An arrow in flight, with its origin at its tip. It looks ahead, so that it passes through nothing thin.</summary>
public sealed class CFlyingArrow : CGameBehaviour
{
    // How deep the tip goes into what it hits.
    private const float DEPTH = 1f / 3f;

    // An arrow starts in or beside its shooter, and cannot hit him for this long.
    private const float CLEARING_SECONDS = 0.1f;

    // Slower than this, an arrow is spent and lies flat.
    private const float SPENT_SPEED = 2f;

    [Wired] public BoxCollider col = null!;
    [Wired] public Body body = null!;
    [Wired] public MeshView meshFilter = null!;

    /// <summary>The share of its speed that is left after a bounce.</summary>
    public float reflectedPower = 0.2f;

    private IDamageable? lastDamagedObject;
    private DamageSource damageSource;
    private WeaponInfo weaponInfo = CConfigWeapons.GetWeaponInfo(EBlockType.StoneArrow);
    private Vector2 offsetUV;
    private float releaseTime;
    private Vector3 heldVelocity;

    public CBloodParticleManager? BloodParticleManager { get; set; }

    /// <summary>The arrow has stopped.</summary>
    public bool hitted { get; private set; }

    public void SetActive(bool pActive) => Owner.Active = pActive;

    /// <summary>Takes the arrow out of whatever it sticks in, for a new shot.</summary>
    public void Prepare(Transform pContainer, Transform pSource, Vector2 pOffsetUV)
    {
        (lastDamagedObject as CBlock)?.chunk.RemoveArrow(Transform);
        lastDamagedObject = null;
        Transform.AttachTo(pContainer);
        Transform.LocalScale = Vector3.One;
        meshFilter.Mesh!.ShiftUvs(pOffsetUV - offsetUV);
        offsetUV = pOffsetUV;
        releaseTime = Time.Now;
        SetSource(pSource);
    }

    public void Shoot(float pForce, Transform pSource, EBlockType pArrowType)
    {
        if (CConfigWeapons.IsWeaponType(pArrowType, EWeaponType.Arrow))
            weaponInfo = CConfigWeapons.GetWeaponInfo(pArrowType);
        else
            CDebug.LogWarning("Strileny objekt neni sip");

        SetSource(pSource);
        hitted = false;
        col.Enabled = true;
        body.Pinned = false;
        body.Velocity = Vector3.Zero;
        body.Kick(Transform.Forward * pForce);
    }

    public void Freeze()
    {
        body.Pinned = true;
        col.Enabled = false;
    }

    /// <summary>What the arrow would hit within a distance.</summary>
    public bool LookAhead(float pDistance, out Hit pHit) =>
        Collisions.CastRay(Transform.Position, Transform.Forward, pDistance, out pHit, LayerMasks.ProjectileCollision, Triggers.Ignore)
        && (pHit.Target?.Transform != damageSource.attacker || Time.Now > releaseTime + CLEARING_SECONDS);

    public bool OnCollisionArrowEnter(in Hit pHit, EBlockType pArrowType, Transform pSource)
    {
        SetSource(pSource);
        return OnCollisionArrowEnter(pHit, pArrowType);
    }

    /// <summary>Bounces off, hurts or sticks in what was hit; true when the arrow has stopped.</summary>
    /// <param name="pHit">What was hit.</param>
    /// <param name="pArrowType">None keeps the type that the arrow has.</param>
    public bool OnCollisionArrowEnter(in Hit pHit, EBlockType pArrowType)
    {
        if (pArrowType != EBlockType.None)
            weaponInfo = CConfigWeapons.GetWeaponInfo(pArrowType);
        if (pHit.Collider is not { IsTrigger: false } collider)
            return false;

        DamagedObjectInfo target = CUtility.GetDamagedObjectInfo(pHit, CGameController.Instance.world);
        lastDamagedObject = target.damageable;
        if (target.damageable is null)
            return false;
        if (target.damageHandler is CDamageHardHandler or CDamageImmortalHandler)
        {
            body.Velocity = Vector3.Reflect(body.Velocity, pHit.Normal) * reflectedPower;
            return false;
        }

        hitted = true;
        Freeze();
        Transform.Position = pHit.Point + Transform.Forward * DEPTH;
        Transform.AttachTo(collider.Transform);
        if (target.damageHandler is CDamageEnemyHandler)
            Wound(target.damageable, pHit);
        else if (target.damageable is CBlock block)
            block.chunk.AddArrow(block.localPosition, Transform);
        else
            CDebug.LogError(collider.Owner.Name + " is not chunk");
        return true;
    }

    protected override void OnPhysicsStep()
    {
        if (hitted || HoldForPause() || body.IsAsleep)
            return;
        if (LookAhead(body.Velocity.Length() * Time.PhysicsStep, out Hit hit) && OnCollisionArrowEnter(hit, EBlockType.None))
            return;

        Vector3 heading = body.Velocity.Length() > SPENT_SPEED ? body.Velocity : Transform.Forward with { Y = 0f };
        Transform.Rotation = Rotations.Facing(heading);
    }

    /// <summary>Physics runs on under a menu; an arrow must not, or it would hit a player who cannot dodge.</summary>
    private bool HoldForPause()
    {
        bool paused = CGameController.Instance.paused;
        if (paused && !body.Pinned)
        {
            heldVelocity = body.Velocity;
            body.Pinned = true;
        }
        else if (!paused && body.Pinned)
        {
            body.Pinned = false;
            body.Velocity = heldVelocity;
        }

        return paused;
    }

    private void SetSource(Transform pShooter) => damageSource = new DamageSource(pShooter, Transform, pShooter.Owner.Get<IDamageable>());

    private void Wound(IDamageable pTarget, in Hit pHit)
    {
        DamageInfo damage = weaponInfo.CreateDamageInfo(damageSource);
        bool headShot = pHit.Collider!.Owner.Get<CNpcCollider>() is { IsHead: true };
        if (headShot)
            damage.damage = (int)(damage.damage * CConfigNPC.NPC_HEADSHOT_MULTIPLIER);

        BloodParticleManager?.ShowBloodParticle(pHit.Point, Transform.Forward, pIsSmall: !headShot);
        if (!pTarget.GetDamage(damage, false) && pTarget is CNpcBase survivor)
            survivor.AddArrow(Transform);
        else
            SetActive(false);
    }
}
