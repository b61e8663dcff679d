/*
 * Sorts a ray's hit by the trigger flag of its collider or by the component found on its target;
 * without a collider or target the answer is false.
 */
namespace Voxmire;

/// <summary>Questions about what a ray hit.</summary>
public static class ExtensionForRayHit
{
    public static bool IsColliderHit(this in Hit hit) => hit.Collider is { IsTrigger: false };

    public static bool IsTriggerHit(this in Hit hit) => hit.Collider is { IsTrigger: true };

    public static bool IsPlayer(this in Hit hit) => hit.Target?.Get<CPlayerManager>() is not null;

    public static bool IsBlock(this in Hit hit) => hit.Target?.Get<CChunk>() is not null;
}
