/*
 * Holds two integers with value equality, so it can serve as a dictionary key, as the chunk
 * generator does for its columns. The operators return new values, while Append changes the
 * instance it is called on. The conversions to three dimensions put y on the z axis and set the
 * height to 0.
 */
namespace Voxmire;

/// <summary>A whole-number pair: an atlas tile, or a horizontal position whose <see cref="y"/> carries the z axis.</summary>
public struct CPosition2(int x, int y) : IEquatable<CPosition2>
{
    public static readonly CPosition2 zero = new(0, 0);

    public int x = x;
    public int y = y;

    /// <summary>Truncates toward zero.</summary>
    public CPosition2(float x, float y)
        : this((int)x, (int)y)
    {
    }

    public static bool operator ==(CPosition2 a, CPosition2 b) => a.x == b.x && a.y == b.y;

    public static bool operator !=(CPosition2 a, CPosition2 b) => !(a == b);

    public static CPosition2 operator +(CPosition2 a, CPosition2 b) => new(a.x + b.x, a.y + b.y);

    public static CPosition2 operator *(CPosition2 p, int n) => new(p.x * n, p.y * n);

    /// <summary>
    /// Integer division truncates toward zero: with n = 16, both -1 and 1 give 0, and only -16
    /// gives -1. Dividing a chunk origin is exact, but dividing a negative cell does not give its
    /// column.
    /// </summary>
    public static CPosition2 operator /(CPosition2 p, int n) => new(p.x / n, p.y / n);

    /// <summary>
    /// Takes the same n from both axes.
    /// </summary>
    public static CPosition2 operator -(CPosition2 p, int n) => new(p.x - n, p.y - n);

    public static float Distance(CPosition2 a, CPosition2 b) => new Vector2(a.x - b.x, a.y - b.y).Length();

    /// <summary>
    /// Changes this instance, so calling it on a copy or a readonly field leaves the stored value
    /// as it was.
    /// </summary>
    public CPosition2 Append(int x, int y) => Append(new CPosition2(x, y));

    /// <summary>Adds in place and returns the new value.</summary>
    public CPosition2 Append(CPosition2 other) => this += other;

    public readonly Vector2 ToVector2() => new(x, y);

    public readonly Vector3 ToVector3() => new(x, 0f, y);

    public readonly CPosition3 ToPosition3() => new(x, 0, y);

    public readonly bool Equals(CPosition2 other) => this == other;

    public override readonly bool Equals(object? obj) => obj is CPosition2 other && this == other;

    /// <summary>
    /// The factor makes the order of the axes count: [1, 2] gives 399 and [2, 1] gives 795.
    /// </summary>
    public override readonly int GetHashCode() => unchecked((x * 397) ^ y);

    public override readonly string ToString() => FormattableString.Invariant($"[{x}, {y}]");
}
