namespace Voxmire;

/// <summary>A held model, which passes the events of its animations on to the hand.</summary>
public abstract class CWeaponBase : CGameBehaviour
{
    protected static CHandPicker handPicker => CGameController.Instance.handPicker;

    public void Attack() => handPicker.Attack();

    public void EnableDamage() => handPicker.EnableDamage();
}
