namespace Voxmire;

// Turning by a block's orientation.
public static partial class CUtility
{
    public static readonly Vector3 rotateYPlus90 = new(0f, 90f, 0f);
    public static readonly Vector3 rotateYPlus180 = new(0f, 180f, 0f);
    public static readonly Quaternion identity = Quaternion.Identity;

    /// <summary>The yaw, in degrees, of a block facing that way.</summary>
    public static float ConvertDirectionIntoFloat(EDirection pDirection) => Yaw(pDirection);

    public static Vector3 Rotate(float x, float y, float z, SDirectionInfo pDirectionInfo) => Rotate(new Vector3(x, y, z), pDirectionInfo);

    public static Vector3 Rotate(Vector3 pVec, SDirectionInfo pDirectionInfo)
    {
        int tiltX = (int)pDirectionInfo.blockRotationX;
        int tiltZ = (int)pDirectionInfo.blockRotationZ;
        int yaw = Yaw(pDirectionInfo.blockDirection);
        if ((tiltX | yaw | tiltZ) == 0)
            return pVec;

        (pVec.X, pVec.Y) = Turn(pVec.X, pVec.Y, tiltZ);
        (pVec.Y, pVec.Z) = Turn(pVec.Y, pVec.Z, tiltX);
        (pVec.Z, pVec.X) = Turn(pVec.Z, pVec.X, yaw);
        return pVec;
    }

    public static Vector3 RotateWithOffset(Vector3 offSet, float x, float y, float z, SDirectionInfo pDirectionInfo) =>
        offSet + Rotate(new Vector3(x, y, z), pDirectionInfo);

    /// <summary>Turns a corner given relative to a cell's centre and places it at that centre.</summary>
    public static Vector3 RotateWithOffset(Vector3 offSet, Vector3 vec, SDirectionInfo pDirectionInfo) =>
        offSet + Rotate(vec, pDirectionInfo);

    /// <summary>Turns a cell offset of a model, which faces by its block and texture directions together.</summary>
    public static CPosition3 Rotate2(CPosition3 pPos, SDirectionInfo pDirectionInfo)
    {
        pDirectionInfo.blockDirection = RotateEDirection(pDirectionInfo.blockDirection, pDirectionInfo.textureDirection);
        return pDirectionInfo.GetQuaternion() * pPos;
    }

    /// <summary>Scales by the rotation's rounded components; it does not turn the point.</summary>
    public static CPosition3 RotatePoint(CPosition3 point, Vector3 angles) => point * Rotations.FromAngles(angles);

    /// <inheritdoc cref="RotatePoint"/>
    public static CPosition3 RotatePointAroundPivot(CPosition3 point, CPosition3 pivot, Vector3 angles) =>
        pivot + RotatePoint(point - pivot, angles);

    public static Vector3 RotateVector(Vector3 vector, Vector3 angles) => Vector3.Transform(vector, Rotations.FromAngles(angles));

    public static Vector3 RotateVectorAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        pivot + RotateVector(point - pivot, angles);

    /// <summary>Turns a horizontal direction by the yaw of another; any other direction stays.</summary>
    public static EDirection RotateEDirection(EDirection pDirection, EDirection pAngle)
    {
        if (pDirection is < EDirection.Front or > EDirection.Right)
            return pDirection;

        return ((Yaw(pDirection) + Yaw(pAngle)) % 360) switch
        {
            90 => EDirection.Right,
            180 => EDirection.Back,
            270 => EDirection.Left,
            _ => EDirection.Front,
        };
    }

    /// <summary>Note that these angles count the other way round: 90 degrees is a turn to the left.</summary>
    public static EDirection RotateEDirection(EDirection pDirection, ERotation pAngle) => pAngle switch
    {
        ERotation.R90 => RotateEDirection(pDirection, EDirection.Left),
        ERotation.R180 => RotateEDirection(pDirection, EDirection.Back),
        ERotation.R270 => RotateEDirection(pDirection, EDirection.Right),
        _ => pDirection,
    };

    /// <summary>A rotation from a record, which may have left it out or lost its unit length.</summary>
    internal static Quaternion StoredRotation(float x, float y, float z, float w)
    {
        var rotation = new Quaternion(x, y, z, w);
        return rotation.Length() switch
        {
            > 0.999f and < 1.001f => rotation,
            > 0f and < float.PositiveInfinity => Quaternion.Normalize(rotation),
            _ => Quaternion.Identity,
        };
    }

    private static int Yaw(EDirection pDirection) => pDirection switch
    {
        EDirection.Right => 90,
        EDirection.Back => 180,
        EDirection.Left => 270,
        _ => 0,
    };

    // Quarter turns are exact, so the faces of a turned block meet their neighbours without a crack.
    private static (float, float) Turn(float a, float b, int pDegrees)
    {
        switch (pDegrees)
        {
            case 0:
                return (a, b);
            case 90:
                return (-b, a);
            case 180:
                return (-a, -b);
            case 270:
                return (b, -a);
            default:
                (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(pDegrees));
                return (a * cos - b * sin, a * sin + b * cos);
        }
    }
}
