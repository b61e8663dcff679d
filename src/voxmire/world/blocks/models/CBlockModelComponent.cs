namespace Voxmire;

/// <summary>
/// The meshes of a block model. Cells read the shared form (<see cref="CBlockModels.Find"/>) into their chunk's mesh; an instance in a
/// scene shows copies of its own.
/// </summary>
public class CBlockModelComponent : CGameBehaviour
{
    /// <summary>The meshes, in the order that a row's UV offsets follow.</summary>
    public Mesh[] meshHolders = [];

    /// <summary>Where in model space each mesh is drawn.</summary>
    public Vector3[]? posOffset;

    private Mesh[] ownMeshes = [];
    private MeshView[] views = [];

    public int NumOfMeshes => meshHolders.Length;

    public Mesh? GetSharedMesh(int pIndex) => At(meshHolders, pIndex);

    /// <summary>An instance's own copy of a mesh.</summary>
    public Mesh? GetMesh(int pIndex) => At(ownMeshes, pIndex);

    /// <summary>Moves the UVs of an instance's own mesh.</summary>
    public void SetMeshUV(int pIndex, Vector2 pOffset) => GetMesh(pIndex)?.ShiftUvs(pOffset);

    public Vector3 GetPosOffset(int pIndex) => posOffset is not null && (uint)pIndex < posOffset.Length ? posOffset[pIndex] : Vector3.Zero;

    /// <summary>Draws an instance with this material, on its object's layer.</summary>
    public void Show(Material pMaterial)
    {
        foreach (MeshView view in views)
        {
            view.Material = pMaterial;
            view.Owner.Layer = Owner.Layer;
        }
    }

    protected override void OnCreate()
    {
        ownMeshes = new Mesh[NumOfMeshes];
        views = new MeshView[NumOfMeshes];
        for (int i = 0; i < NumOfMeshes; i++)
        {
            ownMeshes[i] = Shifted(meshHolders[i], GetPosOffset(i));
            views[i] = Owner.AddChild(meshHolders[i].Name).Add<MeshView>().Show(ownMeshes[i], null);
        }
    }

    private static Mesh Shifted(Mesh pMesh, Vector3 pOffset)
    {
        Vector3[] positions = [.. pMesh.Positions];
        foreach (ref Vector3 position in positions.AsSpan())
            position += pOffset;

        var copy = new Mesh { Name = pMesh.Name };
        copy.Set(positions, pMesh.Indices, pMesh.Uvs);
        return copy;
    }

    private static Mesh? At(Mesh[] pMeshes, int pIndex)
    {
        if ((uint)pIndex < pMeshes.Length)
            return pMeshes[pIndex];

        Log.Warning("Index je mimo rozsah nactenych meshes!");
        return null;
    }
}
