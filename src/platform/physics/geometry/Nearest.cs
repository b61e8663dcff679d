/*
 * Finds the closest points between a segment and a triangle or a box, so that callers can treat a
 * capsule as its inner line and subtract radii themselves. The triangle query tries the face first
 * and then falls back on the edges; the box query works in the box's own frame and searches for
 * the fraction of the segment where the distance stops falling. Both return the pair in the frame
 * of their inputs, and the segment may be a single point.
 */
namespace Voxmire.Platform;

/// <summary>The closest pair of points between a line segment and something else.</summary>
internal readonly struct Nearest(Vector3 onSegment, Vector3 onOther)
{
    public readonly Vector3 OnSegment = onSegment;
    public readonly Vector3 OnOther = onOther;

    public float DistanceSquared => Vector3.DistanceSquared(OnSegment, OnOther);

    public static Nearest ToTriangle(Vector3 from, Vector3 to, in Triangle triangle, Vector3 normal)
    {
        // Signed heights need a unit normal. Opposite signs mean the segment crosses the plane:
        // heights 3 and −1 cross at 3 / (3 + 1) = 0.75 of the way.
        float fromHeight = Vector3.Dot(from - triangle.A, normal);
        float toHeight = Vector3.Dot(to - triangle.A, normal);

        // The point of the segment that is nearest the plane settles it when the triangle lies under that point.
        Vector3 lowest = fromHeight * toHeight < 0f ? Vector3.Lerp(from, to, fromHeight / (fromHeight - toHeight))
            : MathF.Abs(fromHeight) <= MathF.Abs(toHeight) ? from
            : to;
        if (triangle.Covers(lowest, normal))
            return new Nearest(lowest, lowest - normal * Vector3.Dot(lowest - triangle.A, normal));

        // With the face ruled out, the closest point of the triangle lies on its border.
        return ToSegment(from, to, triangle.A, triangle.B)
            .Closer(ToSegment(from, to, triangle.B, triangle.C))
            .Closer(ToSegment(from, to, triangle.C, triangle.A));
    }

    /// <summary>To a shape's inner box, which leaves out its radius.</summary>
    public static Nearest ToCore(Vector3 from, Vector3 to, in Shape shape)
    {
        Vector3 start = shape.ToLocal(from - shape.Center);
        Vector3 along = shape.ToLocal(to - from);
        Vector3 point = start + along * NearestFraction(start, along, shape.Half);
        return new Nearest(
            shape.Center + shape.FromLocal(point), shape.Center + shape.FromLocal(Vector3.ClampNative(point, -shape.Half, shape.Half)));
    }

    // The slope of the squared distance rises along the segment and is linear between the planes of the box's faces,
    // so narrowing the range to two neighbouring planes finds its zero exactly.
    private static float NearestFraction(Vector3 start, Vector3 along, Vector3 half)
    {
        (float low, float lowSlope) = (0f, Slope(0f));
        (float high, float highSlope) = (1f, Slope(1f));
        // Also catches a segment of no length, whose slope is zero throughout.
        if (lowSlope >= 0f)
            return 0f;
        if (highSlope <= 0f)
            return 1f;

        for (int face = 0; face < 6; face++)
        {
            int axis = face / 2;
            // An axis the segment doesn't move along divides by zero; the negated test below skips
            // the resulting infinity or NaN.
            float crossing = ((face % 2 == 0 ? half[axis] : -half[axis]) - start[axis]) / along[axis];
            if (!(crossing > low && crossing < high))
                continue;

            float slope = Slope(crossing);
            if (slope < 0f)
                (low, lowSlope) = (crossing, slope);
            else
                (high, highSlope) = (crossing, slope);
        }

        // Here lowSlope is negative and highSlope is not, so the divisor can't be zero. Slopes −4
        // at 0.25 and 4 at 0.5 give 0.375.
        return low + (high - low) * lowSlope / (lowSlope - highSlope);

        float Slope(float fraction)
        {
            Vector3 point = start + along * fraction;
            return Vector3.Dot(along, point - Vector3.ClampNative(point, -half, half));
        }
    }

    private static Nearest ToSegment(Vector3 from, Vector3 to, Vector3 edgeFrom, Vector3 edgeTo)
    {
        Vector3 line = to - from;
        Vector3 edge = edgeTo - edgeFrom;
        Vector3 apart = from - edgeFrom;
        float lineSquared = line.LengthSquared();
        float edgeSquared = edge.LengthSquared();
        float shared = Vector3.Dot(line, edge);
        float lineOffset = Vector3.Dot(line, apart);
        float edgeOffset = Vector3.Dot(edge, apart);
        float skew = lineSquared * edgeSquared - shared * shared;

        // Near-parallel lines leave skew as mostly rounding error, so s starts at 0 and the steps
        // below settle the pair.
        float s = skew > 1e-6f * lineSquared * edgeSquared ? Unit((shared * edgeOffset - lineOffset * edgeSquared) / skew) : 0f;
        float t = Unit((shared * s + edgeOffset) / edgeSquared);
        // Clamping t may have moved the point on the edge, so s is solved again for it. A single
        // point keeps s = 0 and avoids dividing by zero.
        if (lineSquared > 0f)
            s = Unit((shared * t - lineOffset) / lineSquared);
        return new Nearest(from + line * s, edgeFrom + edge * t);
    }

    private static float Unit(float value) => float.ClampNative(value, 0f, 1f);

    /// <summary>
    /// On a tie the earlier candidate stays.
    /// </summary>
    private Nearest Closer(in Nearest other) => other.DistanceSquared < DistanceSquared ? other : this;
}
