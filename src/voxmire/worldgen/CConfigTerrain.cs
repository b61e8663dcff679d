namespace Voxmire;

/// <summary>The numbers and tables that terrain is generated from, and what each source of blocks is allowed to do.</summary>
public static partial class CConfigTerrain
{
    public const float C_GRASS_PROBABILITY = 0.06f;
    public const float C_MUSHROOM_PROBABILITY = 0.0025f;
    public const float C_NPC_PROBABILITY = 0.003f;
    public const float C_TREES_PROBABILITY_MIN = 0f;
    public const float C_TREES_PROBABILITY_MAX = 0.016f;
    public const float C_TREE_SMALL_PROBABILITY = 0.6f;
    public const float C_TREE_MEDIUM_PROBABILITY = 0.25f;
    public const int C_GEN_MIN_HEIGHT = 5;
    public const int C_GEN_MAX_HEIGHT = 64;
    public const int C_RARES_MIN_HEIGHT = 4;
    public const int C_RARES_HEIGHT_DIFF = 6;
    public const int C_RARES_MAX_HEIGHT = C_RARES_MIN_HEIGHT + C_RARES_HEIGHT_DIFF;
    public const int C_PLAIN_WORLD_SIZE = 30;
    public const float CHANCE_TO_POI_CREATE = 0.05f;

    /// <summary>Each ore with its share of the stone layer at the bottom of the world.</summary>
    public static readonly List<BrennEngine.Tuple<EBlockType, float>> blocksRareGeneratorData =
    [
        new(EBlockType.Coal, 0.05f),
        new(EBlockType.Diamond, 0.005f),
        new(EBlockType.Ruby, 0.005f),
        new(EBlockType.Gold, 0.01f),
        new(EBlockType.Iron, 0.05f),
    ];

    /// <summary>The structures that stand on the surface, with their weights.</summary>
    public static readonly List<SPoiInfo> biotopPoi =
    [
        new(EBiomeType.All, "Tower", 0.0005f),
        new(EBiomeType.All, "Small zombie fort", 0.0005f),
        new(EBiomeType.All, "Small ruin", 0.0005f),
        new(EBiomeType.Field, "Well", 0.0005f),
        new(EBiomeType.All, "Pyramid", 0.0005f),
        new(EBiomeType.All, "MiniStone", 0.0025f),
        new(EBiomeType.All, "MiniStoneIron", 0.008f),
        new(EBiomeType.All, "MiniStoneCoal", 0.008f),
        new(EBiomeType.All, "MiniStoneGold", 0.0025f),
        new(EBiomeType.All, "MiniWood", 0.005f),
        new(EBiomeType.Field, "Lake", 0.0007f),
        new(EBiomeType.All, "MiniStone", 0.005f),
    ];

    /// <summary>A weighted pick among the structures of the biome.</summary>
    public static string? GetRandomPoi(EBiomeType pBiomeType)
    {
        float sum = 0f;
        foreach (SPoiInfo poi in biotopPoi)
            sum += poi.StandsIn(pBiomeType) ? poi.probability : 0f;

        float draw = Rng.Fraction();
        float total = 0f;
        foreach (SPoiInfo poi in biotopPoi)
        {
            if (!poi.StandsIn(pBiomeType))
                continue;

            total += poi.probability / sum;
            if (draw <= total)
                return poi.name;
        }

        CDebug.LogWarning("Spatny vypocet pravdepodobnosti vygenerovani POI");
        return null;
    }

    public static string[] GetAllPoiNames() => [.. biotopPoi.Select(pPoi => pPoi.name)];

    /// <summary>Whether the source replaces what an occupied cell holds.</summary>
    public static bool CanRemoveActualBlock(ESource pSource) => pSource is ESource.PoiGenerator or ESource.DiskLoader or ESource.PlayerGod;

    /// <summary>Whether a block of the source marks its chunk generated. What spills over from a neighbour does not.</summary>
    public static bool CanSetProcessedState(ESource pSource) =>
        pSource is not (ESource.BushGenerator or ESource.TreeGenerator or ESource.PoiGenerator or ESource.PoiTerrainGenerator);

    /// <summary>Whether the source works behind the loading screen, so that its chunks are made at once and not queued.</summary>
    public static bool ShouldProcessChunksNow(ESource pSource) =>
        pSource is ESource.InitWorldGenerator or ESource.InitDiskLoader or ESource.RespawnLoader;

    public static class Tundra
    {
        public const float C_SNOW_PROBABILITY = 0.0025f;
    }
}
