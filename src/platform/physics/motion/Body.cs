namespace Voxmire.Platform;

/// <summary>
/// Lets an object fall, be pushed and run into things. Its shape is its hull: the first solid box or capsule on the object,
/// or failing that under it. A body never spins or shoves another; whoever owns it turns it through its transform.
/// Placing the transform is a teleport, after which the body gets out of whatever it was put into.
/// </summary>
public sealed partial class Body : Component
{
    private readonly List<Collider> colliders = [];
    private Vector3 velocity;
    private Vector3 acceleration;
    private Vector3 shift;

    /// <summary>The body has begun to touch a collider. Not raised again for as long as the two stay in touch.</summary>
    public event Action<Contact>? Touched;

    public float Mass { get; set; } = 1f;

    /// <summary>The share of its speed that the body loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public bool HasGravity
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    } = true;

    /// <summary>A pinned body goes only where its transform is put. It has no speed, and forces do nothing to it.</summary>
    public bool Pinned
    {
        get;
        set
        {
            field = value;
            if (value)
                Halt();
            Wake();
            UpdateSmoothing();
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => Influence(ref velocity, value);
    }

    /// <summary>At rest and costing nothing, until it is pushed or something changes near it.</summary>
    public bool IsAsleep { get; private set; }

    internal ConvexCollider? Hull { get; private set; }

    /// <summary>Walks the body by an offset in the coming step, sliding along what is in the way. It gains no speed from that.</summary>
    public void Shift(Vector3 offset) => Influence(ref shift, shift + offset);

    /// <summary>Accelerates the body, whatever its mass, for the length of the coming step.</summary>
    public void Accelerate(Vector3 by) => Influence(ref acceleration, acceleration + by);

    /// <summary>A force that acts for the length of the coming step.</summary>
    public void Push(Vector3 force) => Accelerate(force / Mass);

    /// <summary>An impulse, which changes the velocity at once.</summary>
    public void Kick(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>
    /// What the hull would run into on its way, of the layers that it collides with.
    /// Over no distance: whether it is inside something where it stands.
    /// </summary>
    public bool Sweep(Vector3 direction, float distance, out Hit hit, Triggers triggers = Triggers.Ignore)
    {
        hit = default;
        ColliderIndex.Update();
        if (Hull is not { } hull)
            return false;

        bool moves = distance > 0f && Collisions.Normalize(ref direction);
        Shape shape = (hull.Shape with { Center = Vector3.Zero }).Shrunk(Surroundings.Tolerance);
        Surroundings around = Simulation.Surroundings;
        around.GatherBlockers(hull, hull.Shape.Center, shape.Bounds.Swept(moves ? direction * distance : Vector3.Zero), triggers);
        if (moves && around.Cast(shape, direction, distance, out Encounter encounter))
            hit = encounter.ToHit(around.Origin);
        else if (!moves && around.FirstOverlap(shape) is { } other)
            hit = new Hit(other, around.Origin, Vector3.Zero, 0f);
        return hit.Collider is not null;
    }

    internal void Adopt(Collider collider)
    {
        colliders.Add(collider);
        ChooseHull();
    }

    internal void Release(Collider collider)
    {
        colliders.Remove(collider);
        ChooseHull();
    }

    protected override void OnEnable()
    {
        Simulation.Add(this);
        OnSwitched();
    }

    protected override void OnDisable()
    {
        Simulation.Remove(this);
        Halt();
        touches.Clear();
        OnSwitched();
    }

    private void OnSwitched()
    {
        Wake();
        UpdateSmoothing();
        NoteChangeBelow(Transform);

        static void NoteChangeBelow(Transform transform)
        {
            foreach (Component component in transform.Owner.Components)
                (component as Collider)?.NoteChange();
            foreach (Transform child in transform.Children)
                NoteChangeBelow(child);
        }
    }

    private void UpdateSmoothing()
    {
        if (IsCreated && Owner.Get<CharacterMover>() is null)
            Transform.SmoothsSteps = IsLive && !Pinned;
    }

    private void ChooseHull()
    {
        Hull = null;
        foreach (Collider collider in colliders)
        {
            if (collider is ConvexCollider convex && (Hull is null || Rank(convex) > Rank(Hull)))
                Hull = convex;
        }

        Wake();

        int Rank(Collider collider) => collider is CharacterMover ? 2 : collider.Owner == Owner ? 1 : 0;
    }

    private void Halt() => velocity = acceleration = shift = Vector3.Zero;

    private void Influence(ref Vector3 state, Vector3 value)
    {
        if (Pinned || state == value || !float.IsFinite(value.LengthSquared()))
            return;
        state = value;
        Wake();
    }
}
