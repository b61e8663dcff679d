namespace Voxmire.Content;

/// <summary>
/// Seeded patterns that repeat with the tile. They use nothing but arithmetic and square roots, which every machine rounds alike.
/// </summary>
public static class Pattern
{
    private const float Units = Tile.Units;

    /// <summary>A fixed number from -1 to 1 for each set of arguments.</summary>
    public static float Hash(int a, int b = 0, int c = 0)
    {
        uint bits = (uint)a * 0x9E3779B1 + (uint)b * 0x85EBCA77 + (uint)c * 0xC2B2AE3D + 0x27D4EB2F;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return ((bits ^ bits >> 16) & 0xFFFF) / 32767.5f - 1f;
    }

    public static int Wrap(int value, int period) => (value % period + period) % period;

    public static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>A smooth wave from -1 to 1 with period 1.</summary>
    public static float Wave(float phase) => 2f * Ease(Math.Abs(2f * Fraction(phase) - 1f)) - 1f;

    /// <summary>Smooth noise from -1 to 1 with so many swells across and down the tile.</summary>
    public static float Noise(float x, float y, int across, int down, int seed)
    {
        float u = x / Units * across, v = y / Units * down;
        int column = (int)MathF.Floor(u), row = (int)MathF.Floor(v);
        float s = Ease(u - column), t = Ease(v - row);
        return Row(row) * (1f - t) + Row(row + 1) * t;

        float Row(int j) => Corner(column, j) * (1f - s) + Corner(column + 1, j) * s;
        float Corner(int i, int j) => Hash(Wrap(i, across), Wrap(j, down), seed);
    }

    /// <summary>Noise with two finer layers on top, like a weathered surface.</summary>
    public static float Rough(float x, float y, int across, int down, int seed) =>
        0.6f * Noise(x, y, across, down, seed)
        + 0.36f * Noise(x + 3f, y + 5f, across * 2, down * 2, seed + 1)
        + 0.22f * Noise(x + 7f, y + 2f, across * 4, down * 4, seed + 2);

    /// <summary>Evenly but irregularly spread points in a shuffled order, each with a number from -1 to 1 of its own.</summary>
    public static IEnumerable<(float X, float Y, float Luck)> Scatter(int across, int down, int seed, float jitter = 0.35f) =>
        Enumerable.Range(0, across * down).OrderBy(i => Hash(i, seed, 4)).Select(i =>
        {
            Vector2 site = Site(i % across, i / across, across, down, seed, jitter);
            return (MathF.Floor(site.X * Units / across), MathF.Floor(site.Y * Units / down), Hash(i, seed, 3));
        });

    /// <summary>Breaks the tile into irregular cells: which one a point is in, and how near its border (0 on it).</summary>
    public static (int Id, float Inset) Cell(float x, float y, int across, int down, int seed)
    {
        float u = x / Units * across, v = y / Units * down, nearest = float.MaxValue, second = float.MaxValue;
        int id = 0;
        for (int i = 0; i < 12; i++)
        {
            int column = (int)MathF.Floor(u) + i % 4 - 2, row = (int)MathF.Floor(v) + i / 4 - 1;
            Vector2 site = Site(column, row, across, down, seed, 0.33f);
            float distance = MathF.Sqrt((site.X - u) * (site.X - u) + (site.Y - v) * (site.Y - v));
            second = Math.Min(second, Math.Max(nearest, distance));
            if (distance < nearest)
            {
                (nearest, id) = (distance, Wrap(row, down) * across + Wrap(column, across));
            }
        }

        return (id, second - nearest);
    }

    /// <summary>Numbers the bricks of a wall whose every other course is shifted.</summary>
    public static Func<float, float, int> Courses(float length, float height, float shift) => (x, y) =>
    {
        int course = Wrap((int)MathF.Floor(y / height), (int)(Units / height));
        return course * Tile.Units + Wrap((int)MathF.Floor((x + course % 2 * shift) / length), (int)(Units / length));
    };

    private static Vector2 Site(int column, int row, int across, int down, int seed, float jitter)
    {
        int i = Wrap(column, across), j = Wrap(row, down);
        return new(column + 0.5f + j % 2 * 0.5f + Hash(i, j, seed) * jitter, row + 0.5f + Hash(i, j, seed + 101) * jitter);
    }

    private static float Ease(float t) => t * t * (3f - 2f * t);
}
