/*
 * Projects decals onto a cube and inspects the meshes that result. Box supplies the target and
 * Manager a decal manager with a given number of worker threads; with 0 the decal exists as soon
 * as AddDecal returns, otherwise the host must step until it appears. The finished decals are
 * found on the stage by their object name.
 */
namespace BrennEngine.Tests;

public sealed class DecalTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly Material paint = new();

    /// <summary>
    /// Searches the stage on each read, so a list kept in a variable is a snapshot.
    /// </summary>
    private static List<MeshView> Decals => Stage.FindAll<MeshView>().FindAll(view => view.Owner.Name == "Decal");

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, -1f, 0f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 0f, -1f)]
    public void A_small_decal_on_any_face_is_a_whole_lifted_square_that_faces_outward(float x, float y, float z)
    {
        // Moved and turned, so that no face lines up with a world axis and errors between local
        // and world space show.
        Transform box = Box(new Vector3(40f, 7f, -3f), Rotations.FromAngles(20f, 50f, 10f));
        Vector3 normal = box.DirectionToWorld(new Vector3(x, y, z));

        // The cube is scaled to 4, so 2 along the normal lies on the face. The size 0.5 reaches
        // that far to each side and gives a square of area 1.
        Manager(0).AddDecal(box, box.Position + normal * 2f, Rotations.Facing(-normal), paint, 0.5f);

        MeshView decal = Assert.Single(Decals);
        Vector3[] corners = decal.Mesh!.Positions.ToArray();
        Vector2[] uvs = decal.Mesh.Uvs.ToArray();
        // Signed area: the cross product of two edges points along the normal when a triangle
        // faces outward, so one wound the wrong way would subtract.
        float areaFacingOut = corners.Chunk(3).Sum(t => Vector3.Dot(Vector3.Cross(t[1] - t[0], t[2] - t[0]), normal) / 2f);
        Assert.Equal(1f, areaFacingOut, 0.001f);
        // The corners are in world coordinates, so the transform holds just the lift off the
        // surface.
        Assert.Equal(0.0001f, Vector3.Dot(decal.Transform.Position, normal), 0.00002f);
        Assert.All((Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
            corner => Assert.Contains(uvs, uv => Vector2.Distance(uv, corner) < 0.001f));
    }

    /// <summary>
    /// Size 5 encloses the whole cube, 12 triangles or 36 vertices. Height 30 misses it, and size 0
    /// has no volume to divide by.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 36)]
    [InlineData(30f, 5f, 0)]
    [InlineData(2f, 0f, 0)]
    public void Triangles_wholly_inside_stay_and_a_miss_is_empty_and_neither_gives_NaN(float height, float size, int vertices)
    {
        Manager(0).AddDecal(Box(Vector3.Zero, Quaternion.Identity), Vector3.Up * height, Quaternion.Identity, paint, size);

        MeshView decal = Assert.Single(Decals);
        Assert.Equal(vertices, decal.Mesh!.VertexCount);
        Assert.True(float.IsFinite(decal.Transform.Position.Length()));
        Assert.All(decal.Mesh.Uvs.ToArray(), uv => Assert.InRange(uv.X + uv.Y, 0f, 2f));
    }

    [Fact]
    public void Worker_threads_cut_what_is_cut_inline_even_if_the_target_moves_meanwhile()
    {
        Transform box = Box(Vector3.One, Rotations.FromAngles(0f, 30f, 0f));
        foreach (CDecalManager manager in (CDecalManager[])[Manager(0), Manager(2)])
        {
            for (int i = 1; i <= 5; i++)
                manager.AddDecal(box, new Vector3(1f, 3f, 3f), Rotations.FromAngles(40f, 170f, 10f * i), paint, 0.4f * i);
        }

        // Taken before any step, while just the inline manager's five decals are on the stage.
        List<MeshView> inline = Decals;
        // The workers must cut against the placement the box had when the decal was requested.
        box.Position = Vector3.Zero;
        host.StepUntilDone(() => Decals.Count == 10);

        Assert.All(inline, decal => Assert.False(decal.Mesh!.IsEmpty));
        // Workers may finish in any order, so both sets are sorted before they are compared.
        Assert.Equal(inline.Select(Describe).Order(), Decals.Except(inline).Select(Describe).Order());

        static string Describe(MeshView decal) =>
            $"{decal.Transform.Position} {string.Join(' ', decal.Mesh!.Positions.ToArray())} {string.Join(' ', decal.Mesh.Uvs.ToArray())}";
    }

    [Fact]
    public void The_lift_grows_twice_as_fast_after_the_tenth_decal()
    {
        CDecalManager manager = Manager(0);
        // Reading offset advances it, so twelve reads give twelve lifts: steps of one up to 10,
        // then steps of two.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 14], Enumerable.Range(0, 12)
            .Select(_ => Maths.Round(manager.offset * 10000f)).ToList());
    }

    private static CDecalManager Manager(int threads) => new SceneObject("Decals").Add(new CDecalManager { threadCount = threads });

    private static Transform Box(Vector3 position, Quaternion rotation)
    {
        Transform box = new SceneObject("Box").Add<MeshView>().Show(MeshBuilder.UnitCube(), new Material()).Transform;
        (box.Position, box.Rotation, box.LocalScale) = (position, rotation, new Vector3(4f));
        return box;
    }
}
