namespace Voxmire.Platform;

/// <summary>What a ray or a cast shape ran into. The default value is "nothing".</summary>
/// <param name="Collider">The collider that was hit.</param>
/// <param name="Point">The place on its surface.</param>
/// <param name="Normal">The normal of the face there.</param>
/// <param name="Distance">How far the ray or shape had come.</param>
public readonly record struct Hit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The body that the collider is a part of.</summary>
    public Body? Body => Collider?.Body;

    /// <summary>The thing that was hit as a whole: the body's object, or the collider's when there is no body.</summary>
    public SceneObject? Target => Body?.Owner ?? Collider?.Owner;
}
