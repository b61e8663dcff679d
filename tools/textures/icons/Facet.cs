namespace Voxmire.Content;

/// <summary>One textured triangle of a block.</summary>
public readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Vector2 UvA, Vector2 UvB, Vector2 UvC)
{
    /// <summary>The triangles that the game itself draws for a row, unturned and centred on the origin.</summary>
    public static List<Facet> Of(CBlockDataBase row)
    {
        if (row is CObjectBlockData model)
        {
            return [.. Of(model)];
        }

        var mesh = new CMeshData();
        Action<Vector3, CMeshData, SDirectionInfo, bool, float>[] faces =
            [row.FaceDataUp, row.FaceDataDown, row.FaceDataNorth, row.FaceDataSouth, row.FaceDataEast, row.FaceDataWest];
        foreach (var face in faces)
        {
            face(Vector3.Zero, mesh, SDirectionInfo.defaultDirection, false, 0f);
        }

        return
        [
            .. Of(mesh.vertices, mesh.uv, mesh.triangles),
            .. Of(mesh.verticesTransparent, mesh.uvTransparent, mesh.trianglesTransparent),
        ];
    }

    private static IEnumerable<Facet> Of(CObjectBlockData row)
    {
        // A lone fence is only a post; with its arms it is recognised.
        CBlockModelComponent model = (row is CObjectFenceData fence ? fence.TwoSide : row.modelComponent)!;
        return model.meshHolders.SelectMany((mesh, i) => Of(
            [.. mesh.Positions.ToArray().Select(corner => corner + model.GetPosOffset(i))],
            [.. mesh.Uvs.ToArray().Select(uv => uv + row.GetUVOffset(i))],
            mesh.Indices.ToArray()));
    }

    private static IEnumerable<Facet> Of(IReadOnlyList<Vector3> corners, IReadOnlyList<Vector2> uv, IEnumerable<int> triangles) =>
        triangles.Chunk(3).Select(t => new Facet(corners[t[0]], corners[t[1]], corners[t[2]], uv[t[0]], uv[t[1]], uv[t[2]]));
}
