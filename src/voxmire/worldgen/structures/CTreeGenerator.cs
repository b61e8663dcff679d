namespace Voxmire;

/// <summary>Builds trees: a trunk, a sparse ring of leaves and a stepped crown. A tree that does not fit is not built at all.</summary>
public sealed class CTreeGenerator(CWorld pWorld)
{
    private const float smallTreeProbability = CConfigTerrain.C_TREE_SMALL_PROBABILITY;
    private const float mediumTreeProbability = CConfigTerrain.C_TREE_MEDIUM_PROBABILITY;
    private const int FIRST_MEDIUM_TREE = 5;
    private const int FIRST_LARGE_TREE = 8;

    private static readonly Dictionary<EBiomeType, EBlockType[]> logBlocks = new()
    {
        [EBiomeType.Field] = [EBlockType.Oak, EBlockType.BigOak, EBlockType.Birch, EBlockType.TreeJungle, EBlockType.Spruce],
        [EBiomeType.Tundra] = [EBlockType.Birch, EBlockType.Spruce],
    };

    private static readonly Dictionary<EBiomeType, EBlockType[]> leafBlocks = new()
    {
        [EBiomeType.Field] = [EBlockType.Leafs1, EBlockType.Leafs2, EBlockType.Leafs3],
        [EBiomeType.Tundra] = [EBlockType.SnowLeaf, EBlockType.SnowLeaf2],
    };

    public static bool IsTreeBlock(EBlockType pType) =>
        logBlocks.Values.Any(logs => logs.Contains(pType)) || leafBlocks.Values.Any(leaves => leaves.Contains(pType));

    /// <summary>Trunk height, and by how much each layer of the crown narrows: the small, the medium and the large trees.</summary>
    private static readonly BrennEngine.Tuple<int, int>[] treeTypes =
    [
        new(1, 1), new(2, 1), new(3, 1), new(4, 1), new(4, 2),
        new(5, 1), new(5, 2), new(6, 1),
        new(6, 2), new(7, 1), new(7, 2), new(8, 1), new(8, 2),
    ];

    private readonly CWorld world = pWorld;
    private readonly List<CPosition3> leafs = new(32);
    private readonly List<CPosition3> woods = new(32);
    private readonly HashSet<CPosition3> blocks = [];

    /// <summary>A random tree of the biome whose trunk starts in the given cell.</summary>
    public void GenerateRandomTree(int x, int y, int z, EBiomeType pBiome)
    {
        if (CConfigDebug.Instance.noGenerateTrees)
            return;

        BrennEngine.Tuple<int, int> size = GetTreeType();
        if (logBlocks.TryGetValue(pBiome, out EBlockType[]? logs) && leafBlocks.TryGetValue(pBiome, out EBlockType[]? leaves))
            GenerateTree(x, y, z, size.Item1, size.Item2, logs.RandomValue(), leaves.RandomValue());
        else
            CDebug.LogWarning("Neni zadefinovany typ listi pro generovany biom");
    }

    public BrennEngine.Tuple<int, int> GetTreeType()
    {
        if (Rng.Fraction() <= smallTreeProbability)
            return treeTypes.RandomValue(0, FIRST_MEDIUM_TREE);

        return Rng.Fraction() <= smallTreeProbability + mediumTreeProbability
            ? treeTypes.RandomValue(FIRST_MEDIUM_TREE, FIRST_LARGE_TREE)
            : treeTypes.RandomValue(FIRST_LARGE_TREE, treeTypes.Length);
    }

    public void GenerateTree(int x, int y, int z, int pTrunkHeight, int pLeafsDifHeight, EBlockType pTrunkType, EBlockType pLeafsType)
    {
        woods.Clear();
        leafs.Clear();
        blocks.Clear();

        bool fits = true;
        int level = y;
        for (; level < y + pTrunkHeight; level++)
            fits &= AddToListIfBlockNotExist(x, level, z, woods);

        int radius = Math.Max(1, pTrunkHeight - Rng.Int(0, 4));
        if (pTrunkHeight > 2)
            fits &= CollectDiamond(x, level - 1, z, radius, pSparse: true);

        for (; radius >= 1; radius -= pLeafsDifHeight, level++)
            fits &= CollectDiamond(x, level, z, radius, pSparse: false) & CollectStrayLeaves(x, level, z, radius);

        if (!fits || !AddToListIfBlockNotExist(x, level, z, leafs))
            return;

        PlaceAll(woods, pTrunkType);
        PlaceAll(leafs, pLeafsType);
    }

    /// <summary>Collects a cell, once. False when it is taken; a cell of a chunk that is not loaded counts as free.</summary>
    public bool AddToListIfBlockNotExist(int pX, int pY, int pZ, List<CPosition3> pList)
    {
        var cell = new CPosition3(pX, pY, pZ);
        if (world.GetBlock(cell, true) != null)
            return false;

        if (blocks.Add(cell))
            pList.Add(cell);
        return true;
    }

    private bool CollectDiamond(int x, int y, int z, int pRadius, bool pSparse)
    {
        bool fits = true;
        for (int dx = -pRadius; dx <= pRadius; dx++)
        {
            int reach = pRadius - Math.Abs(dx);
            for (int dz = -reach; dz <= reach; dz++)
            {
                // In the sparse ring the middle row gets one chance in four, and every other cell two such chances.
                if (!pSparse || OneInFour() || (dx != 0 && OneInFour()))
                    fits &= AddToListIfBlockNotExist(x + dx, y, z + dz, leafs);
            }
        }

        return fits;

        static bool OneInFour() => Rng.Int(0, 4) == 0;
    }

    /// <summary>One leaf just outside the diamond for each distance from the trunk, which roughens the crown's outline.</summary>
    private bool CollectStrayLeaves(int x, int y, int z, int pRadius)
    {
        bool fits = true;
        for (int dx = 1; dx <= pRadius; dx++)
        {
            int dz = pRadius - dx + 1;
            int quadrant = Rng.Int(0, 4);
            fits &= AddToListIfBlockNotExist(quadrant % 2 == 0 ? x + dx : x - dx, y, quadrant < 2 ? z + dz : z - dz, leafs);
        }

        return fits;
    }

    private void PlaceAll(List<CPosition3> pCells, EBlockType pType)
    {
        foreach (CPosition3 cell in pCells)
            world.CreateBlock(pType, cell, SDirectionInfo.defaultDirection, ESource.TreeGenerator, null);
    }
}
