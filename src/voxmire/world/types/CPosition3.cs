namespace Voxmire;

/// <summary>A whole-number position: a world cell, a chunk origin, a chunk key or a cell inside a chunk.</summary>
public struct CPosition3(int x, int y, int z) : IEquatable<CPosition3>
{
    public static readonly CPosition3 zero = new(0, 0, 0);
    public static readonly CPosition3 one = new(1, 1, 1);
    public static readonly CPosition3 back = new(0, 0, -1);
    public static readonly CPosition3 forward = new(0, 0, 1);
    public static readonly CPosition3 right = new(1, 0, 0);
    public static readonly CPosition3 left = new(-1, 0, 0);
    public static readonly CPosition3 up = new(0, 1, 0);
    public static readonly CPosition3 down = new(0, -1, 0);

    public int x = x;
    public int y = y;
    public int z = z;

    /// <summary>Rounds each axis to the nearest cell (halves to even), or truncates it toward zero.</summary>
    public CPosition3(Vector3 pos, bool pRound)
        : this(ToWhole(pos.X, pRound), ToWhole(pos.Y, pRound), ToWhole(pos.Z, pRound))
    {
    }

    public static implicit operator CPosition3(Vector3 pos) => new(pos, pRound: true);

    public static bool operator ==(CPosition3 a, CPosition3 b) => a.x == b.x && a.y == b.y && a.z == b.z;

    public static bool operator !=(CPosition3 a, CPosition3 b) => !(a == b);

    public static CPosition3 operator +(CPosition3 a, CPosition3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static CPosition3 operator -(CPosition3 a, CPosition3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static CPosition3 operator *(CPosition3 a, CPosition3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);

    public static CPosition3 operator *(CPosition3 p, int n) => new(p.x * n, p.y * n, p.z * n);

    /// <summary>Truncates toward zero, so this is not the chunk key of a negative cell.</summary>
    public static CPosition3 operator /(CPosition3 p, int n) => new(p.x / n, p.y / n, p.z / n);

    /// <summary>The position turned by a unit quaternion, rounded to the nearest cell.</summary>
    public static CPosition3 operator *(Quaternion q, CPosition3 p)
    {
        float x2 = q.X * 2f, y2 = q.Y * 2f, z2 = q.Z * 2f;
        double xx = q.X * x2, yy = q.Y * y2, zz = q.Z * z2;
        double xy = q.X * y2, xz = q.X * z2, yz = q.Y * z2;
        double wx = q.W * x2, wy = q.W * y2, wz = q.W * z2;
        return new CPosition3(
            Round((1 - (yy + zz)) * p.x + (xy - wz) * p.y + (xz + wy) * p.z),
            Round((xy + wz) * p.x + (1 - (xx + zz)) * p.y + (yz - wx) * p.z),
            Round((xz - wy) * p.x + (yz + wx) * p.y + (1 - (xx + yy)) * p.z));
    }

    /// <summary>Scales by the quaternion's rounded components. It does not turn: for that, write the rotation first.</summary>
    public static CPosition3 operator *(CPosition3 p, Quaternion q) => new(p.x * Round(q.X), p.y * Round(q.Y), p.z * Round(q.Z));

    public static float Distance3D(CPosition3 a, CPosition3 b) => (a - b).ToVector3().Length();

    public static float Distance2D(CPosition3 a, CPosition3 b) => (a - b).ToVector2().Length();

    public CPosition3 Append(int pX, int pY, int pZ) => Append(new CPosition3(pX, pY, pZ));

    /// <summary>Adds in place and returns the new value.</summary>
    public CPosition3 Append(CPosition3 other) => this += other;

    public readonly Vector3 ToVector3() => new(x, y, z);

    public readonly Vector2 ToVector2() => new(x, z);

    public readonly CPosition2 ToPosition2() => new(x, z);

    public readonly bool Equals(CPosition3 other) => this == other;

    public override readonly bool Equals(object? obj) => obj is CPosition3 other && this == other;

    public override readonly int GetHashCode() => unchecked((((x * 397) ^ y) * 397) ^ z);

    public override readonly string ToString() => FormattableString.Invariant($"[{x}, {y}, {z}]");

    private static int Round(double pValue) => (int)Math.Round(pValue, MidpointRounding.ToEven);

    private static int ToWhole(float pValue, bool pRound) => pRound ? Round(pValue) : (int)pValue;
}
