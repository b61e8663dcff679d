using System.Runtime.CompilerServices;

namespace Voxmire.Platform;

/// <summary>
/// A moving box against a triangle, by separating axes: along each of the thirteen the two overlap for one span of time,
/// and they touch where all the spans meet. Works in the box's own frame.
/// </summary>
internal struct BoxSweep
{
    private readonly Triangle triangle;
    private readonly Vector3 half;
    private readonly Vector3 direction;
    private float enter = float.NegativeInfinity;
    private float exit;
    private Vector3 enterAxis;

    private BoxSweep(in Shape box, Vector3 direction, float length, in Triangle corners)
    {
        triangle = new Triangle(
            box.ToLocal(corners.A - box.Center), box.ToLocal(corners.B - box.Center), box.ToLocal(corners.C - box.Center));
        half = box.Half;
        this.direction = box.ToLocal(direction);
        exit = length;
    }

    public static bool Overlaps(in Shape box, in Triangle corners, Vector3 normal) =>
        new BoxSweep(box, Vector3.Zero, 0f, corners).Meets(box.ToLocal(normal));

    public static bool Cast(in Shape box, Vector3 direction, float length, in Triangle corners, Vector3 normal, out Impact impact)
    {
        impact = default;
        var sweep = new BoxSweep(box, direction, length, corners);
        if (!sweep.Meets(box.ToLocal(normal)))
            return false;

        Vector3 away = sweep.enter < 0f ? normal : Vector3.Normalize(box.FromLocal(sweep.enterAxis));
        if (Vector3.Dot(away, direction) >= -Impact.Grazing)
            return false;

        // Flat faces touch over an area; the triangle's point nearest the middle of the box stands for it.
        float distance = MathF.Max(sweep.enter, 0f);
        Vector3 center = box.Center + direction * distance;
        impact = new Impact(distance, Nearest.ToTriangle(center, center, corners, normal).OnOther, away);
        return true;
    }

    private bool Meets(Vector3 normal) =>
        Narrow(normal) && Narrow(Vector3.UnitX) && Narrow(Vector3.UnitY) && Narrow(Vector3.UnitZ)
        && NarrowAcross(triangle.B - triangle.A) && NarrowAcross(triangle.C - triangle.B) && NarrowAcross(triangle.A - triangle.C);

    private bool NarrowAcross(Vector3 edge)
    {
        // An edge that runs along an axis of the box gives no axis of its own, only rounding noise.
        float least = edge.LengthSquared() * 1e-6f;
        Vector3 squared = edge * edge;
        return (squared.Y + squared.Z <= least || Narrow(new Vector3(0f, -edge.Z, edge.Y)))
            && (squared.X + squared.Z <= least || Narrow(new Vector3(edge.Z, 0f, -edge.X)))
            && (squared.X + squared.Y <= least || Narrow(new Vector3(-edge.Y, edge.X, 0f)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Narrow(Vector3 axis)
    {
        float a = Vector3.Dot(triangle.A, axis);
        float b = Vector3.Dot(triangle.B, axis);
        float c = Vector3.Dot(triangle.C, axis);
        float reach = Vector3.Dot(Vector3.Abs(axis), half);
        float low = float.MinNative(a, float.MinNative(b, c)) - reach;
        float high = float.MaxNative(a, float.MaxNative(b, c)) + reach;
        float speed = Vector3.Dot(direction, axis);
        if (MathF.Abs(speed) < 1e-9f)
            return low < 0f && high > 0f;

        float first = (speed > 0f ? low : high) / speed;
        float last = (speed > 0f ? high : low) / speed;
        if (first > enter)
            (enter, enterAxis) = (first, speed > 0f ? -axis : axis);
        exit = float.MinNative(exit, last);
        return enter <= exit && exit >= 0f;
    }
}
