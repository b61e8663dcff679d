namespace Voxmire;

/// <summary>A kind of landscape. <see cref="All"/> is the wildcard of tables keyed by biome.</summary>
public enum EBiomeType
{
    None = 0,
    Desert = 1,
    Field = 2,
    Tundra = 3,
    All = int.MaxValue,
}
