/*
 * Turns the names into ids once, in static initialisers, so that callers pass a ready number
 * instead of having a string looked up each time.
 */
namespace Voxmire;

/// <summary>The animator names that held items and creatures share.</summary>
public static class Animations
{
    /// <summary>
    /// Kept as text as well; the Shoot id is made from it, so the name and the id cannot drift
    /// apart.
    /// </summary>
    public const string ShootS = "Shoot";

    public static readonly int Idle = MotionId.Of("Idle");
    public static readonly int Walk = MotionId.Of("Walk");
    public static readonly int Attack = MotionId.Of("Attack");
    public static readonly int Run = MotionId.Of("Run");
    public static readonly int Eat = MotionId.Of("Eat");
    public static readonly int Swing = MotionId.Of("Swing");
    public static readonly int Dig = MotionId.Of("Dig");
    public static readonly int Shoot = MotionId.Of(ShootS);
    public static readonly int StartShoot = MotionId.Of("StartShoot");
    public static readonly int Throw = MotionId.Of("Throw");
    public static readonly int Climb = MotionId.Of("Climb");
    public static readonly int Climbing = MotionId.Of("Climbing");
}
