namespace BrennEngine;

// What walking sounds and looks like: footsteps and the camera's bob.
public partial class CFirstPersonController
{
    /// <summary>The step-cycle distance from a landing to the next footstep.</summary>
    private const float STEP_AFTER_LANDING = 0.5f;

    /// <summary>How much the speed counts towards the step cycle while running; walking counts 1.</summary>
    public float m_RunstepLenghten = 0.7f;
    public bool m_UseFovKick;
    public CFOVKick m_FovKick = new();
    public bool m_UseHeadBob;
    public CCurveControlledBob m_HeadBob = new();
    public CLerpControlledBob m_JumpBob = new();

    /// <summary>The step-cycle distance between two footsteps.</summary>
    public float m_StepInterval = 4f;

    /// <summary>At least two clips, or none. Their order changes as they are played.</summary>
    public SoundClip[]? m_FootstepSounds;
    public SoundClip? m_JumpSound;
    public SoundClip? m_LandSound;

    private Vector3 m_OriginalCameraPosition;
    private float m_StepCycle;
    private float m_NextStep;
    private SoundSource? m_AudioSource;

    public bool muteAudio
    {
        get => m_AudioSource?.Muted ?? true;
        set => m_AudioSource?.Muted = value;
    }

    protected void ProgressStepCycle(float speed)
    {
        if (m_CharacterController.Velocity != Vector3.Zero && m_Input != Vector2.Zero)
            m_StepCycle += CycleSpeed(speed) * Time.PhysicsStep;
        if (m_StepCycle <= m_NextStep)
            return;

        m_NextStep = m_StepCycle + m_StepInterval;
        PlayFootStepAudio();
    }

    protected void UpdateCameraPosition(float speed)
    {
        if (!m_UseHeadBob)
            return;

        // The bob moves in physics steps, like the body that carries it.
        Transform eye = m_Camera.Transform;
        eye.SmoothsSteps = true;
        Vector3 place = m_CharacterController.Velocity != Vector3.Zero && m_CharacterController.IsGrounded
            ? m_HeadBob.DoHeadBob(CycleSpeed(speed))
            : eye.LocalPosition with { Y = m_OriginalCameraPosition.Y };
        eye.LocalPosition = place + Vector3.Down * m_JumpBob.Offset();
    }

    protected virtual void PlayLandingSound()
    {
        if (m_AudioSource == null)
            return;
        Play(m_LandSound);
        m_NextStep = m_StepCycle + STEP_AFTER_LANDING;
    }

    protected virtual void PlayJumpSound() => Play(m_JumpSound);

    protected virtual void PlayFootStepAudio()
    {
        if (m_AudioSource == null || !m_CharacterController.IsGrounded || m_FootstepSounds is not { Length: >= 2 } clips)
            return;

        // The clip just played waits in the first slot, which is never drawn.
        int drawn = Rng.Int(1, clips.Length);
        (clips[0], clips[drawn]) = (clips[drawn], clips[0]);
        m_AudioSource.Clip = clips[0];
        m_AudioSource.PlayOver(clips[0]);
    }

    private float CycleSpeed(float speed) => m_CharacterController.Velocity.Length() + speed * (IsWalking ? 1f : m_RunstepLenghten);

    private void Play(SoundClip? pClip)
    {
        if (m_AudioSource == null || pClip == null)
            return;
        m_AudioSource.Clip = pClip;
        m_AudioSource.Play();
    }
}
