namespace Voxmire.Content;

/// <summary>A region in tile units (y runs down), with a box around it. Shapes combine with |, &amp; and -.</summary>
public sealed record Shape(float Left, float Top, float Right, float Bottom, Func<float, float, bool> Has)
{
    public static readonly Shape Whole = Box(0, 0, Tile.Units, Tile.Units);

    public static Shape operator |(Shape a, Shape b) => new(
        Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom),
        (x, y) => a.Has(x, y) || b.Has(x, y));

    public static Shape operator &(Shape a, Shape b) => a.Where(b.Has);

    public static Shape operator -(Shape a, Shape b) => a.Where((x, y) => !b.Has(x, y));

    public static Shape Box(float left, float top, float width, float height) =>
        new(left, top, left + width, top + height, (x, y) => x >= left && x < left + width && y >= top && y < top + height);

    /// <summary>The border of a box.</summary>
    public static Shape Frame(float left, float top, float width, float height, float thickness) =>
        Box(left, top, width, height) - Box(left + thickness, top + thickness, width - 2 * thickness, height - 2 * thickness);

    public static Shape Disc(float centreX, float centreY, float radius) => Oval(centreX, centreY, radius, radius);

    public static Shape Oval(float centreX, float centreY, float radiusX, float radiusY) => new(
        centreX - radiusX, centreY - radiusY, centreX + radiusX, centreY + radiusY,
        (x, y) => Square((x - centreX) / radiusX) + Square((y - centreY) / radiusY) <= 1f);

    public static Shape Diamond(float centreX, float centreY, float radiusX, float radiusY) => new(
        centreX - radiusX, centreY - radiusY, centreX + radiusX, centreY + radiusY,
        (x, y) => Math.Abs(x - centreX) / radiusX + Math.Abs(y - centreY) / radiusY <= 1f);

    /// <summary>A stroke with round ends through points given as x, y, x, y...</summary>
    public static Shape Stroke(float width, params float[] points) => Around(points, width / 2, (x, y) =>
    {
        for (int i = 0; i + 3 < points.Length; i += 2)
        {
            float alongX = points[i + 2] - points[i], alongY = points[i + 3] - points[i + 1];
            float toX = x - points[i], toY = y - points[i + 1];
            float t = Math.Clamp((toX * alongX + toY * alongY) / (Square(alongX) + Square(alongY)), 0f, 1f);
            if (Square(toX - alongX * t) + Square(toY - alongY * t) <= Square(width / 2))
            {
                return true;
            }
        }

        return false;
    });

    /// <summary>A polygon with corners given as x, y, x, y...</summary>
    public static Shape Polygon(params float[] points) => Around(points, 0f, (x, y) =>
    {
        bool inside = false;
        for (int i = 0, j = points.Length - 2; i < points.Length; j = i, i += 2)
        {
            float x0 = points[i], y0 = points[i + 1], x1 = points[j], y1 = points[j + 1];
            inside ^= y0 > y != y1 > y && x < x0 + (y - y0) / (y1 - y0) * (x1 - x0);
        }

        return inside;
    });

    /// <summary>A leaf, pointed at both ends, from its stalk to the stalk plus (alongX, alongY).</summary>
    public static Shape Leaf(float stalkX, float stalkY, float alongX, float alongY, float width)
    {
        float length = MathF.Sqrt(Square(alongX) + Square(alongY));
        return Around([stalkX, stalkY, stalkX + alongX, stalkY + alongY], width / 2, (x, y) =>
        {
            float t = ((x - stalkX) * alongX + (y - stalkY) * alongY) / Square(length);
            return Math.Abs((x - stalkX) * alongY - (y - stalkY) * alongX) / length < 2f * width * t * (1f - t);
        });
    }

    public Shape Where(Func<float, float, bool> test) => this with { Has = (x, y) => Has(x, y) && test(x, y) };

    public Shape Moved(float byX, float byY) => new(Left + byX, Top + byY, Right + byX, Bottom + byY, (x, y) => Has(x - byX, y - byY));

    /// <summary>This shape together with its mirror image about a vertical line.</summary>
    public Shape Mirrored(float axis = Tile.Units / 2) =>
        this | new Shape(2 * axis - Right, Top, 2 * axis - Left, Bottom, (x, y) => Has(2 * axis - x, y));

    /// <summary>Takes a shape drawn upright around (0, 0) to the tile's centre, pointing at its top right corner.</summary>
    public Shape Slanted()
    {
        const float Centre = Tile.Units / 2, Turn = 0.70710678f;
        return Whole.Where((x, y) => Has((x + y - 2 * Centre) * Turn, (y - x) * Turn));
    }

    private static Shape Around(float[] points, float margin, Func<float, float, bool> has)
    {
        float[] xs = [.. points.Where((_, i) => i % 2 == 0)], ys = [.. points.Where((_, i) => i % 2 == 1)];
        return new(xs.Min() - margin, ys.Min() - margin, xs.Max() + margin, ys.Max() + margin, has);
    }

    private static float Square(float value) => value * value;
}
