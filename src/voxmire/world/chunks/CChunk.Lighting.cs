namespace Voxmire;

// The torch light on the chunk's faces: which torches are near enough to count, and where the light map is read.
public partial class CChunk
{
    private const float NEAR_LIGHT_RANGE = 13f;

    public void SetMaterialOffset(Vector2 offset)
    {
        meshRenderer.Material?.SetOffset(Material.LightMap, offset);
        meshRendererTransparent.Material?.SetOffset(Material.LightMap, offset);
    }

    /// <summary>Hands the buffers of a rebuild the places of the torches near the chunk.</summary>
    private void FindNearLights(SharedData pBuffers)
    {
        Collider[] found = pBuffers.colliderBuffer;
        int count = Collisions.FindInSphere(center, NEAR_LIGHT_RANGE, found, LayerMasks.Light, Triggers.Include);
        foreach (Collider light in found.AsSpan(0, count))
            pBuffers.meshData.nearLights.Add(light.Transform.Position);

        // Cleared, so that the buffer keeps no torch that has gone.
        found.AsSpan(0, count).Clear();
    }
}
