/*
 * Takes a creature from its first hit to its fading corpse, and readies the body for another life.
 * Contacts with spikes go through TryToGetDamage into GetDamage, which pushes the body, shows the
 * hit material and passes the damage to damageHandler. OnNpcDied takes the dead body out of play,
 * starts the fade that ends in Remove, and hands rewards to a player who killed it. UndoInjuries
 * then has to reset what these steps changed, since a body can be used again.
 */
namespace Voxmire;

// Hits, spikes, arrows and death.
public partial class CNpcBase
{
    public const float DEATH_FADE_TIME = 3f;

    private const float DEATH_FALL_TIME = 1f;
    private const float REMOVAL_DELAY = 1f;
    private const float SPIKES_INTERVAL = 1f;
    /// <summary>
    /// Scales the whole push, lift included: 43 along the direction away from the attacker and 3
    /// times 43, or 129, upwards. Without an attacker only the lift is left.
    /// </summary>
    private const float KNOCK_BACK = 43f;
    private const float KNOCK_BACK_LIFT = 3f;

    /// <summary>Lies over the creature for a moment after a hit. Without it there is no knock-back either.</summary>
    public Material? hitMaterial;

    public float hitMaterialTime = 0.3f;

    private DamageInfo damageInfoToSpikes = new(1, EWeaponType.Hand, 0f);
    private List<CNpcCollider> pieces = [];
    private List<Transform>? arrows;
    /// <summary>
    /// Checked only in OnContact, to space out the harm from spikes; GetDamage itself ignores it,
    /// so other hits still land during the pause.
    /// </summary>
    private bool canGetDamage = true;
    private bool isHitMaterialShown;
    private Routine? isHitMaterialShownTimer;

    public bool lastDamageWasFromPlayer => damageHandler is { } handler && IsPlayer(handler.lastDamageSource);

    private List<Material> materials => meshRenderer.Materials;

    /// <summary>
    /// Returns whether the creature is dead after the hit. One that has no handler or is dead
    /// already counts as dead, and is neither pushed nor damaged again.
    /// </summary>
    public virtual bool GetDamage(DamageInfo pDamageInfo, bool pInstantKill)
    {
        // A new hit restarts the display time. With hits at 0 and 0.2 seconds the material goes at
        // 0.5; the first timer, left running, would take it away at 0.3.
        this.StopTimer(isHitMaterialShownTimer);
        if (damageHandler is not { Alive: true })
            return true;

        if (hitMaterial is not null)
        {
            // Added once however many hits overlap, because HideHitMaterial removes a single
            // entry.
            if (!isHitMaterialShown)
                materials.Add(hitMaterial);
            isHitMaterialShown = true;
            body.Accelerate(KNOCK_BACK * (AwayFrom(pDamageInfo.source.attacker) + KNOCK_BACK_LIFT * Vector3.Up));
            isHitMaterialShownTimer = this.Timer(HideHitMaterial, hitMaterialTime);
        }

        audioHandle.PlaySound(EPlayerSound.NpcKilled);
        damageHandler.Damage(pDamageInfo);
        return damageHandler.Dead;
    }

    /// <summary>Spikes and the creature hurt each other. False for any other block.</summary>
    public bool TryToGetDamage(CBlock? pBlock)
    {
        if (pBlock is not { isSpikes: true })
            return false;

        audioHandle.PlaySound(EOthersSound.Spikes);
        GetDamage(pBlock.weaponInfo.CreateDamageInfo(), pInstantKill: false);
        pBlock.GetDamage(damageInfoToSpikes, pInstantKill: false);
        canGetDamage = false;
        this.Timer(() => canGetDamage = true, SPIKES_INTERVAL);
        return true;
    }

    public void AddArrow(Transform arrow) => (arrows ??= []).Add(arrow);

    public void RemoveArrows()
    {
        if (arrows is null)
            return;

        for (int i = arrows.Count - 1; i >= 0; i--)
        {
            // An arrow may since have been taken back for another shot.
            if (arrows[i].IsWithin(Transform))
                arrows[i].Owner.Active = false;
        }

        arrows.Clear();
    }

