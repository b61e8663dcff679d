namespace BrennEngine;

/// <summary>A component on a pooled object that wants to know when the object is made, handed out and given back.</summary>
public interface IPoolable
{
    void Init();

    void OnGetFromPool();

    void OnReturToPool();
}
