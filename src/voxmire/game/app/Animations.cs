namespace Voxmire;

/// <summary>The animator names that held items and creatures share.</summary>
public static class Animations
{
    public const string ShootS = "Shoot";

    public static readonly int Idle = Animator.Id("Idle");
    public static readonly int Walk = Animator.Id("Walk");
    public static readonly int Attack = Animator.Id("Attack");
    public static readonly int Run = Animator.Id("Run");
    public static readonly int Eat = Animator.Id("Eat");
    public static readonly int Swing = Animator.Id("Swing");
    public static readonly int Dig = Animator.Id("Dig");
    public static readonly int Shoot = Animator.Id(ShootS);
    public static readonly int StartShoot = Animator.Id("StartShoot");
    public static readonly int Throw = Animator.Id("Throw");
    public static readonly int Climb = Animator.Id("Climb");
    public static readonly int Climbing = Animator.Id("Climbing");
}
