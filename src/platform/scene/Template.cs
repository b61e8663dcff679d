namespace Voxmire.Platform;

/// <summary>A recipe for a scene object: a name and a builder that fills an empty object with components and children.</summary>
public class Template(string name, Action<SceneObject> build)
{
    private SceneObject? sample;

    public string Name => name;

    /// <summary>A copy that is never switched on, for reading the values that the builder sets.</summary>
    public SceneObject Sample => sample is { IsDestroyed: false } ? sample : sample = SpawnObject(active: false);

    public SceneObject SpawnObject(Transform? parent = null, bool active = true) => Stage.Assemble(() => Build(parent, active));

    public SceneObject SpawnObject(Vector3 position, Quaternion rotation, Transform? parent = null) => Stage.Assemble(() =>
    {
        var copy = Build(parent, active: true);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return copy;
    });

    private SceneObject Build(Transform? parent, bool active)
    {
        var copy = new SceneObject(name, parent, active);
        build(copy);
        return copy;
    }
}

/// <summary>A template whose copies are known by one component on their root.</summary>
public sealed class Template<T>(string name, Action<SceneObject> build) : Template(name, build) where T : class
{
    public T Spawn(Transform? parent = null, bool active = true) => SpawnObject(parent, active).Require<T>();

    public T Spawn(Vector3 position, Quaternion rotation, Transform? parent = null) => SpawnObject(position, rotation, parent).Require<T>();
}
