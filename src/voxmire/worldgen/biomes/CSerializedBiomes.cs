namespace Voxmire;

/// <summary>The biome map of a world, kept in a file of its own beside the world record: every cell that has a biome.</summary>
public sealed class CSerializedBiomes : JsonSerializableBase
{
    public List<SBiomeCell> cells = [];

    public override void Save(string pFilePath) => SaveToJson(pFilePath);

    protected override void Validate()
    {
        cells ??= [];
        Require(cells.TrueForAll(cell => CConfigTerrain.chunkGenerators.ContainsKey(cell.biome)), "A cell has an unknown biome.");
        Require(AreDistinct(cells.ConvertAll(cell => (cell.x, cell.z))), "Two entries share a cell.");
    }
}

/// <summary>One cell of the biome map, by its place in the map's own units.</summary>
public struct SBiomeCell
{
    public int x, z;
    public EBiomeType biome;
}
