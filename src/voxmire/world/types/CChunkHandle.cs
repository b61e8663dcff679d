namespace Voxmire;

public class CChunkHandle<T>(T pValue)
{
    public T value = pValue;
}

/// <summary>Names the chunk that a run of new blocks goes into, so the world need not look it up for each.</summary>
public sealed class CChunkHandle(CChunk pChunk) : CChunkHandle<CChunk>(pChunk);
