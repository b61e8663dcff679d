using static Voxmire.Figure;

namespace Voxmire;

/// <summary>The animations of each build of creature. A positive pitch tips a head down and swings a hanging limb back.</summary>
internal static partial class Motions
{
    private const string Climb = "Climb";

    private const string Idle = "Idle";
    private const string Walk = "Walk";
    private const string Run = "Run";
    private const string Eat = "Eat";
    private const string Attack = "Attack";

    /// <summary>The point of every attack clip at which the blow lands or the arrow leaves.</summary>
    private const float Blow = 0.55f;

    private static Vector3 Pitch(float degrees) => new(degrees, 0f, 0f);

    private static Vector3 Yaw(float degrees) => new(0f, degrees, 0f);

    private static Vector3 Roll(float degrees) => new(0f, 0f, degrees);

    private static Vector3 Up(float blocks) => new(0f, blocks, 0f);

    private static MotionGraph Graph(MotionClip idle, MotionClip walk, MotionClip run, string action, MotionClip actionClip) =>
        new MotionGraph().State(Idle, idle, fade: 0.25f).State(Walk, walk, fade: 0.2f).State(Run, run)
            .State(action, actionClip, fade: action == Eat ? 0.5f : 0.1f)
            .Triggers(action, Run, Walk, Idle);

    /// <summary>A clip that repeats for as long as the monster attacks, with one blow each time round.</summary>
    private static MotionClip Attacking(float seconds) =>
        MotionClip.Looping(seconds).Call<CEnemyNpc>(Blow, monster => monster.OnAttackAnimation());

    /// <summary>Keys that leave <paramref name="rest"/>, wind up, snap through the blow and recover.</summary>
    private static MotionKey[] Strike(Triple rest, Triple windUp, Triple blow) =>
    [
        new(0f, rest.Value),
        new(Blow - 0.15f, windUp.Value),
        new(Blow, blow.Value, Ease.QuadIn),
        new(Blow + 0.1f, blow.Value),
        new(1f, rest.Value),
    ];

    /// <summary>Swings a pair of limbs, the left one <paramref name="lag"/> of a stride behind the right.</summary>
    private static MotionClip Stride(
        this MotionClip clip, string pair, float degrees, float phase = 0f, float lag = 0.5f, float centre = 0f) => clip
        .Swing(Right + pair, Pitch(degrees), phase, centre: Pitch(centre))
        .Swing(Left + pair, Pitch(degrees), phase + lag, centre: Pitch(centre));

    /// <summary>Beats a pair of wings, the one the mirror image of the other.</summary>
    private static MotionClip Flap(this MotionClip clip, float degrees, int beats, float centre) => clip
        .Swing(Right + Wing, Roll(degrees), cycles: beats, centre: Roll(centre))
        .Swing(Left + Wing, Roll(-degrees), cycles: beats, centre: Roll(-centre));

    /// <summary>Glances to one side and then to the other.</summary>
    private static MotionClip LookAbout(this MotionClip clip, float degrees) => clip.Turn(
        Head,
        (0.1f, 0, 0, 0),
        (0.2f, -4, degrees, 7),
        (0.42f, -2, degrees, 9),
        (0.55f, 5, -degrees * 0.8f, -5),
        (0.75f, 3, -degrees * 0.8f, -5),
        (0.87f, 0, 0, 0));
}