    /// <summary>
    /// Each reward is rolled on its own, so one death can yield several or none. A probability of
    /// 0.25 needs a roll below 0.25; from 1 upwards no roll is made.
    /// </summary>
    public virtual List<SReward> GetRewards() =>
        [.. rewards.Where(reward => reward.probability >= 1f || reward.probability > Rng.Fraction())];

    public virtual void OnNpcDied(DamageInfo pDamageInfo)
    {
        SetMovingState(EMovingState.Dead);
        Owner.Layer = Layer.NPCDead;
        RemoveArrows();
        SetPiecesActive(false);
        DeathAnimation();

        if (!pDamageInfo.source || pDamageInfo.source.attacker!.Owner.Tag != "Player")
            return;
        foreach (SReward reward in GetRewards())
            game.playerManager.AddItem(reward.type, reward.amount, true);
    }

    public virtual void DeathAnimation()
    {
        if (movingType == EMovingType.Flying)
            body.HasGravity = true;
        else if (movingType == EMovingType.FourLegs)
            Topple(new Vector3(0f, 0f, Rng.Fraction() < 0.5f ? 90f : -90f));
        else if (movingType == EMovingType.TwoLegs)
            Topple(new Vector3(-90f, 0f, 0f));

        // Fade and fall start together, but the fall takes 1 second and the fade 3, so Remove
        // comes about 4 seconds after death.
        Owner.TweenValue(1f, 0f, DEATH_FADE_TIME, alpha => meshRenderer.Tint = Color.White with { A = alpha })
            .Eased(Ease.QuadIn)
            .Then(() => this.Timer(Remove, REMOVAL_DELAY));
    }

    protected static bool IsPlayer(DamageSource pSource) => pSource && pSource.damageable is CPlayerManager;

    protected Vector3 AwayFrom(Transform? pAttacker) =>
        pAttacker is null ? Vector3.Zero : (Transform.Position - pAttacker.Position).Direction();

    // Tweens outlive a switch-off, and the body may be handed out again while they still run.
    protected override void OnDisable() => Owner.CancelTweens();

    private void Topple(Vector3 pDegrees) =>
        Transform.TweenLocalAngles(Transform.LocalAngles + pDegrees, DEATH_FALL_TIME).Eased(Ease.BackOut);

    /// <summary>Clears whatever the body's last life left on it.</summary>
    private void UndoInjuries()
    {
        // The death fade leaves the tint at zero alpha, which would keep a reused body invisible.
        meshRenderer.Tint = Color.White;
        HideHitMaterial();
        SetPiecesActive(true);
        Owner.Layer = Layer.NPC;
        externalForce = false;
        canGetDamage = game.gameMode is CVoxmire.EGameMode.SurvivalMode or CVoxmire.EGameMode.CreativeMode;
    }

    private void SetPiecesActive(bool pActive)
    {
        foreach (CNpcCollider piece in pieces)
            piece.Owner.Active = pActive;
    }

    private void HideHitMaterial()
    {
        // The flag is set only where hitMaterial is not null, and it lets UndoInjuries call this
        // when nothing is shown.
        if (isHitMaterialShown)
            materials.Remove(hitMaterial!);
        isHitMaterialShown = false;
        isHitMaterialShownTimer = null;
    }

    /// <summary>
    /// On meeting another body with TAG, a creature that is not following or attacking decides anew
    /// and skips the spikes check. A busy one keeps its course, makes a friendly creature decide
    /// instead, and goes on to the check.
    /// </summary>
    private void OnContact(Contact pContact)
    {
        if (pContact.Target.Tag == TAG)
        {
            if (!isFollowingOrAttacking)
            {
                MakeRandomDecision(pForced: true);
                return;
            }

            pContact.Target.Get<CFriendlyNpc>()?.MakeRandomDecision(pForced: true);
        }

        // The collider's centre in the world tells which block was touched; TryToGetDamage ignores
        // it unless it is spikes.
        if (canGetDamage && alive && pContact.Other is BoxCollider box)
            TryToGetDamage(game.world.GetBlock(box.Center + box.Transform.Position, pOnlyNonEmpty: true));
    }
}
