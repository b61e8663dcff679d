/*
 * Lets an animal act at random until it is hit. UpdateBehavior calls MakeRandomDecision, which
 * turns the current movingState and one drawn number into the next action, grazing included. A hit
 * that it survives sets runningAway, which silences those decisions until the timer calls
 * StopRunningAway. Death also goes through StopRunningAway, before the base class handles it.
 */
namespace Voxmire;

/// <summary>An animal: it stands, wanders and grazes as it pleases, and runs away when it is hit.</summary>
public partial class CFriendlyNpc : CNpcBase
{
    /// <summary>It runs straight away from an attacker closer than this, and off at an angle from any other.</summary>
    public const float MAX_DISTANCE_TO_RUN = 5f;

    public const float RUNNING_AWAY_TIME = 5f;

    private const float STEP_DISTANCE = 0.3f;

    private bool runningAway;

    public void MoveForward(bool pRunning) => SetMovingState(pRunning ? EMovingState.Running : EMovingState.Walking);

    public void StopRunningAway()
    {
        runningAway = false;
        // OnNpcDied comes through here as well, and a dead animal must not be put back into the
        // idle state.
        if (alive)
            SetIdle();
    }

    public override bool GetDamage(DamageInfo pDamageInfo, bool pInstantKill)
    {
        if (dead)
            return true;

        // Damage without a source, and so without an attacker to flee, hurts the animal but does
        // not make it run.
        if (base.GetDamage(pDamageInfo, pInstantKill))
            OnNpcDied(pDamageInfo);
        else if (pDamageInfo.source)
            RunAwayFrom(pDamageInfo.source.attacker!.Position);
        return dead;
    }

    public override void OnNpcDied(DamageInfo pDamageInfo)
    {
        StopRunningAway();
        base.OnNpcDied(pDamageInfo);
    }

    public override void MakeRandomDecision(bool pForced)
    {
        if (!Decides(pForced, 0.004f, out float x))
            return;

        // Cases are tried from the top, so each limit relies on the ones above it, and the walking
        // limits run downwards. Walking with x = 0.0025 fails >= 0.003, passes >= 0.002 and eats;
        // standing with the same x passes only < 0.003 and runs. While eating, an x of 0.001 or
        // more matches nothing and the meal goes on.
        switch (movingState, x)
        {
            case (EMovingState.Standing, < 0.001f) or (EMovingState.Walking, >= 0.003f):
                SetRandomLookingDirection(p3D: false);
                break;
            case (EMovingState.Standing, < 0.002f) or (EMovingState.Walking, >= 0.002f):
                Eat();
                break;
            case (EMovingState.Standing, < 0.003f) or (EMovingState.Walking, >= 0.001f):
                MoveForward(pRunning: true);
                break;
            case (EMovingState.Standing, _):
                WalkOff();
                break;
            case (EMovingState.Walking, _) or (EMovingState.Running, < 0.002f):
                SetIdle();
                break;
            case (EMovingState.Running, _):
                MoveForward(pRunning: false);
                break;
            case (EMovingState.Eating, < 0.001f):
                // The block must be dealt with before WalkOff takes the animal out of the meal.
                CompleteEat();
                WalkOff();
                break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Left true from an earlier flight, this would keep UpdateBehavior from deciding anything.
        runningAway = false;
    }

    protected override void UpdateBehavior()
    {
        if (!runningAway)
            MakeRandomDecision(pForced: false);
    }

    protected override void ProcessMovingForward()
    {
        jumping = false;
        CastHeightRays();
        // Something above the lowest level cannot be stepped over, so this test comes before the
        // one for a jump.
        if (SomethingInFront(1, size.y - 1))
        {
            SetRandomLookingDirection(p3D: false);
        }
        else if (IsColliderInFront())
        {
            jumping = IsAtStep(STEP_DISTANCE);
            // Other creatures are left out of this test, so the animal does not turn aside for one
            // of them here.
            if (!jumping && HitCollider(0, STEP_DISTANCE, pCanBeNpc: false))
                SetRandomLookingDirection(p3D: false);
        }
        else if (frontObjectCounter >= FRONT_OBJECT_COUNTER_MAX)
        {
            SetIdle();
        }
        else
        {
            SetRandomLookingDirection(p3D: false);
        }
    }

    protected override void ResetAnimations()
    {
        foreach (int trigger in (ReadOnlySpan<int>)[Animations.Idle, Animations.Walk, Animations.Eat, Animations.Run])
            anim?.Withdraw(trigger);
    }

    private void RunAwayFrom(Vector3 pAttacker)
    {
        runningAway = true;
        this.Timer(StopRunningAway, RUNNING_AWAY_TIME);
        MoveForward(pRunning: true);
        if (Vector3.Distance(pAttacker, Transform.Position) < MAX_DISTANCE_TO_RUN)
            TurnBackOn(pAttacker);
        else
            SetRandomLookingDirection(p3D: false);
    }
}
