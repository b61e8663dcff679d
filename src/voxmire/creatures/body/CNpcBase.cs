namespace Voxmire;

/// <summary>The body of every creature: it moves, probes, takes hits and dies. What it does with that is decided by its kind.</summary>
public partial class CNpcBase : CGameBehaviour, IDamageable
{
    public const string TAG = "NPC";
    public const float SLOW_UPDATE_TIMER = 0.3f;
    public const float MEDIUM_UPDATE_TIMER = 0.2f;
    public const float FAST_MOVE_UPDATE_TIMER = 0.1f;

    public short maxHealth;
    public short armor;

    /// <summary>Blocks per physics step, before the animation's speed is applied.</summary>
    public float walkMovement;

    public float runMovement;
    public float baseSpeedAnim = 1f;
    public float runningSpeedAnim = 1f;

    /// <summary>The height of a jump, which is made in one physics step.</summary>
    public float jumpSpeed;

    public ENpcType npcType;
    public EMovingType movingType;

    /// <summary>Seconds between two idle sounds; none with a maximum of 0.</summary>
    [MinMaxRange(0f, 120f)] public RangedFloat soundTimer;

    public SReward[] rewards = [];

    /// <summary>Where the lowest probe rays start: y above the feet, z ahead of them.</summary>
    public Vector3 raycastPivot;

    /// <summary>In blocks. The width chooses the layout of the probe rays, and the height their number of levels.</summary>
    public CPosition3 size;

    [Wired] public MeshView meshRenderer = null!;
    [Wired] public BoxCollider mainCollider = null!;

    protected Body body = null!;
    protected StateAnimator? anim;
    protected CAudioHandle audioHandle = null!;

    private Vector3 halfHeightVec;
    private float aiTimer;
    private float aiUpdateTimer = MEDIUM_UPDATE_TIMER;

    public EMovingState movingState { get; private set; }

    /// <summary>Null until the creature is first spawned.</summary>
    public CDamageEnemyHandler? damageHandler { get; set; }

    public EMovingType typeOfMove => movingType;
    public ENpcType typeOfNpc => npcType;
    public bool isActive => Owner.Active && movingState != EMovingState.None;
    public bool isInMove => movingState is EMovingState.Walking or EMovingState.Running or EMovingState.Following;
    public bool isFollowingOrAttacking => movingState is EMovingState.Following or EMovingState.Attacking;
    public bool alive => damageHandler?.Alive ?? false;
    public bool dead => !alive;

    public Vector3 frontRayPosition => frontBottomPosition + Vector3.Up * raycastPivot.Y;
    public Vector3 frontBottomPosition => Transform.Position + (Transform.Forward * raycastPivot.Z) with { Y = 0f };
    public Vector3 frontMidPosition => frontBottomPosition + halfHeightVec;
    public Vector3 centerPosition => Transform.Position + halfHeightVec;

    protected CGameController game { get; private set; } = null!;

    /// <summary>Starts a life. Without health and armour, the creature gets those of its kind.</summary>
    public void Spawn(EMovingState pMovingState, Vector3 pVelocity, short pHealth, short pArmor, bool pClimbing)
    {
        if (pHealth == 0 && pArmor == 0)
            (pHealth, pArmor) = (maxHealth, armor);
        damageHandler = new CDamageEnemyHandler(pHealth, maxHealth, pArmor, pImMortal: false);
        jumping = false;
        SetMovingState(pMovingState);
        velocity = pVelocity;
        SetData(pClimbing);

        // A wave, or all that a save holds, arrives in one frame; without a head start each, they would all think in one frame too.
        aiTimer = aiUpdateTimer * Rng.Fraction();
    }

    /// <summary>Takes the creature out of the world.</summary>
    public new void Remove()
    {
        movingState = EMovingState.None;
        RemoveArrows();
        game.npcManager.OnNpcDied(this);
    }

    public void SetMovingState(EMovingState pState)
    {
        if (pState == movingState)
            return;
        movingState = pState;
        SetUpdateTimer();
        ReloadAnimations();
    }

    public void SetIdle() => SetMovingState(EMovingState.Standing);

    public void SetUpdateTimer() => aiUpdateTimer = movingState switch
    {
        EMovingState.Standing or EMovingState.Eating => SLOW_UPDATE_TIMER,
        EMovingState.Walking => MEDIUM_UPDATE_TIMER,
        EMovingState.Attacking or EMovingState.Running or EMovingState.Following => FAST_MOVE_UPDATE_TIMER,
        _ => aiUpdateTimer,
    };

