namespace Voxmire;

/// <summary>
/// The drawing of one creature: a tree of jointed parts and the motions that move them. Every place is given in the figure's own space,
/// in sixteenths of a block, with the feet at the origin, x to the creature's right and z ahead.
/// </summary>
/// <param name="hull">The size of the box that the creature collides with.</param>
internal sealed class Figure(Triple hull, MotionGraph motions)
{
    public const string Torso = "Torso";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string Tail = "Tail";
    public const string Leg = "Leg";
    public const string HindLeg = "HindLeg";
    public const string Arm = "Arm";
    public const string Wing = "Wing";
    public const string Left = "Left";
    public const string Right = "Right";

    /// <summary>The shine that keeps a monster's shape readable on the darkest night.</summary>
    public const float Moonlit = 0.44f;

    private const float Unit = 1f / 16f;

    // From here on a leg is a pixel or two wide, and one still mesh does for the whole creature.
    private const float DistantFrom = 42f;

    private readonly List<Joint> joints = [];
    private Mesh[] meshes = [];
    private Mesh? distant;
    private (Vector3 Center, Vector3 Size) skull;

    /// <summary>The least shine of any pigment.</summary>
    public float Shine { get; init; }

    /// <summary>Starts a part that turns about <paramref name="pivot"/> and follows its parent, or else the root.</summary>
    public FigurePart Part(string name, Triple pivot, string? parent = null)
    {
        var part = new FigurePart();
        joints.Add(new Joint(name, parent, pivot.Value, part, Mirrored: false));
        return part;
    }

    /// <summary>Starts a part on the right and its mirror image on the left; their names begin with their side.</summary>
    public FigurePart Pair(string name, Triple pivot, string? parent = null)
    {
        FigurePart part = Part(Right + name, pivot, parent);
        joints.Add(new Joint(Left + name, parent, pivot.Value with { X = -pivot.Value.X }, part, Mirrored: true));
        return part;
    }

    /// <summary>Starts the head with a bevelled block, which is also what a head shot must hit.</summary>
    public FigurePart Skull(Triple pivot, string parent, Pigment pigment, Triple center, Triple size, double bevel = 1)
    {
        skull = (center.Value - pivot.Value, size.Value);
        return Part(Head, pivot, parent).Lump(pigment, center, size, bevel);
    }

    /// <summary>Turns the drawing into meshes. Any thread may do that; nothing of the figure changes afterwards.</summary>
    public Figure Finish()
    {
        meshes = [.. joints.Select(joint => Bake(joint.Place(joint.Part.Facets), joint.Pivot, joint.Name))];
        distant = Bake(joints.SelectMany(joint => joint.Place(joint.Part.Outline)), Vector3.Zero, "Distant");
        return this;
    }

    public CreatureModel AttachTo(SceneObject root)
    {
        MeshView view = root.Add(new MeshView { Material = HideTexture.NewMaterial(), Distant = distant, DistantFrom = DistantFrom });
        var placed = new Dictionary<string, (SceneObject Object, Vector3 Pivot)>();
        foreach ((Joint joint, Mesh mesh) in joints.Zip(meshes))
        {
            (SceneObject parent, Vector3 origin) = joint.Parent is null ? (root, Vector3.Zero) : placed[joint.Parent];
            SceneObject child = parent.AddChild(joint.Name, (joint.Pivot - origin) * Unit);
            placed[joint.Name] = (child, joint.Pivot);
            view.AddPart(mesh, child.Transform);
        }

        StateAnimator animator = root.Add(new StateAnimator { Graph = motions });
        return new CreatureModel(view, animator, hull.Value * Unit, placed[Head].Object.Transform, skull.Center * Unit, skull.Size * Unit);
    }

    private Mesh Bake(IEnumerable<Facet> facets, Vector3 pivot, string name)
    {
        var mesh = new MeshBuilder { Placement = Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateScale(Unit) };
        foreach ((int index, Facet facet) in facets.Index())
            facet.AddTo(mesh, Shine, index);
        return mesh.Build(name);
    }

    private sealed record Joint(string Name, string? Parent, Vector3 Pivot, FigurePart Part, bool Mirrored)
    {
        public IEnumerable<Facet> Place(IEnumerable<Facet> facets) => Mirrored ? facets.Select(facet => facet.Mirrored()) : facets;
    }
}
