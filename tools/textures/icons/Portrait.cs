namespace Voxmire.Content;

/// <summary>Draws a block's triangles from above its front right corner, without perspective, filling the picture.</summary>
/// <param name="turn">How far round the block the eye stands: 0 is square in front, 1 is on the diagonal.</param>
public sealed class Portrait(Canvas atlas, float turn = 1f)
{
    private const int Samples = 4;
    private const float Filled = 0.92f;

    // The eye looks down by 30 degrees.
    private const float Rise = 0.5f, Run = 0.8660254f;

    private readonly Vector2 ahead = new Vector2(-turn, 1f) / MathF.Sqrt(1f + turn * turn);

    /// <param name="frame">What must fit into the picture; a slab is framed as the whole cube, so that it looks half as high.</param>
    public Canvas Draw(IReadOnlyList<Facet> facets, IReadOnlyList<Facet> frame, int size)
    {
        Vector3[] corners = [.. frame.SelectMany(facet => new[] { facet.A, facet.B, facet.C }).Select(Project)];
        Vector3 low = corners.Aggregate(Vector3.Min), high = corners.Aggregate(Vector3.Max);
        int fine = size * Samples;
        float scale = fine * Filled / Math.Max(high.X - low.X, high.Y - low.Y);
        Vector3 Place(Vector3 point) => (Project(point) - (low + high) / 2f) * scale + new Vector3(fine / 2f);

        var picture = new Canvas(fine, fine);
        float[] depths = [.. Enumerable.Repeat(float.MaxValue, fine * fine)];
        foreach (Facet facet in facets)
        {
            Rasterise(facet, Place(facet.A), Place(facet.B), Place(facet.C), picture, depths);
        }

        return picture.Reduced(Samples);
    }

    /// <summary>To the right, down, and away from the eye.</summary>
    private Vector3 Project(Vector3 point)
    {
        float away = point.X * ahead.X + point.Z * ahead.Y;
        return new(point.X * ahead.Y - point.Z * ahead.X, -point.Y * Run - away * Rise, away * Run - point.Y * Rise);
    }

    private void Rasterise(Facet facet, Vector3 a, Vector3 b, Vector3 c, Canvas picture, float[] depths)
    {
        float area = Side(a, b, c.X, c.Y);
        if (area <= 0f)
        {
            return;
        }

        float light = Light(facet.B - facet.A, facet.C - facet.A);
        Vector3 low = Vector3.Min(a, Vector3.Min(b, c)), high = Vector3.Max(a, Vector3.Max(b, c));
        for (int y = Math.Max((int)low.Y, 0); y < Math.Min(high.Y, picture.Height); y++)
        {
            for (int x = Math.Max((int)low.X, 0); x < Math.Min(high.X, picture.Width); x++)
            {
                float shareA = Side(b, c, x + 0.5f, y + 0.5f) / area, shareB = Side(c, a, x + 0.5f, y + 0.5f) / area;
                float shareC = Side(a, b, x + 0.5f, y + 0.5f) / area, depth = a.Z * shareA + b.Z * shareB + c.Z * shareC;
                if (shareA < 0f || shareB < 0f || shareC < 0f || depth >= depths[y * picture.Width + x])
                {
                    continue;
                }

                Vector2 uv = facet.UvA * shareA + facet.UvB * shareB + facet.UvC * shareC;
                if (atlas[(int)(uv.X * atlas.Width), (int)((1f - uv.Y) * atlas.Height)] is { A: > 0f } texel)
                {
                    depths[y * picture.Width + x] = depth;
                    picture[x, y] = texel.Scaled(light);
                }
            }
        }
    }

    private static float Side(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    /// <summary>The light comes from above and the left.</summary>
    private static float Light(Vector3 u, Vector3 v)
    {
        Vector3 normal = new(u.Y * v.Z - u.Z * v.Y, u.Z * v.X - u.X * v.Z, u.X * v.Y - u.Y * v.X);
        Vector3 share = normal * normal;
        return (share.X * (normal.X > 0f ? 0.68f : 0.95f) + share.Y * 1.06f + share.Z * 0.88f) / (share.X + share.Y + share.Z);
    }
}
