namespace Voxmire;

/// <summary>
/// The emptied maps of what hangs on single cells, which chunks that left the world handed on: each stays as large as the most that
/// it held, so kept for any chunk, they stay about as many as the chunks in view that have lights or plants.
/// </summary>
internal sealed class CSpareMaps
{
    private readonly Stack<Dictionary<CPosition3, CTorchLight>> lights = new();
    private readonly Stack<Dictionary<CPosition3, BoxCollider>> boxColliders = new();

    public Dictionary<CPosition3, CTorchLight> Lights() => lights.TryPop(out var map) ? map : [];

    public Dictionary<CPosition3, BoxCollider> BoxColliders() => boxColliders.TryPop(out var map) ? map : [];

    /// <summary>Keeps an empty map.</summary>
    public void Give(Dictionary<CPosition3, CTorchLight> pLights) => lights.Push(pLights);

    /// <summary>Keeps an empty map.</summary>
    public void Give(Dictionary<CPosition3, BoxCollider> pBoxColliders) => boxColliders.Push(pBoxColliders);
}
