namespace Voxmire;

/// <summary>What the ground of a world is.</summary>
public enum ETerrainType
{
    /// <summary>The flat map of the editor modes.</summary>
    Plain = 0,

    /// <summary>Endless land over the height field.</summary>
    Dynamic = 1,
}
