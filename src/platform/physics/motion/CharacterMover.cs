namespace Voxmire.Platform;

/// <summary>
/// An upright capsule that walks: it slides along walls, goes up ramps and low steps, and stands on the very edge of a ledge.
/// It has no gravity of its own. Placing its transform is a teleport; the next move takes it out of what it was put into.
/// </summary>
public sealed partial class CharacterMover : CapsuleCollider
{
    private readonly List<Contact> contacts = [];

    /// <summary>The default size fits a gap one metre wide and two high.</summary>
    public CharacterMover() => (Radius, Height) = (0.35f, 1.8f);

    /// <summary>Raised at the end of <see cref="Move"/> for everything that was in the way, the ground too.</summary>
    public event Action<Contact>? Touched;

    /// <summary>The highest ledge it walks up without a jump.</summary>
    public float StepHeight { get; set; } = 0.55f;

    /// <summary>In degrees. Steeper faces are walls.</summary>
    public float SteepestSlope { get; set; } = 50f;

    /// <summary>The last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast the last move really went, in metres per second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves as far as it can: first upwards, then level, then downwards.</summary>
    public TouchedSides Move(Vector3 motion)
    {
        ColliderIndex.Update();
        if (Box.IsEmpty || !float.IsFinite(motion.LengthSquared()))
            return TouchedSides.None;

        contacts.Clear();
        leastGroundNormal = MathF.Cos(SteepestSlope * Maths.ToRadians);
        Vector3 level = motion with { Y = 0f };
        float reach = level.Length() / leastGroundNormal + MathF.Abs(motion.Y);
        Shape shape = Around.Prepare(this, reach, out Vector3 apart, headroom: StepHeight);

        TouchedSides sides = Rise(ref shape, motion.Y);
        sides |= Stride(ref shape, Surroundings.Deflect(level, apart), mayStep: IsGrounded && motion.Y <= 0f);
        sides |= Descend(ref shape, -motion.Y);

        Vector3 moved = shape.Center.Length() < Surroundings.LeastMove ? Vector3.Zero : shape.Center;
        Transform.Position += Around.Origin - Shape.Center + moved;
        Velocity = Time.Delta > 0f ? moved / Time.Delta : Vector3.Zero;
        IsGrounded = (sides & TouchedSides.Below) != 0;

        for (int i = 0; i < contacts.Count; i++)
            Simulation.Raise(Touched, contacts[i], this);
        return sides;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Transform.SmoothsSteps = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Transform.SmoothsSteps = false;
        (IsGrounded, Velocity) = (false, Vector3.Zero);
    }

    // Upright however the object is turned.
    private protected override Shape Build(Vector3 center, Quaternion rotation, Vector3 scale) =>
        base.Build(center, Quaternion.Identity, scale);
}
