/*
 * Builds the motion graphs of a spider and a bee, each from looping clips for idling, walking and
 * running and an attack clip timed by attackSeconds. Scuttle and Hover start a new clip at each
 * call, so what a caller chains on stays with that pace alone. Parts go by name, so the spider's
 * legs must be called RightLeg0 to LeftLeg3.
 */
using static Voxmire.Figure;

namespace Voxmire;

internal static partial class Motions
{
    /// <summary>A spider's pairs of legs are numbered from the front.</summary>
    public const int SpiderLegPairs = 4;

    private const string Climbing = "Climbing";

    public static MotionGraph Spider(float attackSeconds)
    {
        MotionClip idle = Scuttle(3f, reach: 2).LookAbout(12).Swing(Tail, Pitch(4), cycles: 2).Sway(Torso, Up(0.015f));
        MotionClip attack = Attacking(attackSeconds)
            .Turn(Torso, Strike((-8, 0, 0), (-30, 0, 0), (-12, 0, 0)))
            .Move(Torso, Strike((0, 0.06, 0), (0, 0.18, -0.1), (0, 0.12, 0.2)))
            .Turn(Tail, Strike((0, 0, 0), (22, 0, 0), (12, 0, 0)))
            .Turn(Right + Leg + 0, Strike((0, 0, 0), (-55, 0, 10), (-8, -18, 0)))
            .Turn(Left + Leg + 0, Strike((0, 0, 0), (-55, 0, -10), (-8, 18, 0)));
        MotionClip climb = Scuttle(0.45f, reach: 16).Swing(Torso, Roll(3), centre: Pitch(-88));
        // The flag is false on the ground too, so its second rule names Climb as the state to
        // leave for Run; without that, a spider standing idle would be sent running.
        return Graph(idle, Scuttle(0.7f, reach: 13), Scuttle(0.36f, reach: 18).Swing(Tail, Yaw(7), centre: Pitch(8)), Attack, attack)
            .State(Climb, climb, committed: true, fade: 0.2f)
            .OnFlag(Climbing, true, Climb)
            .OnFlag(Climbing, false, Run, Climb);
    }

    public static MotionGraph Bee(float attackSeconds) => Graph(
        Hover(1.6f, lean: -6).LookAbout(20),
        Hover(1.2f, lean: 4),
        Hover(0.8f, lean: 14),
        Attack,
        Attacking(attackSeconds).Flap(28, beats: 14, centre: 22)
            .Turn(Torso, Strike((0, 0, 0), (-12, 0, 0), (-48, 0, 0)))
            .Move(Torso, Strike((0, 0, 0), (0, 0.15, -0.2), (0, 0, 0.15)))
            .Turn(Head, Strike((0, 0, 0), (10, 0, 0), (40, 0, 0)))
            .Turn(Tail, Strike((0, 0, 0), (25, 0, 0), (-85, 0, 0))));

    // Every other leg steps together, and a leg lifts while it swings forward.
    private static MotionClip Scuttle(float seconds, float reach)
    {
        var clip = MotionClip.Looping(seconds);
        for (int i = 0; i < 2 * SpiderLegPairs; i++)
        {
            (int pair, bool right) = (i / 2, i % 2 == 0);
            float turn = right ? reach : -reach;
            // Both legs of pair 0 start at +reach, but that yaw points one back and the other
            // ahead, so the right one lifts in the first half and the left one in the second. Pair
            // 1 is the other way about, which makes right 0 and 2 step with left 1 and 3.
            float first = (pair % 2 == 0) == right ? turn : -turn;
            (float earlyLift, float lateLift) = first == turn ? (turn, 0f) : (0f, turn);
            clip.Turn(
                (right ? Right : Left) + Leg + pair,
                (0f, 0, first, 0),
                (0.25f, 0, 0, earlyLift, Ease.QuadIn),
                (0.5f, 0, -first, 0, Ease.QuadOut),
                (0.75f, 0, 0, lateLift, Ease.QuadIn),
                (1f, 0, first, 0, Ease.QuadOut));
        }

        // The loop drops what Turn returns, so this relies on Turn adding to the clip itself.
        return clip;
    }

    /// <summary>
    /// Beats are cut to a whole number so that the wings end the loop where they began: 1.6, 1.2
    /// and 0.8 seconds give 20, 15 and 10, which is 12.5 a second at each pace.
    /// </summary>
    private static MotionClip Hover(float seconds, float lean) => MotionClip.Looping(seconds)
        .Flap(28, beats: (int)(seconds * 13f), centre: 22)
        .Sway(Torso, Up(0.05f))
        .Swing(Torso, Roll(5), phase: 0.25f, centre: Pitch(lean))
        .Swing(Tail, Pitch(7), phase: 0.2f);
}
