/*
 * Holds the 512-byte look-up table that the noise functions hash with, and rebuilds it whenever
 * Seed is set. Zero copies the reference table back; another value runs FillTable, which
 * overwrites each entry. Table and seed are static, so a change reaches every caller at once, and
 * the seed must be set before noise is sampled.
 */
namespace Voxmire;

public static partial class SimplexNoise
{
    /// <summary>
    /// The largest index is 256 + 255 = 511: a masked cell number plus one step, plus a byte from
    /// the table.
    /// </summary>
    private const int TABLE_SIZE = 512;

    private static readonly byte[] permOriginal = [.. ReferencePermutation, .. ReferencePermutation];
    /// <summary>
    /// A copy, since FillTable writes here and permOriginal must survive for seed zero.
    /// </summary>
    private static readonly byte[] perm = [.. permOriginal];
    private static int seed;

    static SimplexNoise() => Statics.OnReset(() => Seed = 0);

    /// <summary>The world's seed, which decides the whole look-up table. Zero selects the reference table.</summary>
    public static int Seed
    {
        get => seed;
        set
        {
            seed = value;
            if (value == 0)
                permOriginal.CopyTo(perm, 0);
            else
                FillTable(value);
        }
    }

    internal static ReadOnlySpan<byte> Table => perm;

    private static ReadOnlySpan<byte> ReferencePermutation =>
    [
        151, 160, 137, 91, 90, 15, 131, 13, 201, 95, 96, 53, 194, 233, 7, 225,
        140, 36, 103, 30, 69, 142, 8, 99, 37, 240, 21, 10, 23, 190, 6, 148,
        247, 120, 234, 75, 0, 26, 197, 62, 94, 252, 219, 203, 117, 35, 11, 32,
        57, 177, 33, 88, 237, 149, 56, 87, 174, 20, 125, 136, 171, 168, 68, 175,
        74, 165, 71, 134, 139, 48, 27, 166, 77, 146, 158, 231, 83, 111, 229, 122,
        60, 211, 133, 230, 220, 105, 92, 41, 55, 46, 245, 40, 244, 102, 143, 54,
        65, 25, 63, 161, 1, 216, 80, 73, 209, 76, 132, 187, 208, 89, 18, 169,
        200, 196, 135, 130, 116, 188, 159, 86, 164, 100, 109, 198, 173, 186, 3, 64,
        52, 217, 226, 250, 124, 123, 5, 202, 38, 147, 118, 126, 255, 82, 85, 212,
        207, 206, 59, 227, 47, 16, 58, 17, 182, 189, 28, 42, 223, 183, 170, 213,
        119, 248, 152, 2, 44, 154, 163, 70, 221, 153, 101, 155, 167, 43, 172, 9,
        129, 22, 39, 253, 19, 98, 108, 110, 79, 113, 224, 232, 178, 185, 112, 104,
        218, 246, 97, 228, 251, 34, 242, 193, 238, 210, 144, 12, 191, 179, 162, 241,
        81, 51, 145, 235, 249, 14, 239, 107, 49, 192, 214, 31, 181, 199, 106, 157,
        184, 84, 204, 176, 115, 121, 50, 45, 127, 4, 150, 254, 138, 236, 205, 93,
        222, 114, 67, 29, 24, 72, 243, 141, 128, 195, 78, 66, 215, 61, 156, 180,
    ];

    /// <summary>Knuth's subtractive generator, spelled out so that no runtime update can reshape saved worlds.</summary>
    private static void FillTable(int pSeed)
    {
        const int MBIG = int.MaxValue;
        const int MSEED = 161803398;
        const int LAG = 55;

        Span<int> state = stackalloc int[LAG + 1];
        // Math.Abs throws on int.MinValue, so that seed counts as int.MaxValue. The sign is lost:
        // 7 and -7 give the same table.
        int mj = MSEED - (pSeed == int.MinValue ? MBIG : Math.Abs(pSeed));
        int mk = 1;
        state[LAG] = mj;
        for (int i = 1; i < LAG; i++)
        {
            // 21 and 55 share no factor, so i from 1 to 54 reaches each slot from 1 to 54 once:
            // 21, 42, 8 and so on.
            state[21 * i % LAG] = mk;
            (mj, mk) = (mk, Wrap(mj - mk));
        }

        for (int round = 0; round < 4; round++)
        {
            // The order matters, as slots change in place: slot 1 takes from slot 32, still
            // untouched, but slot 25 from slot 1, already changed in this round.
            for (int i = 1; i <= LAG; i++)
                state[i] = Wrap(state[i] - state[1 + (i + 30) % LAG]);
        }

        for (int i = 0; i < TABLE_SIZE; i++)
        {
            int next = 1 + i % LAG;
            int difference = state[next] - state[1 + (i + 21) % LAG];
            state[next] = Wrap(Math.Min(difference, MBIG - 1));
            perm[i] = (byte)state[next];
        }

        static int Wrap(int pValue) => pValue < 0 ? pValue + MBIG : pValue;
    }
}
