/*
 * Moves the held item and throws chips from a hit. Blocks and other plain items are animated
 * through handChunk, weapons through triggers on handWeapon, and the bare hand through neither.
 * OnHandUsed serves hitting, building and eating alike, while PlayDamageEffect has one shared
 * emitter, so a new burst moves and restarts the last.
 */
namespace Voxmire;

// How the held item moves, and the chips that fly from a hit.
public sealed partial class CHandPicker
{
    private const float MOVE_SWAY_SECONDS = 0.25f;
    private const float IDLE_SWAY_SECONDS = 0.7f;

    private static readonly Vector3 idleVector = new(0f, 0.02f, 0.1f);
    private static readonly Vector3 moveVector = new(0f, 0f, 0.3f);

    /// <summary>Sways the held item: gently for 0, when the player stands, and briskly otherwise.</summary>
    public void OnHandMove(int pIndex)
    {
        // A weapon sways only while canDamage is set, so that walking does not cut off a stroke in
        // progress.
        bool moving = pIndex != 0;
        if (!isWeaponLike)
            handChunk.AnimateMovingObject(moving ? moveVector : idleVector, moving ? MOVE_SWAY_SECONDS : IDLE_SWAY_SECONDS);
        else if (holdsWeapon && canDamage)
            SetWeaponAnimation(moving ? Animations.Run : Animations.Idle);
    }

    public void PlayDamageEffect(Vector3 pPos, Texture? pTexture)
    {
        blockParticleSystem.Transform.Position = pPos;
        blockParticleMaterial.SetTexture(Material.MainTexture, pTexture);
        blockParticleEmitter.Restart();
    }

    private void OnHandUsed(bool pIsNotBuilding, bool pIsAimingNpc)
    {
        if (!isWeaponLike)
            handChunk.AnimateUsingObject(pIsNotBuilding);
        else if (holdsWeapon && GetStroke(pIsAimingNpc) is { } stroke)
            SetWeaponAnimation(stroke);
    }

    /// <summary>
    /// Null means no stroke here: a bow, for one, gets its animation from OnShoot instead.
    /// </summary>
    private int? GetStroke(bool pIsAimingNpc) => currentWeaponInfo.type switch
    {
        EWeaponType.Pickaxe or EWeaponType.Axe or EWeaponType.Hammer or EWeaponType.Sword => Animations.Swing,
        EWeaponType.Knife or EWeaponType.Spear => Animations.Attack,
        EWeaponType.Shovel => pIsAimingNpc ? Animations.Swing : Animations.Dig,
        _ => null,
    };

    private void SetWeaponAnimation(int pTrigger)
    {
        // Resetting comes first, as it could otherwise undo the trigger just set.
        handWeapon.ResetAnimations();
        handWeapon.SetAnimation(pTrigger);
    }
}
