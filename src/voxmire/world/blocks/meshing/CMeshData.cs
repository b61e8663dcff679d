using System.Runtime.InteropServices;

namespace Voxmire;

/// <summary>
/// The geometry of one chunk while it is being meshed: an opaque mesh, a transparent mesh and a collider mesh.
/// The lists are cleared and refilled, so meshing allocates nothing once they have reached their working size.
/// </summary>
public sealed class CMeshData
{
    public const int C_COLLIDER_MESH_SIZE = 24000;
    public const int C_SOLID_MESH_SIZE = 24000;
    public const int C_TRANSPARENT_MESH_SIZE = 1000;

    /// <summary>Where the light map is read for an unlit vertex; torch light moves along its first axis.</summary>
    public readonly Vector2 lightVector = new(0f, 0.5f);

    /// <summary>World position of the chunk being meshed.</summary>
    public Vector3 currentChunk;

    /// <summary>World positions of the torch lights around that chunk.</summary>
    public readonly List<Vector3> nearLights = [];

    public readonly List<Vector3> colVertices = new(C_COLLIDER_MESH_SIZE);
    public readonly List<int> colTriangles = new(C_COLLIDER_MESH_SIZE);

    public readonly List<Vector3> vertices = new(C_SOLID_MESH_SIZE);
    public readonly List<int> triangles = new(C_SOLID_MESH_SIZE);
    public readonly List<Vector2> uv = new(C_SOLID_MESH_SIZE);
    public readonly List<Vector2> uvLight = [];

    public readonly List<Vector3> verticesTransparent = new(C_TRANSPARENT_MESH_SIZE);
    public readonly List<int> trianglesTransparent = new(C_TRANSPARENT_MESH_SIZE);
    public readonly List<Vector2> uvTransparent = new(C_TRANSPARENT_MESH_SIZE);
    public readonly List<Vector2> uvLightTransparent = [];

    /// <summary>Adds a triangle; its UVs follow through <c>AddUVs</c>.</summary>
    public void AddFace(Vector3 vertex1, Vector3 vertex2, Vector3 vertex3, bool pGenerateCollider, bool pTransparent, bool pGenerateMesh)
    {
        if (pGenerateMesh)
            AppendTriangle(Vertices(pTransparent), Triangles(pTransparent), vertex1, vertex2, vertex3);
        if (pGenerateCollider)
            AddColliderFace(vertex1, vertex2, vertex3);
    }

    /// <summary>Adds a quad; its UVs follow through <c>AddUVs</c>.</summary>
    public void AddFace(Vector3 vertex1, Vector3 vertex2, Vector3 vertex3, Vector3 vertex4, bool pGenerateCollider, bool pTransparent)
    {
        AppendQuad(Vertices(pTransparent), Triangles(pTransparent), vertex1, vertex2, vertex3, vertex4);
        if (pGenerateCollider)
            AddColliderFace(vertex1, vertex2, vertex3, vertex4);
    }

    /// <summary>Adds a quad complete with its UVs and light.</summary>
    public void AddFace(Vector3 vertex1, Vector3 vertex2, Vector3 vertex3, Vector3 vertex4, bool pGenerateCollider, bool pTransparent,
        Vector2 pUV1, Vector2 pUV2, Vector2 pUV3, Vector2 pUV4, float pLight)
    {
        AddFace(vertex1, vertex2, vertex3, vertex4, pGenerateCollider, pTransparent);
        AddUVs(pUV1, pUV2, pUV3, pUV4, pTransparent, pLight);
    }

    public void AddColliderFace(Vector3 vertex1, Vector3 vertex2, Vector3 vertex3, Vector3 vertex4) =>
        AppendQuad(colVertices, colTriangles, vertex1, vertex2, vertex3, vertex4);

    public void AddColliderFace(Vector3 vertex1, Vector3 vertex2, Vector3 vertex3) =>
        AppendTriangle(colVertices, colTriangles, vertex1, vertex2, vertex3);

    /// <summary>Adds the UVs of a triangle; the third component of each is dropped.</summary>
    public void AddUVs(Vector3 pUV1, Vector3 pUV2, Vector3 pUV3, bool pTransparent, float pLight) =>
        AddUVs([pUV1.AsVector2(), pUV2.AsVector2(), pUV3.AsVector2()], pTransparent, pLight);

    public void AddUVs(Vector2 pUV1, Vector2 pUV2, Vector2 pUV3, Vector2 pUV4, bool pTransparent, float pLight)
    {
        AddLightUVs(pLight, 4, pTransparent);
        Span<Vector2> added = Extend(UVs(pTransparent), 4);
        (added[0], added[1], added[2], added[3]) = (pUV1, pUV2, pUV3, pUV4);
    }

    public void AddUVs(ReadOnlySpan<Vector2> pUVs, bool pTransparent, float pLight) => AddUVs(pUVs, Vector2.Zero, pTransparent, pLight);

    public void AddUVs(ReadOnlySpan<Vector2> pUVs, Vector2 pUVOffset, bool pTransparent, float pLight)
    {
        AddLightUVs(pLight, pUVs.Length, pTransparent);
        Span<Vector2> added = Extend(UVs(pTransparent), pUVs.Length);
        for (int i = 0; i < added.Length; i++)
            added[i] = pUVs[i] + pUVOffset;
    }

    public void AddLightUVs(float pValue, int pCount, bool pTransparent)
    {
        foreach (ref Vector2 light in Extend(pTransparent ? uvLightTransparent : uvLight, pCount))
            light = new Vector2(pValue, lightVector.Y);
    }

    public void Clear()
    {
        colTriangles.Clear();
        colVertices.Clear();
        vertices.Clear();
        triangles.Clear();
        uv.Clear();
        uvLight.Clear();
        verticesTransparent.Clear();
        trianglesTransparent.Clear();
        uvTransparent.Clear();
        uvLightTransparent.Clear();
        nearLights.Clear();
    }

    private List<Vector3> Vertices(bool pTransparent) => pTransparent ? verticesTransparent : vertices;

    private List<int> Triangles(bool pTransparent) => pTransparent ? trianglesTransparent : triangles;

    private List<Vector2> UVs(bool pTransparent) => pTransparent ? uvTransparent : uv;

    private static void AppendTriangle(List<Vector3> pVertices, List<int> pTriangles, Vector3 a, Vector3 b, Vector3 c)
    {
        int first = pVertices.Count;
        pVertices.AddRange(a, b, c);
        pTriangles.AddRange(first, first + 1, first + 2);
    }

    private static void AppendQuad(List<Vector3> pVertices, List<int> pTriangles, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        int first = pVertices.Count;
        Span<Vector3> corners = Extend(pVertices, 4);
        (corners[0], corners[1], corners[2], corners[3]) = (a, b, c, d);
        Span<int> indexes = Extend(pTriangles, 6);
        (indexes[0], indexes[1], indexes[2]) = (first, first + 1, first + 2);
        (indexes[3], indexes[4], indexes[5]) = (first, first + 2, first + 3);
    }

    /// <summary>Lengthens a list and hands out its new end: one capacity check a face instead of one an element.</summary>
    private static Span<T> Extend<T>(List<T> pList, int pCount)
    {
        int start = pList.Count;
        CollectionsMarshal.SetCount(pList, start + pCount);
        return CollectionsMarshal.AsSpan(pList).Slice(start, pCount);
    }
}
