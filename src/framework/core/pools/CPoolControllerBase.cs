namespace BrennEngine;

/// <summary>One pool for each kind of object, by the id on its template. Misuse is logged and skipped, never thrown.</summary>
public class CPoolControllerBase
{
    /// <summary>The templates to pool, each with a <see cref="CPoolIdBase"/> on its root. <see cref="Init"/> lets go of them.</summary>
    public List<Template> templates = [];

    /// <summary>The object that the pools keep their copies under.</summary>
    public Transform? poolHolder;

    private readonly OrderedDictionary<int, CResourcesPool> poolDatabase = new(new IntDictionaryComparer());

    public virtual void Init()
    {
        foreach (Template template in templates)
        {
            if (template.Sample.Get<CPoolIdBase>() is not { } poolId)
                Log.Error($"Šablona {template.Name} nemá komponentu s identifikátorem poolu");
            else if (poolId.GetId() == 0)
                Log.Error($"Šablona {template.Name} má identifikátor 0");
            else if (IsInPool(poolId.GetId()))
                Log.Error($"Duplicitní klíč v poolu {poolHolder?.Owner.Name} - {poolId.GetId()}");
            else
                poolDatabase.Add(poolId.GetId(), new CResourcesPool(template, poolId.PoolSize, poolHolder));
        }

        templates = [];
    }

    public bool IsInPool(int pIdentificator) => poolDatabase.ContainsKey(pIdentificator);

    public T? Get<T>(int pIdentificator, bool pSetActive = true) where T : class
    {
        if (!poolDatabase.TryGetValue(pIdentificator, out CResourcesPool? pool))
        {
            Log.Error($"Identifikátor '{pIdentificator}' ve seznamu poolů neexisuje, nebo je ve prázdný!");
            return null;
        }

        T? component = pool.Get<T>(pSetActive, out CPoolIdBase? copy);
        copy?.OnGetFromPool();
        return component;
    }

    public T? GetRandom<T>(bool pSetActive = true) where T : class =>
        Get<T>(poolDatabase.Count == 0 ? 0 : poolDatabase.GetAt(Rng.Int(0, poolDatabase.Count)).Key, pSetActive);

    public void Return(SceneObject pObject, bool pReturnToPoolHolderParent = false) =>
        Return(pObject.Get<CPoolIdBase>(), pReturnToPoolHolderParent);

    public void Return(CPoolIdBase? pPoolId, bool pReturnToPoolHolderParent = false)
    {
        if (pPoolId == null)
        {
            Log.Info("Objekt který ničím nemá komponentu poolu");
            return;
        }

        if (!poolDatabase.TryGetValue(pPoolId.GetId(), out CResourcesPool? pool))
        {
            Log.Info("Objekt není napoolovaný");
            return;
        }

        pPoolId.OnReturnToPool();
        if (pReturnToPoolHolderParent)
            pPoolId.Transform.AttachTo(poolHolder);
        pool.Return(pPoolId);
    }

    /// <summary>A copy that is never switched on, for reading the template's values.</summary>
    public SceneObject? GetTemplate(int pIdentificator)
    {
        if (poolDatabase.TryGetValue(pIdentificator, out CResourcesPool? pool))
            return pool.Template?.Sample;

        Log.Error($"Šablona {pIdentificator} není v poolu");
        return null;
    }

    public void Reset()
    {
        foreach (CResourcesPool pool in poolDatabase.Values)
            pool.Reset();
    }
}
