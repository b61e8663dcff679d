namespace Voxmire.Platform;

public sealed partial class Body
{
    // Enough to stand still on a 45 degree ramp.
    private const float Friction = 1.1f;

    // Metres per step at which bodies that overlap drift apart.
    private const float PartingStep = 0.03f;
    private const int MaxSlides = 4;

    // A touch that lapses for no more steps than this is still the same touch.
    private const int TouchMemory = 3;

    private readonly List<(Collider Other, int Step)> touches = [];
    private int fellAsleep;

    internal void Wake()
    {
        if (!IsAsleep)
            return;
        IsAsleep = false;

        // What it fell asleep on is not news.
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Step == fellAsleep)
                touches[i] = (touches[i].Other, Simulation.StepCount);
        }
    }

    internal void Step()
    {
        if (IsAsleep || Pinned)
            return;

        ColliderIndex.Update();
        Vector3 walk = shift;
        velocity += (HasGravity ? acceleration + Simulation.Gravity : acceleration) * Time.PhysicsStep;
        velocity /= 1f + Drag * Time.PhysicsStep;
        acceleration = shift = Vector3.Zero;
        if (Hull is CharacterMover)
            Halt();
        else if (Hull is null || Hull.Box.IsEmpty)
            Transform.Position += walk + velocity * Time.PhysicsStep;
        else
            Travel(Hull, walk);
    }

    internal void RaiseTouched(in Contact contact)
    {
        if (IsLive && contact.Other.IsLive)
            Simulation.Raise(Touched, contact, this);
    }

    private void Travel(ConvexCollider hull, Vector3 walk)
    {
        Surroundings around = Simulation.Surroundings;
        Shape shape = around.Prepare(hull, walk.Length() + velocity.Length() * Time.PhysicsStep + PartingStep, out Vector3 apart);
        Walk(ref shape, Surroundings.Deflect(walk, apart) + apart * PartingStep);
        bool onScenery = Coast(ref shape);

        Vector3 moved = around.Origin - hull.Shape.Center + shape.Center;
        if (moved.Length() >= Surroundings.LeastMove)
        {
            Transform.Position += moved;
        }
        else if ((onScenery || !HasGravity) && apart == Vector3.Zero && velocity.Length() * Time.PhysicsStep < Surroundings.LeastMove)
        {
            velocity = Vector3.Zero;
            (IsAsleep, fellAsleep) = (true, Simulation.StepCount);
        }
    }

    private void Walk(ref Shape shape, Vector3 motion)
    {
        Vector3 before = Vector3.Zero;
        for (int slide = 0; slide < MaxSlides && Simulation.Surroundings.Advance(ref shape, ref motion, out Encounter met); slide++)
        {
            Meet(met, motion);
            motion = Surroundings.Deflect(motion, met.Away, before);
            before = met.Away;
        }
    }

    // Moves by the velocity. True when the body leans on something that will stay where it is.
    private bool Coast(ref Shape shape)
    {
        bool onScenery = false;
        Vector3 before = Vector3.Zero;
        float time = Time.PhysicsStep;
        for (int slide = 0; slide < MaxSlides; slide++)
        {
            Vector3 motion = velocity * time;
            float length = motion.Length();
            if (!Simulation.Surroundings.Advance(ref shape, ref motion, out Encounter met))
                break;

            // A body that arrives at a surface loses its speed only in the next step. That lets an owner who
            // looks ahead along the velocity, as an arrow does, see the surface before the body has been stopped by it.
            Meet(met, motion);
            if (slide == 0 && length - motion.Length() > Surroundings.Skin)
                break;

            Vector3 along = Surroundings.Deflect(velocity, met.Away, before);
            velocity = along.Direction() * MathF.Max(along.Length() - Friction * Vector3.Distance(velocity, along), 0f);
            time *= motion.Length() / length;
            before = met.Away;
            onScenery |= !met.Collider.IsMobile;
        }

        return onScenery;
    }

    private void Meet(in Encounter met, Vector3 motion)
    {
        Contact contact = met.ToContact(Simulation.Surroundings.Origin, motion);
        NoteTouch(contact);
        met.Collider.KnownBody?.NoteTouch(new Contact(Hull!, contact.Point, -contact.Normal, -contact.Direction));
    }

    private void NoteTouch(in Contact contact)
    {
        bool known = false;
        for (int i = touches.Count - 1; i >= 0; i--)
        {
            bool lapsed = Simulation.StepCount - touches[i].Step > TouchMemory && !(IsAsleep && touches[i].Step == fellAsleep);
            known |= !lapsed && touches[i].Other == contact.Other;
            if (!lapsed && touches[i].Other != contact.Other)
                continue;
            touches[i] = touches[^1];
            touches.RemoveAt(touches.Count - 1);
        }

        touches.Add((contact.Other, Simulation.StepCount));
        if (!known && Touched is not null)
            Simulation.Report(this, contact);
    }
}
