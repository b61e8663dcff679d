namespace Voxmire;

/// <summary>Queries made from a body's point of view.</summary>
public static class ExtensionForPhysicsBody
{
    public static bool SweepTest(this Body body, Vector3 direction, float maxDistance, Triggers triggers) =>
        body.Sweep(direction, maxDistance, out _, triggers);

    /// <summary>
    /// Whether a ray hits anything but the body itself. It gets past the body by at least <paramref name="step"/> at a time.
    /// </summary>
    public static bool Raycast(
        this Body body, Vector3 origin, Vector3 direction, float maxDistance, int layerMask, Triggers triggers, float step)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(step);
        direction = direction.Direction();
        while (maxDistance > 0f && Collisions.CastRay(origin, direction, maxDistance, out Hit hit, layerMask, triggers))
        {
            if (hit.Body != body)
                return true;

            float advance = MathF.Max(step, hit.Distance);
            origin += direction * advance;
            maxDistance -= advance;
        }

        return false;
    }
}
