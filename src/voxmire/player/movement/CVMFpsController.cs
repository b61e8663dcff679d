/*
 * Drives the player once per physics step. OnPhysicsStep reads the input, turns it into a
 * horizontal velocity, lets ChooseVerticalSpeed set the Y part and the gravity, and only then
 * moves the character. Animation, footsteps and camera follow from that move. The ladder flags
 * carry over between steps: m_Climb lasts for one step, while m_Stick holds on until the player
 * leaves the climbable object.
 */
namespace Voxmire;

/// <summary>The first-person controller with ladders, auto-jump, flight and footsteps that follow the ground.</summary>
public sealed partial class CVMFpsController : CFirstPersonController
{
    public enum EFootstepSoundType { None, Normal, Wet, Snow, Sand }

    private const float SLOWDOWN_AFTER_LADDER = 5f;

    /// <summary>Seconds of slowed movement after going over the top of a ladder.</summary>
    public float freezeTime;

    [Wired] public SoundClip[] normalFootstepSounds = null!;
    [Wired] public SoundClip[] wetFootstepSounds = null!;
    [Wired] public SoundClip[] sandFootstepSounds = null!;
    [Wired] public SoundClip[] snowFootstepSounds = null!;

    private bool m_Climb;
    private bool m_Stick;
    private bool m_Climbed;
    private bool m_freezeAxis;
    private float m_freezeAxisTime = 0.5f;
    private CPlayerManager player = null!;
    private CHandPicker handPicker = null!;
    private CWorld world = null!;

    public bool isGrounded => m_CharacterController.IsGrounded;

    private bool IsWithinFreezeTime => Time.Now < m_freezeAxisTime + freezeTime;

    public void ActivateGravity()
    {
        if (!m_FlyMode)
            m_GravityMultiplier = origGravityMultiplier;
    }

    /// <summary>
    /// The effect is brief off a ladder: the grounded and falling branches of ChooseVerticalSpeed
    /// put the multiplier back on the next step.
    /// </summary>
    public void DeactivateGravity()
    {
        if (!m_FlyMode)
            m_GravityMultiplier = 0f;
    }

    public void SwitchFootstepsSound(EFootstepSoundType pType) => m_FootstepSounds = pType switch
    {
        EFootstepSoundType.None => null,
        EFootstepSoundType.Wet => wetFootstepSounds,
        EFootstepSoundType.Snow => snowFootstepSounds,
        EFootstepSoundType.Sand => sandFootstepSounds,
        _ => normalFootstepSounds,
    };

    public void SetAnimation(int pIndex) => handPicker.OnHandMove(pIndex);

    protected override void OnCreate()
    {
        base.OnCreate();
        player = Owner.Require<CPlayerManager>();
        handPicker = CGameController.Instance.handPicker;
        world = CGameController.Instance.world;
    }

    protected override void OnPhysicsStep()
    {
        // The flag can only be cleared here, so a freeze that has run out does not come back by
        // itself.
        m_freezeAxis &= IsWithinFreezeTime;
        GetInput(out float speed);
        m_Stick = m_Stick && IsStillOnClimbObj();

        // After a ladder a speed of 5 becomes 5 / 5 = 1; flight is exempt.
        var level = GetWantedDirection() * (m_freezeAxis && !m_FlyMode ? speed / SLOWDOWN_AFTER_LADDER : speed);
        // Y is carried over so that a fall or jump builds up across steps, even while enabledMove
        // is off and the horizontal part is zero.
        m_MoveDir = (enabledMove ? level : Vector3.Zero) with { Y = m_MoveDir.Y };
        ChooseVerticalSpeed(speed);
        m_CollisionFlags = m_CharacterController.Move(m_MoveDir * Time.PhysicsStep);

        // Y is left out, so a jump on the spot still plays index 0.
        SetAnimation(m_MoveDir.X != 0f || m_MoveDir.Z != 0f ? 1 : 0);
        ProgressStepCycle(speed);
        UpdateCameraPosition(speed);
    }

    /// <summary>
    /// The first matching case wins: flight, climbing, ground, holding on to a ladder, falling.
    /// </summary>
    private void ChooseVerticalSpeed(float pSpeed)
    {
        if (m_FlyMode)
        {
            SteerInFlight(pSpeed);
        }
        else if (m_Climb)
        {
            m_GravityMultiplier = 0f;
            m_MoveDir.Y = GetSpeedByPitch(pSpeed);
            m_Stick = true;
        }
        else if (isGrounded)
        {
            m_GravityMultiplier = origGravityMultiplier;
            StickOrJump();
        }
        else if (m_Stick)
        {
            // Left alone, the speed of the last climbing step would carry the player off the end of the ladder.
            m_MoveDir.Y = 0f;
        }
        else
        {
            m_GravityMultiplier = origGravityMultiplier;
            Fall();
        }
        // Cleared after each step, so climbing goes on only if the flag is set again before the
        // next one.
        m_Climb = false;
    }
}
