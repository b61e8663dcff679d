/*
 * Computes simplex noise in one, two and three dimensions. Each Generate finds the cell around the
 * point, then sums what the cell's corners contribute: Falloff fades a corner out with distance,
 * and grad turns a hash from the seeded table into a slope. The Calc methods sample a grid from
 * the origin and shift the noise to a range around 128. Results depend on the Seed in force at the
 * time of the call.
 */
namespace Voxmire;

/// <summary>
/// The simplex noise behind the height field. A reopened world generates its missing chunks from the saved seed and they
/// must meet the stored ones, so the order of every float operation here is part of the save format.
/// </summary>
public static partial class SimplexNoise
{
    /// <summary>
    /// The F factors skew a point onto a grid of whole-numbered cells, and the G factors turn grid
    /// steps back into real distances.
    /// </summary>
    private const float F2 = 0.3660254f;
    private const float G2 = 0.21132487f;
    private const float G2x2 = 0.42264974f;
    private const float F3 = 1f / 3f;
    private const float G3 = 1f / 6f;
    private const int CELL_MASK = 255;

    /// <summary>Noise of about -1 to 1 along a line.</summary>
    public static float Generate(float x)
    {
        int i = FastFloor(x);
        return 0.395f * (Corner(i, x - i) + Corner(i + 1, x - i - 1f));

        static float Corner(int cell, float dx) => Falloff(1f - dx * dx) * grad(perm[cell & CELL_MASK], dx);
    }

    /// <summary>Noise of about -1 to 1 over a plane.</summary>
    public static float Generate(float x, float y)
    {
        float s = (x + y) * F2;
        int i = FastFloor(x + s);
        int j = FastFloor(y + s);
        float t = (i + j) * G2;
        float x0 = x - (i - t);
        float y0 = y - (j - t);
        // The middle corner lies one step along the axis with the larger offset; a tie goes to y.
        int i1 = x0 > y0 ? 1 : 0;
        int j1 = 1 - i1;
        // The mask also brings negative cells into range, -1 becoming 255. It comes before the
        // step to the next corner, so an index can reach 256.
        int ii = i & CELL_MASK;
        int jj = j & CELL_MASK;

        float n0 = Corner(ii, jj, x0, y0);
        float n1 = Corner(ii + i1, jj + j1, x0 - i1 + G2, y0 - j1 + G2);
        float n2 = Corner(ii + 1, jj + 1, x0 - 1f + G2x2, y0 - 1f + G2x2);
        return (n0 + n1 + n2) * 40f;

        static float Corner(int cellX, int cellY, float dx, float dy)
        {
            float reach = 0.5f - dx * dx - dy * dy;
            // Falloff would clamp a negative reach to zero as well; returning early spares the two
            // look-ups.
            return reach < 0f ? 0f : Falloff(reach) * grad(perm[cellX + perm[cellY]], dx, dy);
        }
    }

    /// <summary>Noise of about -1 to 1 through space.</summary>
    public static float Generate(float x, float y, float z)
    {
        float s = (x + y + z) * F3;
        var cell = new CPosition3(FastFloor(x + s), FastFloor(y + s), FastFloor(z + s));
        float t = (cell.x + cell.y + cell.z) * G3;
        var d = new Vector3(x - (cell.x - t), y - (cell.y - t), z - (cell.z - t));

        // The walk through the simplex's four corners steps along the axes in the order of their offsets, largest first.
        int rankX = (d.X < d.Y ? 1 : 0) + (d.X < d.Z ? 1 : 0);
        // A rank counts the offsets that go before this one. Ties favour x, then y, so the ranks
        // are always 0, 1 and 2 and the third follows from their sum. Offsets (0.2, 0.7, 0.5) rank
        // 2, 0, 1, and the walk visits (0,0,0), (0,1,0), (0,1,1), (1,1,1).
        int rankY = (d.Y <= d.X ? 1 : 0) + (d.Y < d.Z ? 1 : 0);
        int rankZ = 3 - rankX - rankY;
        float sum = 0f;
        for (int corner = 0; corner < 4; corner++)
        {
            var step = new CPosition3(rankX < corner ? 1 : 0, rankY < corner ? 1 : 0, rankZ < corner ? 1 : 0);
            Vector3 offset = d - step.ToVector3() + new Vector3(corner * G3);
            int hash = perm[(cell.z & CELL_MASK) + step.z];
            hash = perm[(cell.y & CELL_MASK) + step.y + hash];
            hash = perm[(cell.x & CELL_MASK) + step.x + hash];
            sum += Falloff(0.6f - offset.LengthSquared()) * grad(hash, offset.X, offset.Y, offset.Z);
        }

        return 32f * sum;
    }

    public static float[] Calc1D(int width, float scale)
    {
        float[] values = new float[width];
        for (int i = 0; i < width; i++)
            values[i] = ToByteRange(Generate(i * scale));
        return values;
    }

    public static float[,] Calc2D(int width, int height, float scale)
    {
        float[,] values = new float[width, height];
        for (int i = 0; i < width; i++)
        {
            for (int j = 0; j < height; j++)
                values[i, j] = ToByteRange(Generate(i * scale, j * scale));
        }

        return values;
    }

    public static float[,,] Calc3D(int width, int height, int length, float scale)
    {
        float[,,] values = new float[width, height, length];
        for (int i = 0; i < width; i++)
        {
            for (int j = 0; j < height; j++)
            {
                for (int k = 0; k < length; k++)
                    values[i, j, k] = ToByteRange(Generate(i * scale, j * scale, k * scale));
            }
        }

        return values;
    }

    /// <summary>Not quite a floor: zero and negative whole numbers go one lower.</summary>
    public static int FastFloor(float x) => x > 0f ? (int)x : (int)x - 1;

    /// <summary>
    /// The remainder moved into 0 to m - 1 for a positive m: -1 and 256 give 255, where % alone
    /// gives -1.
    /// </summary>
    public static int Mod(int x, int m) => x % m < 0 ? x % m + m : x % m;

    /// <summary>
    /// Maps -1 to 0, 0 to 128 and 1 to 256, without rounding or clamping.
    /// </summary>
    private static float ToByteRange(float noise) => noise * 128f + 128f;

    private static float Falloff(float reach)
    {
        // Clamped before squaring, because the square of a negative reach would be positive and
        // let distant corners count.
        float squared = reach < 0f ? 0f : reach * reach;
        return squared * squared;
    }

    /// <summary>
    /// The low three bits choose a slope from 1 to 8 and the next bit its sign: hash 11 gives -4x.
    /// </summary>
    private static float grad(int hash, float x) => Signed(hash, 8, 1f + (hash & 7)) * x;

    /// <summary>
    /// One of eight directions, with one axis weighted double: hash 5 gives 2x - y.
    /// </summary>
    private static float grad(int hash, float x, float y)
    {
        (float u, float v) = (hash & 7) < 4 ? (x, y) : (y, x);
        return Signed(hash, 1, u) + Signed(hash, 2, 2f * v);
    }

    private static float grad(int hash, float x, float y, float z)
    {
        // Sixteen values share twelve directions, each along two axes; 12 to 15 repeat 0, 9, 1 and
        // 11.
        int h = hash & 15;
        float u = h < 8 ? x : y;
        float v = h < 4 ? y : h is 12 or 14 ? x : z;
        return Signed(hash, 1, u) + Signed(hash, 2, v);
    }

    private static float Signed(int hash, int bit, float value) => (hash & bit) != 0 ? -value : value;
}
