using System.Globalization;

namespace BrennEngine;

/// <summary>The copies of one template. It hands out the one that has been free longest, and grows when none is.</summary>
public sealed class CResourcesPool
{
    private readonly HashQueue<CPoolIdBase> freeObjects = new();
    private readonly List<CPoolIdBase> allObjects = [];

    public CResourcesPool(Template? pTemplate, int pInitialCacheSize, Transform? pParentSingleton)
    {
        Template = pTemplate;
        InitialCacheSize = pInitialCacheSize;
        int id = pTemplate?.Sample.Require<CPoolIdBase>().GetId() ?? 0;
        ParentObject = new SceneObject(id.ToString(CultureInfo.InvariantCulture), pParentSingleton).Transform;
        if (InitialCacheSize > 0)
            CreateResources(InitialCacheSize);
    }

    public Template? Template { get; private set; }

    public int InitialCacheSize { get; }

    /// <summary>The object, named by the pool's id, that the copies are made under.</summary>
    public Transform ParentObject { get; }

    public void CreateResources(int pNumberOfItems)
    {
        if (Template == null)
        {
            Log.Warning("The object pool cannot be initialised because its template is missing.");
            return;
        }

        for (int i = 0; i < pNumberOfItems; i++)
        {
            // Spawned switched on, so that its components have been created by the time Init reaches them.
            SceneObject copy = Template.SpawnObject(ParentObject);
            copy.Active = false;
            CPoolIdBase poolId = copy.Require<CPoolIdBase>();
            poolId.Init();
            copy.Name += freeObjects.Count;
            freeObjects.Enqueue(poolId);
            allObjects.Add(poolId);
        }
    }

    public T? Get<T>(bool pSetActive = true) where T : class => Get<T>(pSetActive, out _);

    public void Return(CPoolIdBase? pObject)
    {
        if (pObject == null)
        {
            Log.Warning("You are trying return null object");
            return;
        }

        if (freeObjects.Contains(pObject))
            return;

        freeObjects.Enqueue(pObject);
        pObject.Owner.Active = false;
        pObject.SetIsActive(false);
    }

    /// <summary>Takes back every copy that is handed out, without running its return hooks.</summary>
    public void Reset()
    {
        foreach (CPoolIdBase copy in allObjects)
        {
            if (!copy.IsActive)
                continue;

            Return(copy);
            copy.Transform.AttachTo(ParentObject);
        }
    }

    public void CleanupInstance()
    {
        Template = null;
        freeObjects.Clear();
        allObjects.Clear();
        ParentObject.Owner.Destroy();
    }

    internal T? Get<T>(bool pSetActive, out CPoolIdBase? pCopy) where T : class
    {
        if (freeObjects.Count == 0)
            CreateResources(Math.Max(1, InitialCacheSize));

        pCopy = freeObjects.Count > 0 ? freeObjects.Dequeue() : null;
        if (pCopy == null)
            return null;

        pCopy.SetIsActive(true);
        if (pSetActive)
            pCopy.Owner.Active = true;

        T? component = pCopy.Owner.Get<T>();
        if (component == null)
            Log.Error($"Požadovaný obejkt {pCopy.Owner.Name} nemá komponentu {typeof(T).FullName}");
        return component;
    }
}