    /// <summary>Starts the animation of the current state and sets the velocity that goes with it.</summary>
    public void ReloadAnimations()
    {
        if (movingState == EMovingState.None)
            return;

        if (movingState == EMovingState.Dead)
            anim?.Enabled = false;
        else
            Animate(TriggerOf(movingState), animSpeed);

        if (isInMove)
            RecomputeVelocity();
        else
            velocity = Vector3.Zero;
    }

    public void Animate(int pAnimation, float pAnimSpeed)
    {
        if (anim is null)
            return;
        ResetAnimations();
        anim.Fire(pAnimation);
        anim.Speed = pAnimSpeed;
    }

    public void Pause(bool pValue) => anim?.Speed = pValue ? 0f : 1f;

    public void PlayIdleSound() => audioHandle.PlaySound(npcType);

    public override string ToString() => $"{npcType} {(CPosition3)Transform.Position}";

    public virtual void OnDayStart()
    {
    }

    public virtual void OnNightStart()
    {
    }

    /// <summary>A forced decision always draws one of the state's changes; an unforced one rarely does.</summary>
    public virtual void MakeRandomDecision(bool pForced)
    {
    }

    public virtual CSerializedNPC Save() => new()
    {
        type = npcType,
        health = damageHandler!.Health,
        armor = damageHandler.Armor,
        state = movingState,
        position = Transform.Position,
        rotation = Transform.Rotation,
        velocity = velocity,
    };

    /// <summary>
    /// Draws for a decision. True when the draw is within the range in which something happens, as a forced one always is.
    /// </summary>
    protected static bool Decides(bool pForced, float pRange, out float pDraw)
    {
        pDraw = Rng.Float(0f, pForced ? pRange : 1f);
        return pForced || pDraw < pRange;
    }

    protected virtual void SetData(bool pClimbing)
    {
    }

    protected virtual void UpdateBehavior()
    {
    }

    protected virtual void CheckNpcReactions()
    {
    }

    protected virtual void ResetAnimations()
    {
    }

    protected virtual void ProcessMovingForward()
    {
    }

    protected override void OnCreate()
    {
        game = CGameController.Instance;
        body = Owner.Require<Body>();
        body.Touched += OnContact;
        anim = Owner.GetBelow<StateAnimator>();
        audioHandle = new CAudioHandle(Owner);
        pieces = Owner.GetAllBelow<CNpcCollider>();

        jumpVec = Vector3.Up * jumpSpeed;
        halfHeightVec = Vector3.Up * (mainCollider.Size.Y / 2f);
        damageInfoToSpikes.source = new DamageSource(Transform, this);
        raycastHits = new Hit[size.x + 1, size.y + 1];
        finalWalkSpeed = walkMovement * baseSpeedAnim;
        finalRunSpeed = runMovement * runningSpeedAnim;
    }

    protected override void OnEnable()
    {
        UndoInjuries();
        Array.Clear(raycastHits);

        // A creature that was only waiting for its ground keeps the heading it was given.
        if (movingState == EMovingState.None)
            Transform.Rotation = Quaternion.Identity;
        anim?.Enabled = true;
        body.HasGravity = true;
        ReloadAnimations();
        if (movingState == EMovingState.Standing)
            MakeRandomDecision(pForced: true);

        if (soundTimer.maxValue > 0f)
        {
            float interval = Rng.Float(soundTimer.minValue, soundTimer.maxValue);
            this.Timer(PlayIdleSound, interval, interval);
        }
    }

    protected override void OnFrame()
    {
        if (game.paused || externalForce || dead)
            return;

        if (Transform.Position.Y < 0f)
        {
            Remove();
        }
        else if (aiTimer < aiUpdateTimer)
        {
            aiTimer += Time.Delta;
        }
        else if (isBuried)
        {
            // At the edge of the loaded land a hill is open at the side, or may be built where a creature stands.
            Remove();
        }
        else
        {
            aiTimer = 0f;
            UpdateBehavior();
            CheckNpcReactions();
            if (isInMove)
                ProcessMovingForward();
        }
    }

    private static int TriggerOf(EMovingState pState) => pState switch
    {
        EMovingState.Walking => Animations.Walk,
        EMovingState.Attacking => Animations.Attack,
        EMovingState.Running or EMovingState.Following => Animations.Run,
        EMovingState.Eating => Animations.Eat,
        _ => Animations.Idle,
    };
}
