namespace BrennEngine;

/// <summary>One decal: the part of its targets' triangles that lies within a cube, as a mesh lifted a little off the surface.</summary>
public sealed class CDecalMeshCutter
{
    private const string NAME = "Decal";

    // Each of the six planes adds at most one corner to a triangle; rounding on a sliver can add a few more.
    private const int MAX_CORNERS = 32;

    private readonly List<Vector3> finalVerts = [];
    private readonly List<Vector2> finalUvs = [];
    private readonly List<int> finalIndicies = [];

    /// <summary>The corners of the triangles that cross the cube, in their target's space.</summary>
    private readonly List<Vector3> borderVerts = [];
    private readonly CDecalObject[] decalObjects;
    private Vector3 midPoint;
    private Quaternion decalRotation;
    private float offset;
    private float size;
    private Material material = null!;

    /// <summary>Of all the vertices so far, in the world's axes.</summary>
    private Vector3 sumNormal;

    // The square that the texture spans, along the decal's own x and y.
    private float minX;
    private float minY;
    private float maxX;
    private float maxY;

    /// <summary>Copies all that the cut needs, so the targets are free to change afterwards. Each must show a mesh.</summary>
    public CDecalMeshCutter(
        Transform[] pVictim, Vector3 pMidPoint, Quaternion pDecalRotation, Material pMaterial, float pSize, float pOffset)
    {
        Init(pMidPoint, pDecalRotation, pMaterial, pSize, pOffset);
        decalObjects = [.. pVictim.Select(target => new CDecalObject(target, pMidPoint, pDecalRotation, pSize))];
    }

    public CDecalMeshCutter(Transform pVictim, Vector3 pMidPoint, Quaternion pDecalRotation, Material pMaterial, float pSize, float pOffset)
        : this([pVictim], pMidPoint, pDecalRotation, pMaterial, pSize, pOffset)
    {
    }

    /// <summary>Where a triangle lies to a plane: inside it, across it or outside it.</summary>
    public enum ETriagnePosition { Left, Intersact, Right }

    public void Init(Vector3 pMidPoint, Quaternion pDecalRotation, Material pMaterial, float pSize, float pOffset)
    {
        (midPoint, decalRotation, material, size, offset) = (pMidPoint, pDecalRotation, pMaterial, pSize, pOffset);
        (minX, minY, maxX, maxY) = (-pSize, -pSize, pSize, pSize);
    }

    /// <summary>Makes the cut. It touches nothing but this job, so it may run on any thread.</summary>
    public void GetDecalRenderer()
    {
        if (size <= 0f)
            return;

        foreach (CDecalObject target in decalObjects)
        {
            borderVerts.Clear();
            foreach (int[] indices in target.Indicies)
                SortTriangles(target, indices);
            for (int i = 0; i < borderVerts.Count; i += 3)
                AddClipped(target, borderVerts[i], borderVerts[i + 1], borderVerts[i + 2]);
        }
    }

    /// <summary>Shows the finished cut. Main thread only.</summary>
    public SceneObject CreateDecal()
    {
        var mesh = new Mesh { Name = NAME };
        mesh.Set(finalVerts, finalIndicies, finalUvs);
        var decal = new SceneObject(NAME);
        decal.Transform.Position = sumNormal / Math.Max(finalVerts.Count, 1) * offset;
        decal.Add<MeshView>().Show(mesh, material);
        return decal;
    }

    // Written so that a distance which is not a number counts as outside.
    private static bool IsInside(float pDistance) => pDistance <= 0f;

    /// <summary>The triangle's place to the first plane that it is not wholly inside.</summary>
    private static ETriagnePosition Locate(Plane[] pPlanes, Vector3 a, Vector3 b, Vector3 c)
    {
        foreach (Plane plane in pPlanes)
        {
            int inside = 0;
            foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[a, b, c])
                inside += IsInside(Plane.DotCoordinate(plane, corner)) ? 1 : 0;
            if (inside < 3)
                return inside == 0 ? ETriagnePosition.Right : ETriagnePosition.Intersact;
        }

