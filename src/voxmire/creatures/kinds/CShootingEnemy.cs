namespace Voxmire;

/// <summary>A monster that shoots arrows instead of striking.</summary>
public sealed class CShootingEnemy : CEnemyNpc
{
    public override void OnAttackAnimation() => Shoot();
}
