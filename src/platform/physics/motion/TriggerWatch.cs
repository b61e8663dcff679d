/*
 * Pairs a trigger with the mobile colliders inside it, or a solid with the triggers it is in, and
 * raises Entered for those that the previous check did not find. IsOn enters the watch in
 * Simulation, whose Step calls Check after the bodies have moved. The two lists swap roles at each
 * check and are reused.
 */
namespace Voxmire.Platform;

/// <summary>Remembers what one collider overlapped in the last step, to tell its listeners what is new.</summary>
internal sealed class TriggerWatch(Collider collider)
{
    private static readonly List<Collider> Candidates = [];

    private List<Collider> inside = [];
    private List<Collider> insideBefore = [];

    public event Action<Collider>? Entered;

    internal static void Forget() => Candidates.Clear();

    public bool IsOn
    {
        set
        {
            if (field == value)
                return;
            field = value;
            // Whatever is still inside after switching back on therefore counts as entered again.
            inside.Clear();
            if (value)
                Simulation.Add(this);
            else
                Simulation.Remove(this);
        }
    }

    public void Check()
    {
        // Returns before the swap, so what the last full check found is kept.
        if (!collider.IsLive || collider is not ConvexCollider convex)
            return;

        (inside, insideBefore) = (insideBefore, inside);
        inside.Clear();
        int mask = CollisionTable.MaskOf(collider.Owner.Layer);
        ColliderIndex.Find(collider.Bounds, mask, collider.IsTrigger ? Triggers.Ignore : Triggers.Include, Candidates);
        foreach (Collider other in Candidates)
        {
            bool pairs = collider.IsTrigger ? other.IsMobile : other.IsTrigger;
            if (pairs && !IsSameThing(other) && Collisions.Overlaps(convex.Shape, other))
                inside.Add(other);
        }

        // By index: a listener may switch the collider off, which empties the list.
        for (int i = 0; i < inside.Count; i++)
        {
            if (!insideBefore.Contains(inside[i]))
                Simulation.Raise(Entered, inside[i], collider);
        }
    }

    /// <summary>
    /// Tested both ways, so the answer is the same whichever of the two is watching.
    /// </summary>
    private bool IsSameThing(Collider other) =>
        collider.Transform.IsWithin(other.Whole.Transform) || other.Transform.IsWithin(collider.Whole.Transform);
}