        return ETriagnePosition.Left;
    }

    /// <summary>Writes what is left of a polygon inside a plane, wound the same way, and gives its number of corners.</summary>
    private static int Clip(ReadOnlySpan<Vector3> pCorners, Plane pPlane, Span<Vector3> pKept)
    {
        int count = 0;
        for (int i = 0; i < pCorners.Length; i++)
        {
            (Vector3 a, Vector3 b) = (pCorners[i], pCorners[(i + 1) % pCorners.Length]);
            (float toA, float toB) = (Plane.DotCoordinate(pPlane, a), Plane.DotCoordinate(pPlane, b));
            if (IsInside(toA))
                pKept[count++] = a;
            if (toA * toB < 0f)
                pKept[count++] = a + (b - a) * (toA / (toA - toB));
        }

        return count;
    }

    private void SortTriangles(CDecalObject pTarget, int[] pIndices)
    {
        (Vector3[] verts, Vector3[] normals) = (pTarget.SourceVerts, pTarget.Normals);
        for (int i = 0; i < pIndices.Length; i += 3)
        {
            (int a, int b, int c) = (pIndices[i], pIndices[i + 1], pIndices[i + 2]);
            ETriagnePosition place = Locate(pTarget.Planes.Planes, verts[a], verts[b], verts[c]);
            if (place == ETriagnePosition.Intersact)
                borderVerts.AddRange(verts[a], verts[b], verts[c]);
            else if (place == ETriagnePosition.Left)
                AddTriangle(pTarget, [verts[a], verts[b], verts[c]], normals[a] + normals[b] + normals[c]);
        }
    }

    private void AddClipped(CDecalObject pTarget, Vector3 a, Vector3 b, Vector3 c)
    {
        Span<Vector3> corners = stackalloc Vector3[MAX_CORNERS];
        Span<Vector3> kept = stackalloc Vector3[MAX_CORNERS];
        (corners[0], corners[1], corners[2]) = (a, b, c);
        int count = 3;
        foreach (Plane plane in pTarget.Planes.Planes)
        {
            count = Clip(corners[..count], plane, kept);
            kept[..count].CopyTo(corners);
        }

        // A small decal on a large face has no other triangles to tell which way is up.
        Vector3 normal = Vector3.Cross((b - a).Direction(), (c - a).Direction()).Direction();
        for (int i = 2; i < count; i++)
            AddTriangle(pTarget, [corners[0], corners[i - 1], corners[i]], 3f * normal);
    }

    private void AddTriangle(CDecalObject pTarget, ReadOnlySpan<Vector3> pCorners, Vector3 pSumOfNormals)
    {
        sumNormal += pTarget.Rotation.Turn(pSumOfNormals);
        foreach (Vector3 corner in pCorners)
        {
            Vector3 inWorld = pTarget.Rotation.Turn(corner) + pTarget.Position;
            Vector3 inSquare = Quaternion.Inverse(decalRotation).Turn(inWorld - midPoint);
            finalIndicies.Add(finalVerts.Count);
            finalVerts.Add(inWorld);
            finalUvs.Add(new Vector2(Maths.Progress(minX, maxX, inSquare.X), Maths.Progress(minY, maxY, inSquare.Y)));
        }
    }

    /// <summary>A target as it was when the job was made. Its scale is worked into the vertices.</summary>
    public sealed class CDecalObject
    {
        public CDecalObject(Transform pTarget, Vector3 pMidPoint, Quaternion pDecalRotation, float pSize)
        {
            Mesh mesh = pTarget.Owner.Get<MeshView>()?.Mesh ?? throw new ArgumentException($"{pTarget} shows no mesh.", nameof(pTarget));
            Vector3 scale = pTarget.Scale;
            (Rotation, Position) = (pTarget.Rotation, pTarget.Position);
            Indicies = [mesh.Indices.ToArray()];
            SourceVerts = Array.ConvertAll(mesh.Positions.ToArray(), vertex => vertex * scale);
            Normals = new Vector3[mesh.VertexCount];
            mesh.ComputeNormals(Normals);
            Planes = new CDecalPlanes(pMidPoint - Position, pDecalRotation, Rotation, pSize);
        }

        public int[][] Indicies { get; }

        public Vector3[] SourceVerts { get; }

        public Vector3[] Normals { get; }

        public CDecalPlanes Planes { get; }

        public Quaternion Rotation { get; }

        public Vector3 Position { get; }
    }
}
