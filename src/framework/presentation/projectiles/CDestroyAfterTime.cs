namespace BrennEngine;

/// <summary>Gives an object back to its pool a while after it was taken out. One that never came from a pool goes at once.</summary>
public class CDestroyAfterTime : CExtendedBehaviour, IPoolable
{
    public float destroyDelay = 3f;

    private float destroyTime;
    private CPoolIdBase? poolId;

    public void SetDeatroyDelay(float pDelay) => destroyDelay = pDelay;

    public virtual void Init() => poolId = Owner.Get<CPoolIdBase>();

    public virtual void OnGetFromPool() => destroyTime = Time.Now + destroyDelay;

    public void OnReturToPool()
    {
    }

    protected virtual void DestroyObject()
    {
        if (poolId is null)
            Owner.Destroy();
        else
            poolId.ReturnToPool();
    }

    protected override void OnFrame()
    {
        if (destroyTime < Time.Now)
            DestroyObject();
    }
}
