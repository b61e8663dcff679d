/*
 * Builds the motion graphs of creatures on two legs. The hen has wings and an eating action, so it
 * puts its own clips straight into Graph. The four attackers share TwoLegs, which makes their
 * idling, walking and running from three numbers, and each hands it an attack clip that lasts
 * attackSeconds, whatever the stride. An arm's negative pitch lifts it forward, so -160 is a hand
 * raised high overhead.
 */
using static Voxmire.Figure;

namespace Voxmire;

internal static partial class Motions
{
    /// <summary>
    /// The head darts forward twice in a walking stride, once for each step, and the wings beat
    /// only in the run. To eat, torso and head each tip 42 degrees, so that a head carried by the
    /// torso points almost straight down, and the second cycle gives two pecks in 0.9 seconds.
    /// </summary>
    public static MotionGraph Hen() => Graph(
        MotionClip.Looping(2.6f).LookAbout(50).Swing(Torso, Pitch(2), cycles: 2),
        MotionClip.Looping(0.5f).Stride(Leg, 32).Swing(Torso, Roll(5)).Sway(Head, new Vector3(0f, 0f, 0.04f), cycles: 2),
        MotionClip.Looping(0.3f).Stride(Leg, 50).Flap(32, beats: 2, centre: 62)
            .Swing(Torso, Roll(4), centre: Pitch(14))
            .Sway(Torso, Up(0.03f), cycles: 2, centre: Up(0.03f)),
        Eat,
        MotionClip.Looping(0.9f)
            .Swing(Torso, Pitch(5), cycles: 2, centre: Pitch(42))
            .Swing(Head, Pitch(20), cycles: 2, centre: Pitch(42)));

    /// <summary>Lurches along with dangling arms and claws with one after the other.</summary>
    public static MotionGraph Clawer(float attackSeconds) => TwoLegs(stride: 1.2f, lurch: 7, armsAtRun: -55, Attacking(attackSeconds)
        .Turn(Torso, Strike((4, 0, 0), (-10, 28, 0), (20, -24, 0)))
        .Turn(Head, Strike((0, 0, 0), (-14, -18, 10), (-10, 18, -6)))
        .Turn(Right + Arm, Strike((-25, 0, 0), (-150, 0, -25), (-65, -20, 0)))
        .Turn(Left + Arm, Strike((-35, 0, 0), (-70, 0, 0), (5, 0, -15))));

    /// <summary>Marches, and chops down with what its right hand holds.</summary>
    public static MotionGraph Chopper(float attackSeconds) => TwoLegs(stride: 0.95f, lurch: 2, armsAtRun: -20, Attacking(attackSeconds)
        .Turn(Torso, Strike((0, 0, 0), (-10, 22, 0), (16, -20, 0)))
        .Turn(Right + Arm, Strike((-20, 0, 0), (-160, 0, -10), (-28, -12, 0)))
        .Turn(Left + Arm, Strike((-15, 0, 0), (-45, 20, 0), (15, 0, -12)))
        .Turn(Left + Leg, Strike((0, 0, 0), (-8, 0, 0), (-22, 0, 0))));

    /// <summary>Waddles, and brings both fists down from above its head.</summary>
    public static MotionGraph Pounder(float attackSeconds) => TwoLegs(stride: 1.4f, lurch: 8, armsAtRun: -15, Attacking(attackSeconds)
        .Turn(Torso, Strike((0, 0, 0), (-14, 0, 0), (24, 0, 0)))
        .Move(Torso, Strike((0, 0, 0), (0, 0.05, 0), (0, -0.08, 0.08)))
        .Turn(Right + Arm, Strike((-10, 0, 0), (-165, 0, -8), (-70, -22, 0)))
        .Turn(Left + Arm, Strike((-10, 0, 0), (-165, 0, 8), (-70, 22, 0))));

    /// <summary>Holds the bow out in its left hand, draws with the right and lets go.</summary>
    public static MotionGraph Bowman(float attackSeconds) => TwoLegs(stride: 0.9f, lurch: 3, armsAtRun: -20, Attacking(attackSeconds)
        .Turn(Torso, Strike((0, 35, 0), (-4, 50, 0), (2, 44, 0)))
        .Turn(Head, Strike((0, -35, 0), (0, -50, 6), (0, -44, 0)))
        .Turn(Left + Arm, Strike((-75, -30, 0), (-94, -46, 0), (-88, -42, 0)))
        .Turn(Right + Arm, Strike((-80, -75, 0), (-100, -85, 0), (-105, -10, 0)))
        .Move(Right + Arm, Strike((0, 0, 0.08), (0.2, 0.04, 0.14), (0, 0, 0))));

    /// <summary>
    /// Stride is the seconds of one walking stride, lurch the degrees that torso and head roll to
    /// each side, and armsAtRun the pitch about which the arms swing in a run: -55 holds them out
    /// ahead, -15 lets them hang.
    /// </summary>
    private static MotionGraph TwoLegs(float stride, float lurch, float armsAtRun, MotionClip attack)
    {
        // Idling keeps a third of the lurch, so 7 degrees become about 2.3. The arms swing 4
        // degrees about -4 and so do not pass behind the body.
        MotionClip idle = MotionClip.Looping(5f).LookAbout(30).Stride(Arm, 4, lag: 0.3f, centre: -4)
            .Swing(Torso, new Vector3(2f, 0f, lurch / 3f), cycles: 2);
        // The arms swing nearly half a stride apart from the legs, and the head rolls out of step
        // with the torso, which makes it loll. The bob of 0.02 about -0.02 only sinks the torso
        // below its resting height, so the feet are not lifted off the ground by it.
        MotionClip walk = MotionClip.Looping(stride).Stride(Leg, 26).Stride(Arm, 18, phase: 0.42f, centre: -8)
            .Swing(Torso, new Vector3(0f, 5f, lurch), centre: Pitch(3))
            .Sway(Torso, Up(0.02f), phase: 0.25f, cycles: 2, centre: Up(-0.02f))
            .Swing(Head, Roll(lurch), phase: 0.35f);
        // A run takes 0.58 of the walking stride, so 1.2 seconds become about 0.7. The torso leans
        // 14 degrees forward and the head 12 back, so that the face still looks ahead.
        MotionClip run = MotionClip.Looping(stride * 0.58f).Stride(Leg, 42).Stride(Arm, 34, phase: 0.5f, centre: armsAtRun)
            .Swing(Torso, new Vector3(0f, 9f, lurch), centre: Pitch(14))
            .Sway(Torso, Up(0.035f), phase: 0.25f, cycles: 2, centre: Up(-0.03f))
            .Swing(Head, Roll(lurch), phase: 0.35f, centre: Pitch(-12));
        // The action is fixed as Attack here, so a two-legged creature that does something else
        // must call Graph itself, as Hen does.
        return Graph(idle, walk, run, Attack, attack);
    }
}
