namespace Voxmire;

/// <summary>
/// The emptied maps of one kind of thing that hangs on single cells, which chunks that left the world handed on: each stays as large
/// as the most that it held, so kept for any chunk, they stay about as many as the chunks in view that have such things.
/// </summary>
internal sealed class CSpareMaps<T>
{
    private readonly Stack<Dictionary<CPosition3, T>> maps = new();

    public Dictionary<CPosition3, T> Take() => maps.TryPop(out var map) ? map : [];

    /// <summary>Lets go of each thing in the map, then keeps the map, which its chunk no longer holds.</summary>
    public void Empty<TChunk>(ref Dictionary<CPosition3, T>? pMap, TChunk pChunk, Action<TChunk, T> pLetGo)
    {
        if (pMap is null)
            return;

        foreach (T value in pMap.Values)
            pLetGo(pChunk, value);
        pMap.Clear();
        maps.Push(pMap);
        pMap = null;
    }
}
