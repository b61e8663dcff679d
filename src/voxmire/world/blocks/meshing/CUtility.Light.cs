namespace Voxmire;

public static partial class CUtility
{
    private const float LIGHT_LOSS_PER_BLOCK = 0.1f;

    /// <summary>The torch light on a cell: 1 at the nearest light, fading to 0 ten blocks from it.</summary>
    public static float ComputeLight(Vector3 pBlockPos, Vector3 pChunkPos, List<Vector3> pNearLights)
    {
        if (pNearLights.Count == 0)
            return 0f;

        Vector3 centre = pBlockPos + pChunkPos;
        float nearestSquared = float.MaxValue;
        foreach (Vector3 light in pNearLights)
            nearestSquared = MathF.Min(nearestSquared, Vector3.DistanceSquared(light, centre));
        return MathF.Max(0f, 1f - LIGHT_LOSS_PER_BLOCK * MathF.Sqrt(nearestSquared));
    }
}
