namespace Voxmire;

/// <summary>The player's hand: it digs, attacks, places and opens what he aims at.</summary>
public sealed partial class CHandPicker : CGameBehaviour
{
    [Wired] public CHandItemController handWeapon = null!;
    [Wired] public CHealthSlider healthSlider = null!;
    [Wired] public CInfoPlayerManager InfoPlayerManager = null!;
    [Wired] public SceneObject blockParticleSystem = null!;
    [Wired] public Material blockParticleMaterial = null!;

    public bool canBuild = true;
    public bool canDamage = true;

    /// <summary>The cool-down after an attack, while it runs.</summary>
    public Routine? enableAttackTimer;

    // PENDING: the cell under the aim ray, and all the rest of the hand.
    public CPosition3 AimedBlockPos => CPosition3.zero;

    public void EnableDamage() => canDamage |= enableAttackTimer is null;

    public void ResetBow() => handWeapon.ResetBowWeapon();

    // PENDING: give the arrow back when the shot fails.
    public void Shoot(Vector2 pOffsetUV) => handWeapon.Shoot(pOffsetUV);

    public void Attack()
    {
        // PENDING: one melee hit.
    }
}
