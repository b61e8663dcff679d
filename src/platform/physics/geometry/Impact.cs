namespace Voxmire.Platform;

/// <summary>Where a moving shape first touches an obstacle.</summary>
/// <param name="Distance">How far the shape had moved.</param>
/// <param name="Point">The place of the touch.</param>
/// <param name="Away">The direction that parts the two. On an edge it differs from the normal of either face.</param>
internal readonly record struct Impact(float Distance, Vector3 Point, Vector3 Away)
{
    /// <summary>A motion that closes on a surface by less than this per metre runs along it.</summary>
    public const float Grazing = 1e-4f;
}
