namespace BrennEngine;

/// <summary>Shared constant 3-vectors, and the distances and angles the game measures with.</summary>
public static class CVector3
{
    public static readonly Vector3 zero = new(0f, 0f, 0f);
    public static readonly Vector3 one = new(1f, 1f, 1f);
    public static readonly Vector3 right = new(1f, 0f, 0f);
    public static readonly Vector3 left = new(-1f, 0f, 0f);
    public static readonly Vector3 up = new(0f, 1f, 0f);
    public static readonly Vector3 down = new(0f, -1f, 0f);
    public static readonly Vector3 back = new(0f, 0f, -1f);
    public static readonly Vector3 forward = new(0f, 0f, 1f);
    public static readonly Vector3 half = new(0.5f, 0.5f, 0.5f);

    public static Vector3 Ceil(Vector3 pV) => new(MathF.Ceiling(pV.X), MathF.Ceiling(pV.Y), MathF.Ceiling(pV.Z));

    public static Vector3 Floor(Vector3 pV) => new(MathF.Floor(pV.X), MathF.Floor(pV.Y), MathF.Floor(pV.Z));

    /// <summary>Rounds each axis to the nearest whole number, halves to the even one.</summary>
    public static Vector3 Round(Vector3 pV) => Vector3.Round(pV, MidpointRounding.ToEven);

    public static float Distance3D(Vector3 pA, Vector3 pB) => Vector3.Distance(pA, pB);

    /// <summary>The distance seen from above.</summary>
    public static float Distance2D(Vector3 pA, Vector3 pB)
    {
        float x = pA.X - pB.X;
        float z = pA.Z - pB.Z;
        return MathF.Sqrt(x * x + z * z);
    }

    /// <summary>The unsigned angle in degrees.</summary>
    public static float Angle3D(Vector3 pA, Vector3 pB) => pA.DegreesTo(pB);

    /// <summary>The unsigned angle in degrees, seen from above.</summary>
    public static float Angle2D(Vector3 pA, Vector3 pB)
    {
        float cross = pA.X * pB.Z - pA.Z * pB.X;
        float dot = pA.X * pB.X + pA.Z * pB.Z;
        return (float)double.RadiansToDegrees(Math.Abs(Math.Atan2(cross, dot)));
    }
}
