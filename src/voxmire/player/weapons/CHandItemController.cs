/*
 * Keeps track of which weapon is held and makes the models, animator and crosshair agree with it.
 * ShowWeapon turns a block type into a group index, switches that group on, lets its
 * CWeaponController pick the material, and then takes the animator of the model now shown.
 * Animation calls go to that animator and do nothing while there is none. The arrow pool shares
 * weaponType and playerTransform, from which it works out the material of the player's arrows.
 */
using static Voxmire.EBlockType;

namespace Voxmire;

/// <summary>Shows the tool or weapon in the player's hand and drives its animations.</summary>
public sealed partial class CHandItemController : CGameBehaviour
{
    private const int NO_WEAPON = -1;

    /// <summary>
    /// The order must match weapons and weaponsControllers, because a row's position here is the
    /// index into both.
    /// </summary>
    private static readonly EBlockType[][] Groups =
    [
        [StoneAxe, IronAxe, GoldAxe, DiaAxe],
        [StoneBow, IronBow, GoldBow, DiaBow],
        [StoneHammer, IronHammer, GoldHammer, DiaHammer],
        [StoneKnife, IronKnife, GoldKnife, DiaKnife],
        [StonePickAxe, IronPickAxe, GoldPickAxe, DiaPickAxe],
        [StoneShovel, IronShovel, GoldShovel, DiaShovel],
        [StoneSpear, IronSpear, GoldSpear, DiaSpear],
        [StoneSword, IronSword, GoldSword, DiaSword],
    ];

    /// <summary>The model groups: axe, bow, hammer, knife, pickaxe, shovel, spear, sword.</summary>
    [Wired] public SceneObject[] weapons = null!;

    [Wired] public CWeaponController[] weaponsControllers = null!;

    /// <summary>The arrow that lies on the bow.</summary>
    [Wired] public SceneObject weaponArrow = null!;

    [Wired] public SceneObject crosshair = null!;
    [Wired] public Transform cameraPos = null!;

    /// <summary>
    /// Every material of a group leads to the same index, so StoneBow and DiaBow both give 1.
    /// </summary>
    private readonly Dictionary<EBlockType, int> indexTable =
        Groups.Index().SelectMany(group => group.Item.Select(type => (type, group.Index))).ToDictionary();

    private StateAnimator? actualAnimator;
    /// <summary>
    /// Kept apart from the animator, so that a weapon shown later can take over the present speed.
    /// </summary>
    private float animationSpeed = 1f;
    private EBlockType weaponType = None;
    private int weaponIndex = NO_WEAPON;
    private Transform playerTransform = null!;

    public bool IsAnyWeaponInHand => weaponIndex != NO_WEAPON;

    public bool IsBowInHand => CConfigWeapons.IsWeaponType(weaponType, EWeaponType.Bow);

    private static CUIHud hudMenu => CGameController.Instance.hudMenu;

    public EBlockType GetHandedWeapon() => weaponType;

    /// <summary>Whether the shown model is of this type's group, whatever its material.</summary>
    public bool IsWeaponInHand(EBlockType pWeapon) => indexTable.GetValueOrDefault(pWeapon) == weaponIndex;

    /// <summary>
    /// For a type without a group it logs a warning and leaves the former weapon in the hand.
    /// </summary>
    public void ShowWeapon(EBlockType pBlockType)
    {
        if (!indexTable.TryGetValue(pBlockType, out int index))
        {
            CDebug.LogWarning("Weapon " + pBlockType + " not set in inspector.");
            return;
        }

        // Must be set before ShowWeapon(index), which reads it for the material and the crosshair.
        // The animator comes after that call, because SwitchType decides which model GetAnimator
        // looks at.
        weaponType = pBlockType;
        ShowWeapon(index);
        actualAnimator = weaponsControllers[index].GetAnimator();

        // The weapon may change during a pause, as at a respawn; the one put away would otherwise come back frozen.
        SetAnimationSpeed(animationSpeed);
    }

    /// <summary>
    /// Switches models only: weaponType must already be set, and actualAnimator is not updated
    /// here.
    /// </summary>
    public void ShowWeapon(int pWeaponIndex)
    {
        ShowGroup(pWeaponIndex);
        weaponsControllers[pWeaponIndex].SwitchType(weaponType);
        SetCrosshair(IsBowInHand, CGameController.Instance.NonPauseMenuManager.IsInNotPausedMenu);
    }

    public void HideWeapon()
    {
        // No group has the index -1, so this switches all of them off.
        ShowGroup(NO_WEAPON);
        weaponType = None;
        SetCrosshair(false, pOnlyState: false);
    }

    public void SetAnimation(int pTrigger) => actualAnimator?.Fire(pTrigger);

    public void ResetAnimation(int pTrigger) => actualAnimator?.Withdraw(pTrigger);

    public void ResetAnimations()
    {
        ResetAnimation(Animations.Idle);
        ResetAnimation(Animations.Run);
    }

    public bool IsAnimationPlaying(string pAnimName) => actualAnimator?.IsIn(pAnimName) ?? false;

    /// <summary>Drops a shot asked for during a shot, so that one tap shoots once.</summary>
    public void CheckBowAnimations()
    {
        if (IsBowInHand && IsAnimationPlaying(Animations.ShootS))
            ResetAnimation(Animations.StartShoot);
    }

    /// <summary>
    /// Undoes Shoot, which hides this arrow when the shot leaves the bow.
    /// </summary>
    public void ResetBowWeapon() => weaponArrow.Active = true;

    public void PauseWeaponAnimation() => SetAnimationSpeed(0f);

    public void ResumeWeaponAnimation() => SetAnimationSpeed(1f);

    protected override void OnCreate()
    {
        // ShootArrow compares the shooter with this: the player's arrows take the bow's material,
        // and other shooters' arrows are stone.
        playerTransform = CGameController.Instance.playerTransform;
        FillArrowPool();
    }

    private void SetAnimationSpeed(float pSpeed)
    {
        // Stored even when there is no animator, so a pause with an empty hand still applies to
        // the next weapon shown.
        animationSpeed = pSpeed;
        actualAnimator?.Speed = pSpeed;
    }

    private void ShowGroup(int pIndex)
    {
        weaponIndex = pIndex;
        for (int i = 0; i < weapons.Length; i++)
            weapons[i].Active = i == pIndex;
    }

    private void SetCrosshair(bool pVisible, bool pOnlyState) => hudMenu.OverrideHudObject(crosshair, pVisible, pOnlyState);
}
