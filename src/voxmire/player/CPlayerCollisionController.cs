namespace Voxmire;

/// <summary>On a trigger round the player: an enemy that comes this close turns to face him.</summary>
public sealed class CPlayerCollisionController : CGameBehaviour
{
    protected override void OnCreate() => Owner.Require<Collider>().Entered += OnEntered;

    private void OnEntered(Collider pOther) => pOther.Owner.Get<CEnemyNpc>()?.SetLookingDirection(Transform.Position);
}
