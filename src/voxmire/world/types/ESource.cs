namespace Voxmire;

/// <summary>Who creates, loads or removes a block or chunk. It decides what may be replaced and what is saved.</summary>
public enum ESource
{
    PlayerOrNPC = 0,
    ChunkRecycler = 1,
    WorldGenerator = 2,
    BushGenerator = 3,
    TreeGenerator = 4,
    PoiGenerator = 5,

    /// <summary>The ground filled in around a point of interest.</summary>
    PoiTerrainGenerator = 6,
    DiskLoader = 7,
    FastBuilder = 8,

    /// <summary>The first area of a new world.</summary>
    InitWorldGenerator = 9,

    /// <summary>The first area of a saved world.</summary>
    InitDiskLoader = 10,
    RespawnLoader = 11,

    /// <summary>The player building into a cell whose block gives way.</summary>
    PlayerGod = 12,
}
