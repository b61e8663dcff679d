/*
 * Packs a small mesh without holes and checks that each group's vertices form one unbroken range
 * and that no triangle is lost or altered.
 */
namespace Voxmire.Desktop.Tests;

public sealed class MeshPackerTests
{
    [Fact]
    public void Each_group_draws_from_vertices_of_its_own_and_every_triangle_keeps_its_corners()
    {
        // Two upward triangles around a sideways one, which shares a corner with the first.
        List<Vector3> positions =
        [
            new(0, 0, 0), new(0, 0, 1), new(1, 0, 0),
            new(0, 1, 0),
            new(5, 0, 5), new(5, 0, 6), new(6, 0, 5),
        ];
        var mesh = new Mesh();
        mesh.Set(positions, [0, 1, 2, 0, 3, 1, 4, 5, 6]);
        var packer = new MeshPacker();
        var groups = new MeshPacker.Group[MeshPacker.Groups];

        packer.Pack(mesh, holes: null, groups);

        int[] indices = packer.Indices.ToArray();
        Vector3[] packed = [.. packer.Vertices.ToArray().Select(vertex => vertex.Position)];
        int end = 0;
        foreach (MeshPacker.Group group in groups.Where(group => group.Count > 0))
        {
            int[] used = indices[group.First..(group.First + group.Count)];
            // A group's range must begin where that of the group before ended, so no vertex is
            // shared between groups.
            Assert.Equal(end, used.Min());
            // As many distinct indices as the range is long means no gaps: 0, 1, 2 gives 3 and 2 -
            // 0 + 1.
            Assert.Equal(used.Distinct().Count(), used.Max() - used.Min() + 1);
            end = used.Max() + 1;
        }

        Assert.Equal(packed.Length, end);
        // Triangles may change places, so both lists are sorted, but the order of corners within a
        // triangle must stay.
        Assert.Equal(
            Corners([0, 1, 2, 0, 3, 1, 4, 5, 6], [.. positions]).Order(),
            Corners(indices, packed).Order());
    }

    private static IEnumerable<string> Corners(int[] indices, Vector3[] positions) =>
        indices.Chunk(3).Select(triangle => string.Join(' ', triangle.Select(index => positions[index])));
}
