namespace Voxmire;

/// <summary>Four corners relative to the centre of an unturned cell, seen from the side of (b - a) x (c - a).</summary>
public readonly record struct SQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
{
    /// <summary>The corners turned by a cell's orientation and moved to its centre.</summary>
    public SQuad Placed(Vector3 pCentre, SDirectionInfo pDirections)
    {
        // Nearly all terrain is unturned.
        if (pDirections is { blockDirection: EDirection.Front, blockRotationX: ERotation.R0, blockRotationZ: ERotation.R0 })
            return Moved(pCentre);

        return new SQuad(
            CUtility.RotateWithOffset(pCentre, a, pDirections),
            CUtility.RotateWithOffset(pCentre, b, pDirections),
            CUtility.RotateWithOffset(pCentre, c, pDirections),
            CUtility.RotateWithOffset(pCentre, d, pDirections));
    }

    public SQuad Moved(Vector3 pBy) => new(a + pBy, b + pBy, c + pBy, d + pBy);
}
