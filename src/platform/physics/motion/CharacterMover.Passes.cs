/*
 * Pushes the capsule through the obstacles that Move has gathered with Prepare. Each pass advances
 * the shape to the next surface, bends what is left of the motion along it and tries again, up to
 * MaxSlides times. The shape carries the progress from pass to pass, and blocked advances collect
 * in contacts for Move to raise at the end. Move must set leastGroundNormal beforehand.
 */
namespace Voxmire.Platform;

// The three passes of a move. Each takes the capsule relative to the place the move started from.
public sealed partial class CharacterMover
{
    private const int MaxSlides = 5;

    // An edge that meets the capsule more sideways than this gives no foothold.
    private const float LeastFoothold = 0.1f;

    /// <summary>
    /// Cosine of SteepestSlope, renewed by Move: 50 degrees gives about 0.64, and a normal with at
    /// least that Y is ground.
    /// </summary>
    private float leastGroundNormal;

    private static Surroundings Around => Simulation.Surroundings;

    private TouchedSides Rise(ref Shape shape, float height)
    {
        var sides = TouchedSides.None;
        Vector3 motion = Vector3.Up * MathF.Max(height, 0f);
        Vector3 before = Vector3.Zero;
        for (int slide = 0; slide < MaxSlides && Advance(ref shape, ref motion, out Encounter met); slide++)
        {
            sides |= met.Away.Y < -0.5f ? TouchedSides.Above : TouchedSides.Sides;
            motion = Surroundings.Deflect(motion, met.Away, before);
            before = met.Away;
        }

        return sides;
    }

    private TouchedSides Descend(ref Shape shape, float depth)
    {
        var sides = TouchedSides.None;
        Vector3 motion = Vector3.Down * MathF.Max(depth, 0f);
        Vector3 before = Vector3.Zero;
        for (int slide = 0; slide < MaxSlides && Advance(ref shape, ref motion, out Encounter met); slide++)
        {
            motion = Surroundings.Deflect(motion, met.Away, before);

            // The bottom of a crevice between two steep faces is ground as well, or there would be no jumping out of it.
            bool wedged = before != Vector3.Zero && motion.Y > -1e-5f;
            if (IsFoothold(met) || wedged)
                return sides | TouchedSides.Below;
            sides |= TouchedSides.Sides;
            before = met.Away;
        }

        return sides;
    }

    // The level move, and where that is stopped the same again from a step's height up.
    private TouchedSides Stride(ref Shape shape, Vector3 level, bool mayStep)
    {
        // Kept from before the slide, so that the second try starts from the same place.
        Shape raised = shape;
        int contactsBefore = contacts.Count;
        TouchedSides sides = Slide(ref shape, level);
        if (!mayStep || (sides & TouchedSides.Sides) == 0)
            return sides;

        int contactsOnFoot = contacts.Count;
        bool better = Step(ref raised, level, out TouchedSides raisedSides)
            && Vector3.Dot(raised.Center - shape.Center, level.Direction()) > Surroundings.LeastMove;
        if (!better)
        {
            // With 1 contact before, 2 on foot and 3 raised, a failed step drops the last 3; a
            // good one drops the middle 2 instead, so only the path taken is reported.
            contacts.RemoveRange(contactsOnFoot, contacts.Count - contactsOnFoot);
            return sides;
        }

        contacts.RemoveRange(contactsBefore, contactsOnFoot - contactsBefore);
        shape = raised;
        return raisedSides | TouchedSides.Below;
    }

    private bool Step(ref Shape shape, Vector3 level, out TouchedSides sides)
    {
        float feet = shape.Bounds.Min.Y;
        Vector3 up = Vector3.Up * StepHeight;
        // Bypasses the local Advance, so a low ceiling shortens the lift without being recorded as
        // a contact.
        Around.Advance(ref shape, ref up, out _);
        sides = Slide(ref shape, level);

        // Undoes the height really gained plus a skin, or a floor level with the start would be
        // just out of reach.
        Vector3 down = Vector3.Down * (shape.Bounds.Min.Y - feet + Surroundings.Skin);
        return Advance(ref shape, ref down, out Encounter met) && IsFoothold(met) && met.Point.Y - feet <= StepHeight;
    }

    // Follows ramps without losing level speed. Everything steeper counts as an upright wall, so that it cannot be climbed.
    private TouchedSides Slide(ref Shape shape, Vector3 level)
    {
        var sides = TouchedSides.None;
        Vector3 wanted = level;
        Vector3 ground = Vector3.Up;
        Vector3 wallBefore = Vector3.Zero;
        for (int slide = 0; slide < MaxSlides; slide++)
        {
            // Adds just enough climb to stay in the plane of the ramp: 0.1 level on a 45 degree
            // rise gives 0.1 up. Downhill gives a negative value, which becomes zero and leaves
            // the drop to Descend.
            Vector3 motion = level with { Y = MathF.Max(-Vector3.Dot(level, ground) / ground.Y, 0f) };
            if (!Advance(ref shape, ref motion, out Encounter met))
                break;

            level = motion with { Y = 0f };
            if (met.Away.Y >= leastGroundNormal)
            {
                sides |= TouchedSides.Below;
                ground = met.Away;
                continue;
            }

            sides |= met.Away.Y <= -leastGroundNormal ? TouchedSides.Above : TouchedSides.Sides;
            Vector3 wall = (met.Away with { Y = 0f }).Direction();
            if (Vector3.Dot(level, wall) >= 0f)
                break;

            level = Surroundings.Deflect(level, wall, wallBefore);
            wallBefore = wall;
            // A corner can turn the motion back against the one asked for, and the slide ends
            // there.
            if (Vector3.Dot(level, wanted) <= 0f)
                break;
        }

        return sides;
    }

    /// <summary>
    /// The second case is the rim of a ledge: the contact normal leans outwards, but the face
    /// itself is walkable.
    /// </summary>
    private bool IsFoothold(in Encounter met) =>
        met.Away.Y >= leastGroundNormal || (met.FaceNormal.Y >= leastGroundNormal && met.Away.Y >= LeastFoothold);

    private bool Advance(ref Shape shape, ref Vector3 motion, out Encounter met)
    {
        Vector3 intended = motion;
        if (!Around.Advance(ref shape, ref motion, out met))
            return false;
        contacts.Add(met.ToContact(Around.Origin, intended));
        return true;
    }
}
