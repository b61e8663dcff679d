namespace BrennEngine;

/// <summary>Tells <see cref="CSingleton{T}"/> how to make a class's instance when the scene holds none.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CSingletonAttribute(
    string? pName, bool pPersistant, int[]? pBanedSceneIndexes = null, string[]? pBanedSceneNames = null) : Attribute
{
    public CSingletonAttribute(bool pPersistant) : this(null, pPersistant)
    {
    }

    /// <summary>The asset path of the template to spawn; without one an empty object is made.</summary>
    public string? Name { get; } = pName;

    /// <summary>The instance survives scene loads.</summary>
    public bool Persistant { get; } = pPersistant;

    public int[]? BanedSceneIndexes { get; } = pBanedSceneIndexes;

    public string[]? BanedSceneNames { get; } = pBanedSceneNames;

    internal bool BansCurrentScene =>
        BanedSceneIndexes?.Contains(Stage.SceneIndex) == true || BanedSceneNames?.Contains(Stage.SceneName) == true;
}
