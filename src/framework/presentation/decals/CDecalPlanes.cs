namespace BrennEngine;

/// <summary>The six sides of a decal's cube in a target's space. Their normals point outward.</summary>
public sealed class CDecalPlanes
{
    private static readonly Vector3[] Sides = [Vector3.Forward, Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Back];

    /// <param name="pMidPoint">From the target's position to the cube's centre, in the world's axes.</param>
    /// <param name="pRotation">The decal's rotation.</param>
    /// <param name="pVictimRotation">The target's rotation.</param>
    /// <param name="pSize">Half the cube's edge.</param>
    public CDecalPlanes(Vector3 pMidPoint, Quaternion pRotation, Quaternion pVictimRotation, float pSize)
    {
        Quaternion toTarget = Quaternion.Inverse(pVictimRotation);
        Vector3 centre = toTarget.Turn(pMidPoint);
        Planes =
        [
            .. from side in Sides
               let normal = (toTarget * pRotation).Turn(side)
               select new Plane(normal, -Vector3.Dot(normal, centre) - pSize),
        ];
    }

    public Plane[] Planes { get; }
}
