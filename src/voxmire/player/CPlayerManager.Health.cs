/*
 * Keeps the player's health, food and armour in damageHandler and carries each change through to
 * the screen, the sounds and death. Hits go through a GetDamage overload and end in FinishHit,
 * while UpdateHealth sets or adds a value directly; both call OnPlayerDead when life runs out.
 * Respawn undoes death by building a new handler through InitHealth. Until InitHealth has run
 * there is no handler, and the Update methods then change nothing.
 */
using System.Globalization;

namespace Voxmire;

// Health, food and armour; hits, death and respawn.
public sealed partial class CPlayerManager
{
    private const int MAX_HEALTH = 100;
    private const float SECONDS_BETWEEN_SPIKES = 1f;
    private const float SHAKE_SECONDS = 1f;
    private const float SHAKE_SPEED = 20f;
    private const float SHAKE_MAGNITUDE = 0.25f;
    private const float DEATH_DARKNESS = 0.8f;
    private const float DEATH_FADE_SECONDS = 2f;
    private const float SHARE_LOST_AT_RESPAWN = 0.5f;

    private static readonly int DeadFlag = MotionId.Of("dead");

    /// <summary>What the player's weight does to spikes.</summary>
    private DamageInfo spikesDamageInfo;

    /// <summary>Spikes may hurt now.</summary>
    public bool canGetDamage { get; private set; } = true;

    /// <summary>
    /// Food comes before health here. All three are plain ints, so a swapped pair would still
    /// compile.
    /// </summary>
    public void InitHealth(int pFood, int pHealth, int pArmor)
    {
        // A new handler replaces the old one, which is how a dead player comes back to life.
        damageHandler = new CDamagePlayerHandler(pFood, pHealth, MAX_HEALTH, pArmor, !IsInSurvival);
        UpdateHealthGUI();
        UpdateArmorGUI();
        UpdateFoodGUI();
    }

    /// <summary>
    /// With pAddValue the value is a change: 70 health and -20 gives 50. Without it, the value is
    /// the new health. The immortality switch is not consulted here.
    /// </summary>
    public void UpdateHealth(int pValue, bool pAddValue)
    {
        if (damageHandler is not { } body)
            return;

        // Read before the change, so that death is handled only on the step from alive to dead and
        // not again for a body already dead.
        bool wasAlive = body.Alive;
        body.UpdateHealth(pAddValue ? body.Health + pValue : pValue);
        UpdateHealthGUI();
        if (wasAlive && body.Dead)
            OnPlayerDead();
    }

    public void UpdateFood(int pValue, bool pAddValue)
    {
        damageHandler?.UpdateFood(pAddValue ? damageHandler.Food + pValue : pValue);
        UpdateFoodGUI();
    }

    public void UpdateArmor(int pValue, bool pAddValue)
    {
        damageHandler?.UpdateArmor(pAddValue ? damageHandler.Armor + pValue : pValue);
        UpdateArmorGUI();
    }

    public void UpdateHealthGUI() => ShowValue(healthText, damageHandler?.Health);

    public void UpdateArmorGUI() => ShowValue(armorText, damageHandler?.Armor);

    public void UpdateFoodGUI() => ShowValue(foodText, damageHandler?.Food);

    public void CheckHeartButton() => healthAdButtonController.ShowButton();

    /// <summary>A hit, which is heard and felt even where it does no harm.</summary>
    public bool GetDamage(DamageInfo pDamageInfo, bool pInstantKill)
    {
        // The result tells whether the player is dead after the call, so an immortal player
        // answers false and one who was already dead answers true.
        if (CConfigDebug.Instance.immortality)
            return false;
        if (IsPastHurting())
            return true;

        // A positive damageToPlayer replaces the general figure: damage 10 with damageToPlayer 4
        // hurts by 4, and the pain display gets the same 4. Zero leaves damage as it was.
        if (pDamageInfo.damageToPlayer > 0)
            pDamageInfo.damage = pDamageInfo.damageToPlayer;
        damageHandler!.Damage(pDamageInfo);
        audioHandle.PlaySound(EPlayerSound.PlayerDamaged);
        painHud.HudDamageApply(pDamageInfo.source.attacker, pDamageInfo.damage);
        cameraShaker.Shake(SHAKE_SECONDS, SHAKE_SPEED, SHAKE_MAGNITUDE);
        return FinishHit();
    }

    /// <summary>Harm that comes without a blow, as hunger's does.</summary>
    public bool GetDamage(int pDamage)
    {
        if (pDamage <= 0 || CConfigDebug.Instance.immortality)
            return false;
        if (IsPastHurting())
            return true;

        damageHandler!.Damage(pDamage);
        return FinishHit();
    }

    /// <summary>If the block is spikes, they and the player hurt each other.</summary>
    public bool TryToGetDamage(CBlock? pBlock)
    {
        if (pBlock is not { isSpikes: true })
            return false;

        audioHandle.PlaySound(EOthersSound.Spikes);
        // The result is dropped: this method answers whether the block was spikes, not whether the
        // player died.
        GetDamage(pBlock.weaponInfo.CreateDamageInfo(), false);
        pBlock.GetDamage(spikesDamageInfo, false);
        // Only set here, not tested, so the caller has to look at canGetDamage first. Other hits
        // ignore it.
        canGetDamage = false;
        this.Timer(() => canGetDamage = true, SECONDS_BETWEEN_SPIKES);
        return true;
    }

    /// <summary>
    /// Leaves the health figure alone; the callers have already brought it down.
    /// </summary>
    public void OnPlayerDead()
    {
        CDebug.Log("Player died");
        SetDeadAnimation(true);
        handChunk.Owner.Active = false;
        handPicker.PutArrowBack();
        handPicker.handWeapon.HideWeapon();
        handPicker.HideAim();
        liveRoutines.Owner.Active = false;
        Game.OnPlayerDead();
    }

    public void SetDeadAnimation(bool pValue)
    {
        cameraShaker.Enabled = !pValue;
        animator.SetFlag(DeadFlag, pValue);
        blackScreen.Owner.Active = pValue;
        // Stops a fade that is still running, so that it does not pull the alpha against the new
        // one.
        blackScreen.Owner.CancelTweens();
        blackScreen.TweenAlpha(pValue ? DEATH_DARKNESS : 0f, DEATH_FADE_SECONDS);
    }

    public void Respawn()
    {
        // Goes first, so that the steps below already work on a living player.
        InitStartHealth();
        painHud.HudDamageStop();
        hudFilterController.Reset();
        handChunk.RemoveBlock();
        handPicker.SetHand(null);
        inventory.RemoveRandomItems(SHARE_LOST_AT_RESPAWN, true);
        handChunk.Owner.Active = true;
        healthAdButtonController.HideButton();
        SetDeadAnimation(false);
        Game.OnRespawned();
    }

    private static void ShowValue(UiText pText, short? pValue)
    {
        // Without a handler the value is null and the label keeps its old text.
        if (pValue is { } value)
            pText.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    private void InitStartHealth() => InitHealth(CConfigPlayer.C_START_FOOD, CConfigPlayer.C_START_HEALTH, CConfigPlayer.C_START_ARMOR);

    private bool IsPastHurting()
    {
        if (dead)
            CDebug.LogWarning("Damage to dead player");
        return dead;
    }

    /// <summary>
    /// Reached only when IsPastHurting has answered false, so one death calls OnPlayerDead once.
    /// The label is updated first and thus shows the final health.
    /// </summary>
    private bool FinishHit()
    {
        CheckHeartButton();
        UpdateHealthGUI();
        if (alive)
            return false;

        OnPlayerDead();
        return true;
    }
}
