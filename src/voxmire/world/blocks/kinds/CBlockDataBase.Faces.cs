/*
 * Turns a side into a call of the virtual method that builds it. FaceData leads to the drawn faces
 * and FaceDataCollider to the collider faces, so a caller can loop over Sides without knowing the
 * kind. The virtual methods here are empty, so a side that no derived class overrides adds
 * nothing. The diagonal builders stand outside both switches and have to be called directly. The
 * drawing builders take a light value, which the collider builders have no use for.
 */
namespace Voxmire;

// The face builders. Each appends one side of the block, centred on `pos`, to the mesh buffers; a kind overrides those it has.
public abstract partial class CBlockDataBase
{
    /// <summary>The six sides, in the order in which they are built.</summary>
    public static ReadOnlySpan<EDirection> Sides =>
        [EDirection.Up, EDirection.Down, EDirection.Front, EDirection.Back, EDirection.Right, EDirection.Left];

    /// <summary>Calls the builder of one of the six sides.</summary>
    public void FaceData(
        EDirection pSide, Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light)
    {
        // There is no default case, so a value other than the six sides is ignored without an
        // error. A side added to Sides needs a case here and in FaceDataCollider.
        switch (pSide)
        {
            case EDirection.Up:
                FaceDataUp(pos, pMeshData, pDirections, pGenerateColliders, light);
                break;
            case EDirection.Down:
                FaceDataDown(pos, pMeshData, pDirections, pGenerateColliders, light);
                break;
            // Two sets of names meet here: Front goes to North, Back to South, Right to East and
            // Left to West. Both switches must pair them alike, or a block would collide on
            // another side than the one drawn.
            case EDirection.Front:
                FaceDataNorth(pos, pMeshData, pDirections, pGenerateColliders, light);
                break;
            case EDirection.Back:
                FaceDataSouth(pos, pMeshData, pDirections, pGenerateColliders, light);
                break;
            case EDirection.Right:
                FaceDataEast(pos, pMeshData, pDirections, pGenerateColliders, light);
                break;
            case EDirection.Left:
                FaceDataWest(pos, pMeshData, pDirections, pGenerateColliders, light);
                break;
        }
    }

    /// <summary>Calls the collider builder of one of the six sides.</summary>
    public void FaceDataCollider(EDirection pSide, Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders)
    {
        // Only the geometry differs from FaceData; a kind that overrides no collider builder gets
        // nothing from this call.
        switch (pSide)
        {
            case EDirection.Up:
                FaceDataUpCollider(pos, pMeshData, pDirections, pGenerateColliders);
                break;
            case EDirection.Down:
                FaceDataDownCollider(pos, pMeshData, pDirections, pGenerateColliders);
                break;
            case EDirection.Front:
                FaceDataNorthCollider(pos, pMeshData, pDirections, pGenerateColliders);
                break;
            case EDirection.Back:
                FaceDataSouthCollider(pos, pMeshData, pDirections, pGenerateColliders);
                break;
            case EDirection.Right:
                FaceDataEastCollider(pos, pMeshData, pDirections, pGenerateColliders);
                break;
            case EDirection.Left:
                FaceDataWestCollider(pos, pMeshData, pDirections, pGenerateColliders);
                break;
        }
    }

    /// <summary>
    /// May add more than one quad: the stair puts both treads and its riser here.
    /// </summary>
    public virtual void FaceDataUp(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light)
    {
    }

    public virtual void FaceDataDown(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light)
    {
    }

    /// <summary>
    /// Which end of the cell this means depends on the kind. Before the block is turned, the slab
    /// and the panel build their +z face here, the stair its low end at -z.
    /// </summary>
    public virtual void FaceDataNorth(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light)
    {
    }

    /// <summary>
    /// The opposite end to FaceDataNorth: +z for the wedge and the stair, -z for the slab and the
    /// panel. A billboard overrides this side alone.
    /// </summary>
    public virtual void FaceDataSouth(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light)
    {
    }

    public virtual void FaceDataEast(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light)
    {
    }

    public virtual void FaceDataWest(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light)
    {
    }

    /// <summary>
    /// This and the next three are for plants, whose quads cross the cell and lie on none of its
    /// sides.
    /// </summary>
    public virtual void FaceDataLeftFrontDiagonal(
        Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light)
    {
    }

    public virtual void FaceDataLeftBackDiagonal(
        Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light)
    {
    }

    public virtual void FaceDataRightFrontDiagonal(
        Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light)
    {
    }

    public virtual void FaceDataRightBackDiagonal(
        Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders, float light)
    {
    }

    // Collider geometry alone, for rows that do not collide as they are drawn.
    public virtual void FaceDataUpCollider(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders)
    {
    }

    public virtual void FaceDataDownCollider(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders)
    {
    }

    /// <summary>
    /// The stair does not override this one, because its wedge has no height at the low end.
    /// </summary>
    public virtual void FaceDataNorthCollider(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders)
    {
    }

    public virtual void FaceDataSouthCollider(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders)
    {
    }

    public virtual void FaceDataEastCollider(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders)
    {
    }

    public virtual void FaceDataWestCollider(Vector3 pos, CMeshData pMeshData, SDirectionInfo pDirections, bool pGenerateColliders)
    {
    }
}
