namespace Voxmire.Desktop;

/// <summary>The few point lights that shine in a picture.</summary>
internal sealed class NearestLights
{
    // A light fades over this distance before a nearer one takes its place, so that none goes out with a jump.
    private const float HandOver = 3f;

    // One more than shine: the first that does not is what the others fade against.
    private readonly (float Distance, Light Light)[] nearest = new (float, Light)[FrameUniforms.MaxPointLights + 1];
    private readonly (Vector3 Position, float Range)[] chosen = new (Vector3, float)[FrameUniforms.MaxPointLights];
    private int count;

    public void Choose(Vector3 eye, ref FrameUniforms frame)
    {
        int wanted = Math.Clamp(Quality.PointLights, 0, FrameUniforms.MaxPointLights);
        int found = 0;
        foreach (Light light in Light.All)
        {
            if (light is not { Kind: LightKind.Point, Intensity: > 0.01f, Range: > 0f })
                continue;

            float distance = Vector3.Distance(light.Transform.Position, eye);
            if (found > wanted && distance >= nearest[wanted].Distance)
                continue;

            int slot = found > wanted ? wanted : found++;
            for (; slot > 0 && nearest[slot - 1].Distance > distance; slot--)
                nearest[slot] = nearest[slot - 1];
            nearest[slot] = (distance, light);
        }

        count = Math.Min(found, wanted);
        for (int i = 0; i < count; i++)
        {
            (float distance, Light light) = nearest[i];
            float share = found > wanted ? Maths.Saturate((nearest[wanted].Distance - distance) / HandOver) : 1f;
            chosen[i] = (light.Transform.DrawPosition, light.Range);
            frame.PointPlace[i] = new Vector4(chosen[i].Position - eye, 1f / light.Range);
            frame.PointColor[i] = light.Color.ToVector() * (light.Intensity * share);
        }

        Array.Clear(nearest);
    }

    /// <summary>How many of the lights, nearest first, the shader must go through for a box.</summary>
    public int Reaching(Vector3 center, Vector3 halfSize)
    {
        for (int i = count; i > 0; i--)
        {
            (Vector3 position, float range) = chosen[i - 1];
            if (Vector3.MaxNative(Vector3.Abs(position - center) - halfSize, Vector3.Zero).LengthSquared() < range * range)
                return i;
        }

        return 0;
    }
}
