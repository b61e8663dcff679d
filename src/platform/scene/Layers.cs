namespace Voxmire.Platform;

/// <summary>The 32 layers that queries and cameras select objects by. Three are ours; the game names the others.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    /// <summary>Queries that name no mask pass through this layer.</summary>
    public const int Unpickable = 1;
    public const int Ui = 2;

    public const int EveryMask = -1;
    public const int PickableMask = ~(1 << Unpickable);

    private static readonly List<string> Names = ["Default", "Unpickable", "UI"];

    /// <summary>The number of the layer with this name, which is given the next free one if it is new.</summary>
    public static int Define(string name)
    {
        int layer = Find(name);
        if (layer >= 0)
            return layer;
        if (Names.Count == Count)
            throw new InvalidOperationException($"There is no free layer for \"{name}\".");
        Names.Add(name);
        return Names.Count - 1;
    }

    /// <summary>The number of the layer with this name, or -1.</summary>
    public static int Find(string name) => Names.IndexOf(name);

    public static bool InMask(int layer, int mask) => (mask >> layer & 1) != 0;
}
