namespace Voxmire.Platform;

/// <summary>An impact together with the collider and the face it happened on, relative to the origin of the query.</summary>
internal readonly record struct Encounter(Collider Collider, float Distance, Vector3 Point, Vector3 Away, Vector3 FaceNormal)
{
    public Hit ToHit(Vector3 origin) => new(Collider, origin + Point, FaceNormal, Distance);

    public Contact ToContact(Vector3 origin, Vector3 motion) => new(Collider, origin + Point, FaceNormal, motion.Direction());
}
