namespace Voxmire.Platform;

/// <summary>A body or a character has run into a collider.</summary>
/// <param name="Other">The collider that was in the way.</param>
/// <param name="Point">Where they touch.</param>
/// <param name="Normal">The normal of the other's face there, also when the touch is on that face's edge.</param>
/// <param name="Direction">The unit direction of the movement that was stopped.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 Direction)
{
    /// <summary>The thing that was touched as a whole: its body's object, or the collider's when there is no body.</summary>
    public SceneObject Target => Other.Body?.Owner ?? Other.Owner;
}
