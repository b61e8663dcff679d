/*
 * Builds the motion graphs of four-legged creatures: grazers, which eat, and two kinds of
 * attacker. FourLegs derives idling, walking and running from the seconds of one stride, and each
 * public method adds the one action that sets its creature apart. Angles are in degrees; a
 * positive pitch lowers what points ahead, such as the neck, and raises what points behind, such
 * as the tail.
 */
using static Voxmire.Figure;

namespace Voxmire;

internal static partial class Motions
{
    /// <param name="stride">The seconds of one walking stride.</param>
    /// <param name="neckDown">How far the neck drops to the grass, in degrees.</param>
    /// <param name="headDown">How far the head tips on the neck meanwhile.</param>
    public static MotionGraph Grazer(float stride, float neckDown, float headDown) => FourLegs(stride, Eat, MotionClip.Looping(1.6f)
        .Swing(Torso, Vector3.Zero, centre: Pitch(3))
        .Swing(Neck, Pitch(2), centre: Pitch(neckDown))
        .Swing(Head, new Vector3(5, 3, 0), cycles: 4, centre: Pitch(headDown))
        .Swing(Tail, Roll(22), cycles: 2));

    /// <summary>Rears up and comes down with both paws.</summary>
    public static MotionGraph Mauler(float attackSeconds) => FourLegs(stride: 1.1f, Attack, Attacking(attackSeconds)
        .Turn(Torso, Strike((0, 0, 0), (-48, 0, 0), (2, 0, 0)))
        .Turn(Head, Strike((0, 0, 0), (22, 0, 8), (-8, 0, 0)))
        .Turn(Jaw, Strike((0, 0, 0), (38, 0, 0), (10, 0, 0)))
        .Turn(Right + Leg, Strike((0, 0, 0), (-75, 0, 18), (-35, 0, -8)))
        .Turn(Left + Leg, Strike((0, 0, 0), (-50, 0, -22), (-12, 0, 0))));

    /// <summary>Crouches, springs and snaps upwards, at a standing player's throat, where he sees it come.</summary>
    public static MotionGraph Biter(float attackSeconds) => FourLegs(stride: 0.6f, Attack, Attacking(attackSeconds)
        .Move(Torso, Strike((0, 0, 0), (0, -0.06, -0.12), (0, 0.16, 0.18)))
        .Turn(Torso, Strike((0, 0, 0), (6, 0, 0), (-26, 0, 0)))
        .Turn(Head, Strike((0, 0, 0), (-28, 0, 0), (-6, 0, 12)))
        .Turn(Jaw, Strike((0, 0, 0), (42, 0, 0), (-12, 0, 0)))
        .Turn(Right + Leg, Strike((0, 0, 0), (-25, 0, 0), (-55, 0, 0)))
        .Turn(Left + Leg, Strike((0, 0, 0), (-25, 0, 0), (-40, 0, 0)))
        .Turn(Right + HindLeg, Strike((0, 0, 0), (-18, 0, 0), (38, 0, 0)))
        .Turn(Left + HindLeg, Strike((0, 0, 0), (-18, 0, 0), (38, 0, 0))));

    /// <summary>
    /// The action's name and its clip must be passed as a pair that belongs together: Eat with a
    /// looping clip, or Attack with one from Attacking, which takes its length from the caller.
    /// </summary>
    private static MotionGraph FourLegs(float stride, string action, MotionClip actionClip)
    {
        // A longer stride also slows the idling: 1.1 gives a loop of 6.2 seconds, 0.6 one of 5.2.
        // The cycles are whole numbers, so each part is back at its start when the loop closes.
        MotionClip idle = MotionClip.Looping(4f + 2f * stride).LookAbout(26)
            .Sway(Torso, Up(0.008f), cycles: 3)
            .Swing(Tail, Roll(16), cycles: 4);
        // The hind legs run 0.4 of a stride apart from the forelegs, not an even half, so the feet
        // do not fall in exact pairs. The torso bobs twice in a stride.
        MotionClip walk = MotionClip.Looping(stride).Stride(Leg, 24).Stride(HindLeg, 24, phase: 0.4f)
            .Sway(Torso, Up(0.012f), phase: 0.25f, cycles: 2)
            .Swing(Torso, Roll(2))
            .Swing(Neck, Pitch(3), cycles: 2, centre: Pitch(4))
            .Swing(Tail, Roll(12));
        // A run takes 0.55 of the walking stride, so 1.1 seconds become about 0.6. The torso now
        // rises once a stride, as in a bound, about a raised centre. The head tips back 10 degrees
        // against the neck's 12 forward, which keeps the face nearly level, and the tail is held
        // up at 35.
        MotionClip run = MotionClip.Looping(stride * 0.55f).Stride(Leg, 42, lag: 0.1f).Stride(HindLeg, 40, phase: 0.45f, lag: 0.1f)
            .Sway(Torso, Up(0.05f), phase: 0.5f, centre: Up(0.04f))
            .Swing(Torso, Pitch(5), phase: 0.1f)
            .Swing(Neck, Pitch(6), phase: 0.6f, centre: Pitch(12))
            .Swing(Head, Pitch(3), centre: Pitch(-10))
            .Swing(Tail, Pitch(14), centre: Pitch(35));
        return Graph(idle, walk, run, action, actionClip);
    }
}
