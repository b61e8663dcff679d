namespace BrennEngine;

/// <summary>Sits on the root of every pooled object: says which pool it belongs to and passes the pool's calls on.</summary>
public abstract class CPoolIdBase : CExtendedBehaviour
{
    /// <summary>The copies made at the start, and each time the pool runs dry.</summary>
    public int poolSize = 1;

    private List<IPoolable> poolables = [];

    public int PoolSize => poolSize;

    /// <summary>The copy is handed out, whether or not its object is switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The pool's id, which must not be 0. It is also read from a copy that has never been switched on.</summary>
    public abstract int GetId();

    public abstract CPoolControllerBase? GetPoolController();

    public void Init()
    {
        poolables = Owner.GetAllBelow<IPoolable>(includeInactive: true);
        poolables.ForEach(static pPoolable => pPoolable.Init());
    }

    public void OnGetFromPool() => poolables.ForEach(static pPoolable => pPoolable.OnGetFromPool());

    public void OnReturnToPool() => poolables.ForEach(static pPoolable => pPoolable.OnReturToPool());

    public void ReturnToPool(bool pReturnToParent = false) => GetPoolController()?.Return(this, pReturnToParent);

    public void SetIsActive(bool pState) => IsActive = pState;
}
