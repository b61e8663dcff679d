using System.Reflection;

namespace BrennEngine;

/// <summary>The one component of its class: found in the scene, or made, on first use. Main thread only.</summary>
public abstract class CSingleton<T> : Behaviour where T : CSingleton<T>
{
    private static readonly CSingletonAttribute? marker = typeof(T).GetCustomAttribute<CSingletonAttribute>();

    private static T? instance;
    private static bool making;

    static CSingleton() => Statics.OnReset(() =>
    {
        instance = null;
        instantiated = false;
    });

    /// <summary>Null only while the app quits, or after a creation that was refused or failed.</summary>
    public static T Instance
    {
        get
        {
            if (!instantiated)
                CreateInstance();
            return instance!;
        }
    }

    /// <summary>There is no live instance. Asking creates nothing.</summary>
    public static bool IsNull => instance is null or { IsDestroyed: true };

    public static bool instantiated { get; private set; }

    /// <summary>The app is quitting, so nothing more is created.</summary>
    public static bool destroyed => App.IsStopping;

    private static bool IsPersistent => marker is { Persistant: true };

    /// <summary>Finds or makes the instance and runs its <see cref="Init"/>, unless that has been done.</summary>
    public static void CreateInstance()
    {
        if (destroyed || instantiated)
            return;

        instantiated = true;
        instance = FindPlaced() ?? Make();
        instance?.Init();
    }

    /// <summary>The one-time set-up. It can run before <see cref="OnCreate"/>, when a neighbour asks for the instance first.</summary>
    protected virtual void Init()
    {
    }

    protected override void OnCreate()
    {
        if (IsPersistent)
            Owner.Persistent = true;

        if (!IsNull)
        {
            if (instance != this)
                Owner.Destroy();
        }
        else if (!making)
        {
            // An earlier attempt that came to nothing must not keep a placed component from registering.
            instantiated = false;
            CreateInstance();
        }
    }

    protected override void OnDestroy()
    {
        if (instance != this)
            return;

        instance = null;
        instantiated = false;
    }

    private static T? FindPlaced()
    {
        List<T> placed = Stage.FindAll<T>();
        placed.RemoveAll(pFound => pFound.IsDestroyed);
        if (placed.Count > 1)
        {
            Log.Warning($"There is more than one instance of Singleton of type \"{typeof(T).FullName}\". "
                + "Keeping the first one. Destroying the others.");
        }

        foreach (T duplicate in placed.Skip(1))
            duplicate.Owner.Destroy();
        return placed.FirstOrDefault();
    }

    private static T? Make()
    {
        Template? template = null;
        if (marker is { Name.Length: > 0 })
        {
            if (marker.BansCurrentScene)
            {
                Log.Error("Pokoušíš se vyrobit singleton v zabanované scéně. Vytváření ruším!");
                return null;
            }

            template = Assets.Find<Template>(marker.Name) ?? throw new InvalidOperationException(
                $"No template \"{marker.Name}\" was found in the resources for the singleton {typeof(T).FullName}.");
        }

        making = true;
        try
        {
            // Assembled on its own, so that it is awake on return even when a scene's builder asked for it.
            return Stage.Assemble(() =>
            {
                SceneObject owner = template?.SpawnObject() ?? new SceneObject("");
                owner.Name = (IsPersistent ? "#(SP) " : "#(S) ") + typeof(T).Name;
                return owner.Get<T>() ?? owner.Add(Activator.CreateInstance<T>());
            });
        }
        finally
        {
            making = false;
        }
    }
}
