/*
 * Builds the sky's geometry around the origin: an indexed dome, and flat quads facing the centre
 * for sun, moon and stars. The sun lies along +X and the moon opposite, and the stars are
 * scattered over the remaining directions. The quads all go through Add, which turns a direction
 * and a radius into four corners.
 */
namespace Voxmire.Desktop;

/// <summary>The shapes of the sky, all on a sphere of radius 1 round the eye.</summary>
internal static class SkyMeshes
{
    private const int Meridians = 40;
    private const int Parallels = 32;
    private const int StarCount = 1800;
    private const float HaloRadius = 0.3f;
    private const float MoonClearance = 0.995f;

    /// <summary>A sphere whose parallels crowd towards the horizon, where the colour changes fastest.</summary>
    public static Mesh Dome()
    {
        List<Vector3> positions = [];
        List<int> indices = [];
        for (int row = 0; row <= Parallels; row++)
        {
            // Runs from -1 at the bottom through 0 at the horizon to 1 at the top. The factor
            // shrinks small values: one row above the horizon, 0.0625 becomes about 0.0215, or 1.9
            // degrees instead of 5.6.
            float even = 2f * row / Parallels - 1f;
            (float height, float radius) = MathF.SinCos(even * (0.3f + 0.7f * MathF.Abs(even)) * MathF.PI / 2f);
            for (int column = 0; column < Meridians; column++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * column / Meridians);
                positions.Add(new Vector3(sin * radius, height, cos * radius));
                int here = row * Meridians + column;
                // The last column joins up with the first: beside column 39 comes column 0.
                int beside = row * Meridians + (column + 1) % Meridians;
                if (row < Parallels)
                    indices.AddRange([here, here + Meridians, beside + Meridians, here, beside + Meridians, beside]);
            }
        }

        var dome = new Mesh { Name = "Sky" };
        dome.Set(positions, indices);
        return dome;
    }

    public static Mesh Sun() => Add(new MeshBuilder(), Vector3.UnitX, HaloRadius, Color.White).Build("Sun");

    public static Mesh Moon() => Add(new MeshBuilder(), -Vector3.UnitX, HaloRadius, Color.White).Build("Moon");

    /// <summary>Many faint ones and a few bright, from bluish to yellowish.</summary>
    public static Mesh Stars()
    {
        // The fixed seed gives the same stars at each start; adding or reordering random calls
        // below changes them all.
        var random = new Random(7);
        var builder = new MeshBuilder();
        for (int i = 0; i < StarCount; i++)
        {
            // An even spread along X with an even angle around it covers the sphere evenly.
            // Stopping at 0.995 keeps star centres about 5.7 degrees away from the sun's and
            // moon's.
            float x = float.Lerp(-MoonClearance, MoonClearance, random.NextSingle());
            (float sin, float cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            var direction = new Vector3(x, sin * MathF.Sqrt(1f - x * x), cos * MathF.Sqrt(1f - x * x));
            // Cubing makes bright stars rare: a draw of 0.5 gives rank 0.125, hence brightness
            // 0.475.
            float rank = MathF.Pow(random.NextSingle(), 3f);
            Color color = Color.Blend(new(0.7f, 0.82f, 1f), new(1f, 0.9f, 0.75f), random.NextSingle()).Scaled(0.4f + 0.6f * rank);
            Add(builder, direction, 0.0034f + 0.0022f * rank, color with { A = random.NextSingle() });
        }

        return builder.Build("Stars");
    }

    /// <summary>
    /// The direction must have length 1 and not be vertical, or the cross product with Y is zero
    /// and cannot be normalised. The radius is half the quad's side.
    /// </summary>
    private static MeshBuilder Add(MeshBuilder builder, Vector3 direction, float radius, Color color)
    {
        Vector3 right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction)) * radius;
        Vector3 up = Vector3.Cross(direction, right);
        return builder.Quad(direction - right - up, direction - right + up, direction + right + up, direction + right - up, color);
    }
}
