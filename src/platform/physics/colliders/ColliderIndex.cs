namespace Voxmire.Platform;

/// <summary>Where the enabled colliders are. Changes are only noted when they happen, and filed just before the next query.</summary>
internal static class ColliderIndex
{
    // Moving colliders are filed with room to spare, so that most steps need no refiling.
    private const float MobileMargin = 0.4f;
    private const float WakeMargin = 0.1f;

    private static readonly List<Collider> Changed = [];
    private static readonly List<Collider> Neighbours = [];

    // Apart, because water and plants are triggers by the thousand and nothing that moves needs to see them.
    private static BoundsTree<Collider> solids = new();
    private static BoundsTree<Collider> triggers = new();

    static ColliderIndex() => Statics.OnReset(() =>
    {
        Changed.Clear();
        Neighbours.Clear();
        solids = new BoundsTree<Collider>();
        triggers = new BoundsTree<Collider>();
    });

    public static void NoteChange(Collider collider) => Changed.Add(collider);

    /// <summary>Files what changed, which takes the colliders of a scene that is gone out of the index, and empties the scratch.</summary>
    public static void Forget()
    {
        Update();
        Neighbours.Clear();
    }

    /// <summary>Replaces the list's content with the colliders whose bounds touch a region.</summary>
    public static void Find(in Bounds region, int mask, Triggers rule, List<Collider> found)
    {
        Update();
        found.Clear();
        solids.Find(region, mask, found);
        if (rule == Triggers.Include)
            triggers.Find(region, mask, found);
    }

    public static void Trace<TVisitor>(Vector3 origin, Vector3 direction, int mask, Triggers rule, ref TVisitor visitor)
        where TVisitor : BoundsTree<Collider>.IRayVisitor, allows ref struct
    {
        Update();
        solids.Trace(origin, direction, mask, ref visitor);
        if (rule == Triggers.Include)
            triggers.Trace(origin, direction, mask, ref visitor);
    }

    public static void Update()
    {
        for (int i = 0; i < Changed.Count; i++)
            Refile(Changed[i]);
        Changed.Clear();
    }

    private static void Refile(Collider collider)
    {
        ref Filing filing = ref collider.Filing;
        if (filing.Tree == solids && !collider.IsMobile)
            WakeBodiesAt(collider.Box);

        BoundsTree<Collider>? tree = !collider.Refresh() ? null : collider.IsTrigger ? triggers : solids;
        int layerBit = 1 << collider.Owner.Layer;
        if (tree == solids && !collider.IsMobile)
            WakeBodiesAt(collider.Box);
        if (tree is not null && tree == filing.Tree && tree.StillFits(filing.Handle, collider.Box, layerBit))
            return;

        filing.Tree?.Remove(filing.Handle);
        filing = new Filing(tree, tree?.Add(collider, collider.Box.Grown(collider.IsMobile ? MobileMargin : 0f), layerBit) ?? 0);
    }

    private static void WakeBodiesAt(in Bounds region)
    {
        Neighbours.Clear();
        solids.Find(region.Grown(WakeMargin), Layers.EveryMask, Neighbours);
        foreach (Collider neighbour in Neighbours)
            neighbour.KnownBody?.Wake();
    }

    /// <summary>A collider's place in the index.</summary>
    public readonly record struct Filing(BoundsTree<Collider>? Tree, int Handle);
}
