namespace Voxmire;

// The creatures as chunks come and go, and in the save.
public sealed partial class CNpcManager
{
    // Until this version of the save there was only one kind of creature, and its record did not name it.
    private const int LAST_VERSION_WITHOUT_KINDS = 5;

    /// <summary>The creatures that wait, switched off, for their ground to be built, by the origin of their column of chunks.</summary>
    private readonly MultiValueDictionary<CPosition2, CNpcBase> npcToActivate = new(new CPosition2Comparer());

    private readonly SerializedNPCs serializedNpCs = new SerializedNPCs().Init();

    public void OnChunkLoaded(CPosition3 pChunkPos) => WakeColumn(pChunkPos.ToPosition2());

    /// <summary>For a new stand-in chunk, whose box would throw a creature inside it up onto its top.</summary>
    public void RemoveBuriedNpcs()
    {
        for (int i = npcList.Count - 1; i >= 0; i--)
        {
            if (npcList[i] is { isActive: true, isBuried: true } npc)
                npc.Remove();
        }
    }

    public void RemoveNpcsAtChunk(CPosition3 pChunkPos)
    {
        for (int i = npcList.Count - 1; i >= 0; i--)
        {
            // What flies or waits in the open sky above has no chunk of its own to leave with.
            CPosition3 home = CWorld.GetClosestChunkPosition(npcList[i].Transform.Position);
            bool above = home.ToPosition2() == pChunkPos.ToPosition2() && home.y > pChunkPos.y;
            if (home == pChunkPos || (above && !world.ExistsChunkByChunkPosition(home)))
                npcList[i].Remove();
        }
    }

    public SerializedNPCs Save()
    {
        serializedNpCs.npcs.Clear();
        foreach (CNpcBase npc in npcList)
        {
            if (npc.isActive && npc.alive)
                serializedNpCs.npcs.Add(npc.Save());
        }

        return serializedNpCs;
    }

    public void Load(SerializedNPCs? pNpcData, int pVersion)
    {
        foreach (CSerializedNPC saved in pNpcData?.npcs ?? [])
        {
            if (saved.state == EMovingState.Dead)
                continue;

            ENpcType kind = saved.type == ENpcType.None && pVersion <= LAST_VERSION_WITHOUT_KINDS ? ENpcType.Zombie : saved.type;
            GenerateNPC(
                kind, saved.position, saved.rotation, saved.velocity,
                pCheckDistances: false, pCheckDownBlocks: false, pFixHeight: false, ignoreConditions: false,
                saved.state, saved.health, saved.armor, saved.climb);
        }
    }

    private static CPosition3 CellUnder(CNpcBase pNpc) => pNpc.Transform.Position + Vector3.Down * STANDING_HEIGHT;

    private static CPosition2 ColumnOf(CNpcBase pNpc) => CWorld.GetClosestChunkPosition(CellUnder(pNpc)).ToPosition2();

    private bool IsGroundBuilt(CNpcBase pNpc)
    {
        if (pNpc.typeOfMove == EMovingType.Flying)
        {
            CPosition2 column = ColumnOf(pNpc);
            return world.GetHighestBlock(column.x, column.y) is not null;
        }

        return GroundChunkOf(pNpc) is { visible: true };
    }

    /// <summary>The chunk that the creature stands on or, from the open sky, would land on.</summary>
    private CChunk? GroundChunkOf(CNpcBase pNpc)
    {
        CPosition3 cell = CellUnder(pNpc);
        return world.GetChunkByWorldPosition(cell) ?? world.GetHighestBlock(cell.x, cell.z, cell.y)?.chunk;
    }

    private void WakeColumn(CPosition2 pColumn)
    {
        if (!npcToActivate.TryGetValue(pColumn, out HashSet<CNpcBase>? parked))
            return;

        foreach (CNpcBase npc in parked.ToArray())
        {
            // A deeper chunk of the column is often built first, and the creature would fall through its own to land on that.
            if (GroundChunkOf(npc) is { visible: false })
                continue;

            npcToActivate.Remove(pColumn, npc);
            npc.Owner.Active = true;
            OnNpcGenerated(npc);
        }
    }
}
