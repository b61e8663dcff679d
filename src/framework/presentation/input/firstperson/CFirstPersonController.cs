namespace BrennEngine;

/// <summary>Walks, jumps and flies the player's capsule by the virtual stick and jump button, and turns it by drags.</summary>
public partial class CFirstPersonController : Behaviour
{
    public const string HORIZONTAL_AXIS = "Horizontal";
    public const string VERTICAL_AXIS = "Vertical";
    public const string JUMP_BUTTON = "Jump";

    /// <summary>The share of the walker's velocity that a loose body gets as an impulse.</summary>
    private const float PUSH_SHARE = 0.1f;

    public bool IsWalking = true;
    public float m_WalkSpeed = 4.5f;
    public float m_RunSpeed = 7f;
    public float m_JumpSpeed = 7f;

    /// <summary>The downward speed kept while grounded, so that the feet follow a slope down.</summary>
    public float m_StickToGroundForce = 10f;
    public float m_GravityMultiplier = 2f;
    public CMouseLook m_MouseLook = new();
    public CTouchController touchController = new();
    public CPainHudBase? painHud;

    /// <summary>False stops walking, jumping and looking, but not falling.</summary>
    public bool enabledMove;

    protected Camera m_Camera = null!;
    protected CharacterMover m_CharacterController = null!;

    /// <summary>A jump is waiting for the next physics step.</summary>
    protected bool m_Jump;

    /// <summary>Becomes a waiting jump in the next frame.</summary>
    protected bool m_JumpNext;

    /// <summary>In the air after a jump.</summary>
    protected bool m_Jumping;

    /// <summary>x sideways, y forward.</summary>
    protected Vector2 m_Input;

    /// <summary>The velocity asked for, in metres per second.</summary>
    protected Vector3 m_MoveDir;
    protected TouchedSides m_CollisionFlags;
    protected bool m_FlyMode;
    protected float origGravityMultiplier;

    private bool m_PreviouslyGrounded;

    public void TurnFlyMode(bool flag)
    {
        m_FlyMode = flag;
        m_GravityMultiplier = flag ? 0f : origGravityMultiplier;
    }

    protected override void OnCreate()
    {
        try
        {
            SetUp();
        }
        catch
        {
            // Half made, it would only fail again in every frame.
            Enabled = false;
            throw;
        }
    }

    protected override void OnFrame()
    {
        touchController.Update();
        if (enabledMove)
            m_MouseLook.LookRotation();

        bool grounded = m_CharacterController.IsGrounded;
        if (m_FlyMode || !m_Jump)
            m_Jump = m_JumpNext || ((m_FlyMode || grounded) && CrossPlatformInputManager.GetButton(JUMP_BUTTON));
        m_JumpNext = false;

        if (grounded && !m_PreviouslyGrounded)
        {
            Run(m_JumpBob.DoBobCycle());
            PlayLandingSound();
            m_MoveDir.Y = 0f;
            m_Jumping = false;
        }
        else if (!grounded && m_PreviouslyGrounded && !m_Jumping)
        {
            m_MoveDir.Y = 0f;
        }

        m_PreviouslyGrounded = grounded;
    }

    protected override void OnPhysicsStep()
    {
        GetInput(out float speed);
        Vector3 level = enabledMove ? GetWantedDirection() * speed : Vector3.Zero;
        m_MoveDir = level with { Y = m_MoveDir.Y };

        if (m_FlyMode)
            SteerInFlight(speed);
        else if (m_CharacterController.IsGrounded)
            StickOrJump();
        else
            Fall();

        m_CollisionFlags = m_CharacterController.Move(m_MoveDir * Time.PhysicsStep);
        ProgressStepCycle(speed);
        UpdateCameraPosition(speed);
    }

    /// <summary>Called for every contact of a move, before <see cref="m_CollisionFlags"/> takes that move's sides.</summary>
    protected virtual void OnColliderHit(Contact hit) => ProcessColliderHit(hit);

    protected void ProcessColliderHit(Contact hit)
    {
        if (m_CollisionFlags != TouchedSides.Below && hit.Other.Body is { Pinned: false } body)
            body.Kick(m_CharacterController.Velocity * PUSH_SHARE);
    }

    protected void GetInput(out float speed)
    {
        speed = IsWalking ? m_WalkSpeed : m_RunSpeed;
        m_Input = new Vector2(CrossPlatformInputManager.GetAxis(HORIZONTAL_AXIS), CrossPlatformInputManager.GetAxis(VERTICAL_AXIS));
        if (m_Input.LengthSquared() > 1f)
            m_Input = Vector2.Normalize(m_Input);
    }

    /// <summary>The unit direction that the stick points in, along the ground underfoot.</summary>
    protected Vector3 GetWantedDirection()
    {
        Vector3 wanted = Transform.Forward * m_Input.Y + Transform.Right * m_Input.X;
        Collisions.CastSphere(
            Transform.Position, m_CharacterController.Radius, Vector3.Down, m_CharacterController.Height / 2f, out Hit ground,
            Layers.EveryMask, Triggers.Ignore);
        return wanted.AlongPlane(ground.Normal).Direction();
    }

    /// <summary>The vertical speed of going where the camera looks: full when it looks straight up or down.</summary>
    protected float GetSpeedByPitch(float speed)
    {
        float pitch = m_Camera.Transform.Angles.X;
        return speed * m_Input.Y * (pitch <= 90f ? -pitch : 360f - pitch) / 90f;
    }

    protected void SteerInFlight(float speed)
    {
        m_MoveDir.Y = GetSpeedByPitch(speed);
        if (!m_Jump || !enabledMove)
            return;
        m_Jump = false;
        m_MoveDir.Y += m_JumpSpeed;
    }

    protected void StickOrJump()
    {
        m_MoveDir.Y = -m_StickToGroundForce;
        if (!m_Jump || !enabledMove)
            return;
        m_MoveDir.Y = m_JumpSpeed;
        PlayJumpSound();
        m_Jump = false;
        m_Jumping = true;
    }

    protected void Fall() => m_MoveDir += Simulation.Gravity * (m_GravityMultiplier * Time.PhysicsStep);

    private void SetUp()
    {
        m_CharacterController = Owner.Require<CharacterMover>();
        m_CharacterController.Touched += OnColliderHit;

        // A camera created together with the player is not switched on yet.
        m_Camera = (Owner.GetBelow<Camera>() ?? Camera.Main)!;
        m_FovKick.Setup(m_Camera);
        m_OriginalCameraPosition = m_Camera.Transform.LocalPosition;
        m_HeadBob.Setup(m_Camera, m_StepInterval);
        m_AudioSource = Owner.Get<SoundSource>();
        m_MouseLook.Init(Transform, m_Camera.Transform, touchController);
        origGravityMultiplier = m_GravityMultiplier;
        enabledMove = true;
        touchController.Init();
    }
}
