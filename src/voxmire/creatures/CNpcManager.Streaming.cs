namespace Voxmire;

// The creatures as chunks come and go, and in the save.
public sealed partial class CNpcManager
{
    private readonly SerializedNPCs serializedNPCs = new SerializedNPCs().Init();

    public void OnChunkLoaded(CPosition3 pChunkPos)
    {
        // PENDING: wake the creatures parked in this column.
    }

    public void RemoveNpcsAtChunk(CPosition3 pChunkPos)
    {
        // PENDING: return the creatures in and above this chunk to the pool.
    }

    public SerializedNPCs Save()
    {
        // PENDING: clear the list and add every active creature.
        return serializedNPCs;
    }

    public void Load(SerializedNPCs? pRecord, int pVersion)
    {
        // PENDING: create each entry again; up to version 5, kind None is a zombie.
    }
}
