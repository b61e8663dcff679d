namespace Voxmire;

// What hangs on single cells: torch lights, stuck arrows and box colliders. Most chunks have none, and never make the maps. A chunk
// that leaves hands its emptied maps of lights and colliders on to the next that needs one: kept by each chunk object, they would
// grow in number and room to the most that each object ever held, which only rises the longer the flight.
public partial class CChunk
{
    private Dictionary<CPosition3, CTorchLight>? lights;
    private Dictionary<CPosition3, List<Transform>>? arrows;
    private Dictionary<CPosition3, BoxCollider>? boxColliders;

    /// <summary>Lights a torch's cell, unless it is lit already.</summary>
    public void AddLight(CPosition3 pBlockPos)
    {
        lights ??= world.spareLightMaps.Take();
        if (lights.ContainsKey(pBlockPos))
            return;

        Vector3 point = (position + pBlockPos).ToVector3() + new Vector3(0f, 0.5f, 0f);
        CTorchLight light = world.CreateLight(point);
        light.intensity = CConfigGame.Settings.LIGHT_COMPONENT_INTENSITY;
        light.range = CConfigGame.Settings.LIGHT_COMPONENT_RANGE;
        lights.Add(pBlockPos, light);
        ProcessLights(point);
    }

    public void RemoveLight(CTorchLight pLight) => world.ReturnObjectToPool(pLight);

    /// <summary>Queues a rebuild of the chunks that a light at this point shines on.</summary>
    public void ProcessLights(Vector3 pWorldPosition)
    {
        // By place, not by collider: in a meadow, the plants' triggers alone would fill a query's buffer.
        var reach = new Vector3(CConfigGame.Settings.LIGHT_LIGHTMAP_RANGE + 0.5f);
        CPosition3 first = CWorld.GetClosestChunkPosition(pWorldPosition - reach + Vector3.One);
        CPosition3 last = CWorld.GetClosestChunkPosition(pWorldPosition + reach);
        for (int x = first.x; x <= last.x; x += CHUNK_SIZE)
        {
            for (int y = first.y; y <= last.y; y += CHUNK_SIZE)
            {
                for (int z = first.z; z <= last.z; z += CHUNK_SIZE)
                {
                    if (world.GetChunkFromDict(new CPosition3(x, y, z)) is { empty: false } chunk)
                        chunk.UpdateNext();
                }
            }
        }
    }

    public void AddArrow(Transform pArrow) => AddArrow(GetLocalBlockPosition(pArrow.Position), pArrow);

    /// <summary>The arrow goes when the cell is emptied.</summary>
    public void AddArrow(CPosition3 pBlockPos, Transform pArrow)
    {
        arrows ??= [];
        if (!arrows.TryGetValue(pBlockPos, out List<Transform>? stuck))
            arrows.Add(pBlockPos, stuck = []);
        stuck.Add(pArrow);
    }

    /// <summary>Forgets an arrow that is shot anew, so that emptying its old cell does not take it out of the air.</summary>
    public void RemoveArrow(Transform pArrow)
    {
        if (arrows is null)
            return;

        foreach (List<Transform> stuck in arrows.Values)
            stuck.Remove(pArrow);
    }

    /// <summary>Takes away a cell's light and arrows.</summary>
    public void RemoveChild(CPosition3 pBlockPos)
    {
        if (lights is not null && lights.Remove(pBlockPos, out CTorchLight? light))
        {
            Vector3 point = light.Transform.Position;
            RemoveLight(light);
            ProcessLights(point);
        }

        if (arrows is not null && arrows.Remove(pBlockPos, out List<Transform>? stuck))
            DropArrows(stuck);
    }

    public void RemoveAllChildrenObjects()
    {
        world.spareLightMaps.Empty(ref lights, this, static (chunk, light) => chunk.RemoveLight(light));
        if (arrows is not null)
        {
            foreach (List<Transform> stuck in arrows.Values)
                DropArrows(stuck);
            arrows.Clear();
        }

        world.spareBoxColliderMaps.Empty(ref boxColliders, this, static (chunk, box) => chunk.KeepBoxCollider(box));
    }

    public void CreateBoxCollider(short x, short y, short z, bool pHasTrigger)
    {
        var cell = new CPosition3(x, y, z);
        RemoveBoxCollider(cell);
        boxColliders ??= world.spareBoxColliderMaps.Take();
        if (!world.spareBoxColliders.TryPop(out BoxCollider? box))
        {
            boxColliders.Add(cell, Owner.Add(new BoxCollider { Center = cell.ToVector3(), Size = Vector3.One, IsTrigger = pHasTrigger }));
            return;
        }

        box.MoveTo(Owner);
        box.Center = cell.ToVector3();
        box.IsTrigger = pHasTrigger;
        box.Enabled = true;
        boxColliders.Add(cell, box);
    }

    /// <summary>Whether the chunk holds a map of plant colliders, empty or not.</summary>
    internal bool HasBoxColliderMap => boxColliders is not null;

    public void RemoveBoxCollider(CPosition3 pBlockPos)
    {
        if (boxColliders is not null && boxColliders.Remove(pBlockPos, out BoxCollider? box))
            KeepBoxCollider(box);
    }

    // Switched off and kept for the next plant of any chunk: made and dropped anew, the colliders of a meadow would leave the
    // long-lived heap full of holes as the player travels, and kept by each chunk object, they would grow to the most plants that
    // each ever held, which only rises the longer the flight.
    private void KeepBoxCollider(BoxCollider pBox)
    {
        pBox.Enabled = false;
        world.spareBoxColliders.Push(pBox);
    }

    private static void DropArrows(List<Transform> pArrows)
    {
        for (int i = pArrows.Count - 1; i >= 0; i--)
        {
            if (pArrows[i].Owner.IsDestroyed)
                continue;
            pArrows[i].Owner.Active = false;
            pArrows[i].AttachTo(null);
        }
    }
}
