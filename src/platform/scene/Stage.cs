namespace Voxmire.Platform;

/// <summary>The objects that exist now, and the scenes that can replace them.</summary>
public static class Stage
{
    private static readonly List<(string Name, Action Build)> Scenes = [];
    private static readonly List<SceneObject> RootList = [];
    private static readonly Queue<SceneObject> Doomed = [];
    private static int requested = -1;

    /// <summary>A scene has been built and its objects created.</summary>
    public static event Action? SceneLoaded;

    /// <summary>The current scene's place in the order of definition, or -1 before the first load.</summary>
    public static int SceneIndex { get; private set; } = -1;

    public static string SceneName => SceneIndex < 0 ? "" : Scenes[SceneIndex].Name;
    public static bool IsLoadRequested => requested >= 0;
    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject>? OpenBatch { get; private set; }

    public static void Define(string name, Action build) => Scenes.Add((name, build));

    /// <summary>Replaces everything that is not persistent with the named scene, at the end of this frame.</summary>
    public static void Load(string name)
    {
        int index = Scenes.FindIndex(scene => scene.Name == name);
        requested = index >= 0 ? index : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
    }

    /// <summary>
    /// Runs a builder. The objects it makes are created only when it is done and every <see cref="WiredAttribute"/> member is set.
    /// Those it puts under an object that an outer builder is still working on wait for that one.
    /// </summary>
    public static T Assemble<T>(Func<T> build)
    {
        var outer = OpenBatch;
        var batch = OpenBatch = [];
        T result;
        try
        {
            result = build();
            batch.ForEach(CheckWiring);
        }
        catch
        {
            batch.ForEach(static made => made.DestroyNow());
            throw;
        }
        finally
        {
            OpenBatch = outer;
        }
        Wake(batch);
        return result;
    }

    public static void Assemble(Action build) => Assemble(() =>
    {
        build();
        return true;
    });

    /// <summary>Every component of this class or interface in the scene. It walks the whole hierarchy, so keep the answer.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (includeInactive || root.Active)
                root.GetAllBelow(includeInactive, found);
        }
        return found;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The first object with this name, active or not.</summary>
    public static SceneObject? Find(string name) =>
        RootList.Select(root => root.Name == name ? root : root.Transform.Descendant(name)?.Owner)
            .FirstOrDefault(found => found is not null);

    internal static void AddRoot(SceneObject root) => RootList.Add(root);

    internal static void RemoveRoot(SceneObject root) => RootList.Remove(root);

    internal static void Doom(SceneObject doomed) => Doomed.Enqueue(doomed);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    internal static void LoadRequested()
    {
        if (requested < 0)
            return;
        int index = requested;
        requested = -1;
        DestroyRoots(static root => !root.Persistent);
        Atmosphere.Reset();
        Collisions.ForgetScene();
        GlyphAtlas.StartOver();
        SceneIndex = index;
        Assemble(Scenes[index].Build);
        SceneLoaded?.Invoke();
    }

    internal static void Clear()
    {
        // The scene goes before the persistent objects that it relies on.
        DestroyRoots(static root => !root.Persistent);
        DestroyRoots(static _ => true);
        Scenes.Clear();
        SceneIndex = requested = -1;
        SceneLoaded = null;
    }

    private static void DestroyRoots(Predicate<SceneObject> match)
    {
        // All are switched off before any is destroyed, so OnDisable still finds its neighbours.
        while (RootList.FindAll(match) is { Count: > 0 } roots)
        {
            roots.ForEach(static root => root.Active = false);
            roots.ForEach(static root => root.DestroyNow());
        }
        DestroyDoomed();
    }

    private static void CheckWiring(SceneObject made)
    {
        foreach (var component in made.Components)
        {
            if (component is Behaviour behaviour)
                WiredAttribute.Check(behaviour);
        }
    }

    private static void Wake(List<SceneObject> batch)
    {
        // What the woken objects make in turn belongs to no builder, not even an outer one.
        var outer = OpenBatch;
        OpenBatch = null;
        int start = LifeCycle.Begin();
        foreach (var made in batch)
        {
            made.Batch = null;
            made.QueueComponents();
        }
        LifeCycle.Settle(start);
        OpenBatch = outer;
    }
}
