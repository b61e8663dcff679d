namespace Voxmire;

/// <summary>Three corners relative to the centre of an unturned cell, seen from the side of (b - a) x (c - a).</summary>
public readonly record struct STriangle(Vector3 a, Vector3 b, Vector3 c)
{
    /// <summary>The corners turned by a cell's orientation and moved to its centre.</summary>
    public STriangle Placed(Vector3 pCentre, SDirectionInfo pDirections) => new(
        CUtility.RotateWithOffset(pCentre, a, pDirections),
        CUtility.RotateWithOffset(pCentre, b, pDirections),
        CUtility.RotateWithOffset(pCentre, c, pDirections));
}
