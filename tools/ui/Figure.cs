/*
 * Describes shapes as functions from a point to a signed distance, so they can be drawn at any
 * scale. The factories make basic shapes, the operators and the modifying methods wrap them in
 * further functions, and Coverage finally turns the distance into soft-edged opacity. Nothing is
 * rasterised here: each sample runs the whole chain of nested functions. Coordinates run right and
 * downward.
 */
namespace Voxmire.Content;

/// <summary>A shape given by the distance to its edge, negative inside. Join with +, cut with -, overlap with &amp;.</summary>
internal readonly struct Figure(Func<Vector2, float> distance)
{
    public float DistanceTo(Vector2 point) => distance(point);

    /// <summary>How much of a pixel centred on the point is inside.</summary>
    public float Coverage(Vector2 point, float pixelsPerUnit) => Math.Clamp(0.5f - distance(point) * pixelsPerUnit, 0f, 1f);

    /// <summary>
    /// The nearer edge wins. Inside an overlap the value can understate the true depth, which
    /// matters when the joined shape is then shrunk or outlined.
    /// </summary>
    public static Figure operator +(Figure a, Figure b) => new(p => MathF.Min(a.DistanceTo(p), b.DistanceTo(p)));

    public static Figure operator -(Figure a, Figure b) => new(p => MathF.Max(a.DistanceTo(p), -b.DistanceTo(p)));

    public static Figure operator &(Figure a, Figure b) => new(p => MathF.Max(a.DistanceTo(p), b.DistanceTo(p)));

    public static Figure Disc(float x, float y, float radius) => new(p => Vector2.Distance(p, new Vector2(x, y)) - radius);

    public static Figure Box(float left, float top, float right, float bottom, float radius = 0f) => new(p =>
    {
        // Folds the point into one quarter of the box, measured from its corner. Adding the radius
        // back afterwards keeps the outer size: rounding eats into the corners and does not
        // enlarge the box.
        Vector2 corner = Vector2.Abs(p - new Vector2(left + right, top + bottom) / 2f) - new Vector2(right - left, bottom - top) / 2f;
        corner += new Vector2(radius);
        return Vector2.Max(corner, Vector2.Zero).Length() + MathF.Min(MathF.Max(corner.X, corner.Y), 0f) - radius;
    });

    /// <summary>A round-ended line through points given as x, y, x, y and so on.</summary>
    public static Figure Line(float width, params float[] path) => new(p =>
    {
        // With fewer than two points this stays at its maximum, so the line covers nothing.
        float nearest = float.MaxValue;
        for (int i = 2; i < path.Length; i += 2)
            nearest = MathF.Min(nearest, ToSegment(p, PointOf(path, i - 2), PointOf(path, i)));
        return nearest - width / 2f;
    });

    public static Figure Polygon(params float[] path) => new(p =>
    {
        float nearest = float.MaxValue;
        bool inside = false;
        for (int i = 0; i < path.Length; i += 2)
        {
            // The remainder joins the last point to the first, so a path must not repeat its first
            // point at the end.
            Vector2 a = PointOf(path, i), b = PointOf(path, (i + 2) % path.Length);
            nearest = MathF.Min(nearest, ToSegment(p, a, b));
            // Flips for each edge crossed on the way right from the point; an odd count means
            // inside, whichever way the path winds. A level edge fails the first test, so the
            // division never meets a zero height.
            inside ^= a.Y > p.Y != b.Y > p.Y && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }

        return inside ? -nearest : nearest;
    });

    /// <summary>Part of a circle; the angles are in degrees, clockwise from the top.</summary>
    public static Figure Arc(float x, float y, float radius, float from, float to, float width)
    {
        // Chords cut slightly inside the circle: 295 degrees at radius 7.2 strays by about 0.04
        // units.
        const int Steps = 24;
        IEnumerable<Vector2> points = Enumerable.Range(0, Steps + 1).Select(i => Bearing(float.Lerp(from, to, (float)i / Steps)) * radius);
        return Line(width, [.. points.SelectMany(point => new[] { x + point.X, y + point.Y })]);
    }

    /// <summary>
    /// 0 gives (0, -1), up, and 90 gives (1, 0), right. SinPi and CosPi are exact at quarter turns,
    /// so those add no rounding error.
    /// </summary>
    public static Vector2 Bearing(float degrees) => new((float)double.SinPi(degrees / 180.0), -(float)double.CosPi(degrees / 180.0));

    /// <summary>Larger all round, which also rounds its corners; smaller when negative.</summary>
    public Figure Grown(float amount) => Mapped(d => d - amount);

    /// <summary>
    /// The band straddles the edge: a disc of radius 9.2 with width 2 fills from 8.2 to 10.2.
    /// </summary>
    public Figure Outline(float width) => Mapped(d => MathF.Abs(d) - width / 2f);

    /// <summary>
    /// The point is moved the opposite way, which shifts the shape forward; the other warps work
    /// backwards too.
    /// </summary>
    public Figure Moved(float x, float y) => Warped(p => p - new Vector2(x, y));

    public Figure Flipped(float axisX) => Warped(p => new Vector2(2f * axisX - p.X, p.Y));

    /// <summary>
    /// Clockwise on screen: at 90 degrees, a point right of the centre reads what lay above it.
    /// </summary>
    public Figure Turned(float degrees, Vector2 centre) => Warped(p =>
    {
        Vector2 up = Bearing(degrees), offset = p - centre;
        return centre + new Vector2(offset.Y * up.X - offset.X * up.Y, -Vector2.Dot(offset, up));
    });

    private static Vector2 PointOf(float[] path, int at) => new(path[at], path[at + 1]);

    /// <summary>
    /// The clamp holds the nearest point between the ends, which makes lines round-ended. The ends
    /// must differ, as equal ones give 0 / 0 and the NaN spreads through MathF.Min.
    /// </summary>
    private static float ToSegment(Vector2 p, Vector2 a, Vector2 b) =>
        Vector2.Distance(p, Vector2.Lerp(a, b, Math.Clamp(Vector2.Dot(p - a, b - a) / Vector2.DistanceSquared(a, b), 0f, 1f)));

    private Figure Warped(Func<Vector2, Vector2> warp)
    {
        // A lambda in a struct cannot capture the constructor's parameter, so it is copied to a
        // local first.
        Func<Vector2, float> original = distance;
        return new Figure(p => original(warp(p)));
    }

    private Figure Mapped(Func<float, float> map)
    {
        Func<Vector2, float> original = distance;
        return new Figure(p => map(original(p)));
    }
}
