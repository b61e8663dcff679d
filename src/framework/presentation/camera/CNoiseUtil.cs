/*
 * GetNoise skews a point to find its cell in a grid of cubes, orders the point's offsets to pick a
 * tetrahedron within that cell, and adds up what its four corners contribute. A contribution is
 * the dot product of the corner's hashed gradient and the way from the corner to the point,
 * weakened by distance. The tables are only read, so the same point gives the same value on every
 * call.
 */
namespace BrennEngine;

/// <summary>Simplex noise in three dimensions.</summary>
public static class CNoiseUtil
{
    /// <summary>
    /// SKEW and UNSKEW undo each other and must change together: (1, 1, 1) skews by 3 / 3 to (2, 2,
    /// 2), and 6 / 6 takes it back.
    /// </summary>
    private const double SKEW = 1.0 / 3.0;
    private const double UNSKEW = 1.0 / 6.0;

    private static readonly int[][] grad3 =
    [
        [1, 1, 0], [-1, 1, 0], [1, -1, 0], [-1, -1, 0],
        [1, 0, 1], [-1, 0, 1], [1, 0, -1], [-1, 0, -1],
        [0, 1, 1], [0, -1, 1], [0, 1, -1], [0, -1, -1],
    ];

    private static readonly byte[] p =
    [
        151, 160, 137, 91, 90, 15, 131, 13, 201, 95, 96, 53, 194, 233, 7, 225, 140, 36, 103, 30, 69, 142, 8, 99, 37, 240, 21, 10, 23,
        190, 6, 148, 247, 120, 234, 75, 0, 26, 197, 62, 94, 252, 219, 203, 117, 35, 11, 32, 57, 177, 33, 88, 237, 149, 56, 87, 174, 20,
        125, 136, 171, 168, 68, 175, 74, 165, 71, 134, 139, 48, 27, 166, 77, 146, 158, 231, 83, 111, 229, 122, 60, 211, 133, 230, 220,
        105, 92, 41, 55, 46, 245, 40, 244, 102, 143, 54, 65, 25, 63, 161, 1, 216, 80, 73, 209, 76, 132, 187, 208, 89, 18, 169, 200, 196,
        135, 130, 116, 188, 159, 86, 164, 100, 109, 198, 173, 186, 3, 64, 52, 217, 226, 250, 124, 123, 5, 202, 38, 147, 118, 126, 255,
        82, 85, 212, 207, 206, 59, 227, 47, 16, 58, 17, 182, 189, 28, 42, 223, 183, 170, 213, 119, 248, 152, 2, 44, 154, 163, 70, 221,
        153, 101, 155, 167, 43, 172, 9, 129, 22, 39, 253, 19, 98, 108, 110, 79, 113, 224, 232, 178, 185, 112, 104, 218, 246, 97, 228,
        251, 34, 242, 193, 238, 210, 144, 12, 191, 179, 162, 241, 81, 51, 145, 235, 249, 14, 239, 107, 49, 192, 214, 31, 181, 199, 106,
        157, 184, 84, 204, 176, 115, 121, 50, 45, 127, 4, 150, 254, 138, 236, 205, 93, 222, 114, 67, 29, 24, 72, 243, 141, 128, 195, 78,
        66, 215, 61, 156, 180,
    ];

    /// <summary>
    /// Doubled because the index in GetNoise is not wrapped and can reach 255 + 1 + 255 = 511.
    /// </summary>
    private static readonly byte[] perm = [.. p, .. p];

    /// <summary>From 0 to 1, and 0.5 at the origin.</summary>
    public static float GetNoise(double pX, double pY, double pZ)
    {
        double skew = (pX + pY + pZ) * SKEW;
        int i = fastfloor(pX + skew), j = fastfloor(pY + skew), k = fastfloor(pZ + skew);
        double unskew = (i + j + k) * UNSKEW;
        double x = pX - i + unskew, y = pY - j + unskew, z = pZ - k + unskew;

        // The way through the cell's corners steps along the axes from the largest offset to the smallest.
        int turnX = (x < y ? 1 : 0) + (x < z ? 1 : 0);
        int turnY = (x >= y ? 1 : 0) + (y < z ? 1 : 0);
        // The turns are 0, 1 and 2 in some order, even on ties. Offsets 0.4, 0.1 and 0.2 give 0, 2
        // and 1: first x steps, then z, then y.
        int turnZ = 3 - turnX - turnY;

        double sum = 0;
        for (int corner = 0; corner < 4; corner++)
        {
            int di = turnX < corner ? 1 : 0, dj = turnY < corner ? 1 : 0, dk = turnZ < corner ? 1 : 0;
            double dx = x - di + corner * UNSKEW, dy = y - dj + corner * UNSKEW, dz = z - dk + corner * UNSKEW;
            // A corner whose squared distance is 0.6 or more adds nothing; the fourth power below
            // lets the others fade out smoothly.
            double reach = Math.Max(0, 0.6 - dx * dx - dy * dy - dz * dz);
            // The mask brings negative cell numbers into 0 to 255 too, so the pattern repeats
            // after 256 cells.
            int gradient = perm[(i & 255) + di + perm[(j & 255) + dj + perm[(k & 255) + dk]]] % grad3.Length;
            sum += reach * reach * reach * reach * dot(grad3[gradient], dx, dy, dz);
        }

        return (float)((32 * sum + 1) / 2);
    }

    /// <summary>
    /// Whole numbers at or below zero come out one lower: 0 gives -1. GetNoise still answers 0.5 at
    /// the origin, which then is the far corner of its cell.
    /// </summary>
    public static int fastfloor(double x) => x > 0 ? (int)x : (int)x - 1;

    public static double dot(int[] g, double x, double y, double z) => g[0] * x + g[1] * y + g[2] * z;
}
