namespace Voxmire;

/// <summary>The solids of one rigid part of a <see cref="Figure"/>. Calls chain; marks go on the solid added last.</summary>
internal sealed partial class FigurePart
{
    // Solids that show less than this from every side are left out of the distant view.
    private const float LeastDistantArea = 7f;

    // Each face by the way it looks and the way that is up on it.
    private static readonly (Vector3 Normal, Vector3 Up)[] Faces =
    [
        (Vector3.UnitY, Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitZ),
        (Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitY),
    ];

    private Matrix4x4 placement;
    private Vector3 half;
    private bool twinned;
    private int marks;

    public List<Facet> Facets { get; } = [];

    /// <summary>The big solids alone, without bevels or marks.</summary>
    public List<Facet> Outline { get; } = [];

    /// <param name="turn">Pitch, yaw and roll about its centre, in degrees.</param>
    public FigurePart Box(Pigment pigment, Triple center, Triple size, Triple turn = default) => Block(pigment, center, size, turn, false);

    /// <summary>A box and its twin across x = 0.</summary>
    public FigurePart Boxes(Pigment pigment, Triple center, Triple size, Triple turn = default) => Block(pigment, center, size, turn, true);

    /// <summary>A box with its edges and corners cut off.</summary>
    public FigurePart Lump(Pigment pigment, Triple center, Triple size, double bevel = 1, Triple turn = default)
    {
        Begin(center.Value, size.Value, Turned(turn), twin: false);
        AddFaces(Outline, pigment, (corner, _) => corner * half);
        AddFaces(Facets, pigment, Cut);
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
            AddOutward(pigment, Cut(corner, Vector3.UnitX), Cut(corner, Vector3.UnitY), Cut(corner, Vector3.UnitZ));
            for (int axis = 0; axis < 3; axis++)
            {
                if (corner[axis] > 0f)
                    continue;

                (Vector3 end, Vector3 one, Vector3 other) = (corner + 2f * Axis(axis), Axis(axis + 1), Axis(axis + 2));
                AddOutward(pigment, Cut(corner, one), Cut(corner, other), Cut(end, other), Cut(end, one));
            }
        }

        return this;

        Vector3 Cut(Vector3 corner, Vector3 face) => corner * (half - (float)bevel * (Vector3.One - Vector3.Abs(face)));
    }

    /// <summary>A square beam that goes from one thickness to another: a leg, a neck, a horn.</summary>
    /// <param name="width">Scales the thickness across the figure, for flat things such as ears and manes.</param>
    public FigurePart Limb(Pigment pigment, Triple from, Triple to, double start, double end, double width = 1) =>
        Beam(pigment, from.Value, to.Value, new Vector3((float)start, (float)end, (float)width), twin: false);

    /// <summary>A limb and its twin across x = 0.</summary>
    public FigurePart Limbs(Pigment pigment, Triple from, Triple to, double start, double end, double width = 1) =>
        Beam(pigment, from.Value, to.Value, new Vector3((float)start, (float)end, (float)width), twin: true);

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1f);

    private static Matrix4x4 Turned(Triple degrees)
    {
        Vector3 radians = Vector3.DegreesToRadians(degrees.Value);
        return Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    private FigurePart Block(Pigment pigment, Triple center, Triple size, Triple turn, bool twin)
    {
        Begin(center.Value, size.Value, Turned(turn), twin);
        return AddSolid(pigment, (corner, _) => corner * half);
    }

    private FigurePart Beam(Pigment pigment, Vector3 from, Vector3 to, Vector3 shape, bool twin)
    {
        (float start, float end, float width) = (shape.X, shape.Y, shape.Z);
        Vector3 along = Vector3.Normalize(to - from);
        Vector3 ahead = Vector3.Normalize(Vector3.Cross(Math.Abs(along.X) < 0.99f ? Vector3.UnitX : Vector3.UnitY, along));
        float mean = (start + end) / 2f;
        var size = new Vector3(mean * width, Vector3.Distance(from, to), mean);
        Begin((from + to) / 2f, size, Matrix4x4.CreateWorld(Vector3.Zero, -ahead, along), twin);
        return AddSolid(pigment, (corner, _) =>
        {
            float taper = (corner.Y < 0f ? start : end) / mean;
            return corner * half * new Vector3(taper, 1f, taper);
        });
    }

    private void Begin(Vector3 center, Vector3 size, Matrix4x4 turn, bool twin) =>
        (placement, half, twinned, marks) = (turn * Matrix4x4.CreateTranslation(center), size / 2f, twin, 0);

    private FigurePart AddSolid(Pigment pigment, Func<Vector3, Vector3, Vector3> cornerOfFace)
    {
        AddFaces(Facets, pigment, cornerOfFace);
        if (4f * Math.Max(half.Y * Math.Max(half.X, half.Z), half.X * half.Z) >= LeastDistantArea)
            AddFaces(Outline, pigment, cornerOfFace);
        return this;
    }

    private void AddFaces(List<Facet> into, Pigment pigment, Func<Vector3, Vector3, Vector3> cornerOfFace)
    {
        foreach ((Vector3 normal, Vector3 up) in Faces)
            Add(into, pigment, [.. Around(normal, Vector3.Cross(normal, up), up).Select(corner => cornerOfFace(corner, normal))]);
    }

    private static Vector3[] Around(Vector3 center, Vector3 right, Vector3 up) =>
        [center - right - up, center - right + up, center + right + up, center + right - up];

    private void AddOutward(Pigment pigment, params Vector3[] corners)
    {
        if (Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) < 0f)
            Array.Reverse(corners);
        Add(Facets, pigment, corners);
    }

    private void Add(List<Facet> into, Pigment pigment, Vector3[] corners)
    {
        var facet = new Facet([.. corners.Select(corner => Vector3.Transform(corner, placement))], pigment);
        into.Add(facet);
        if (twinned)
            into.Add(facet.Mirrored());
    }
}
