namespace Voxmire.Platform;

/// <summary>Which layers stop and notice each other when things move. All do at first. Queries go by their masks instead.</summary>
public static class CollisionTable
{
    private static readonly int[] Excluded = new int[Layers.Count];

    static CollisionTable() => Statics.OnReset(() => Array.Clear(Excluded));

    public static void Set(int layer, int otherLayer, bool collide)
    {
        Excluded[layer] = collide ? Excluded[layer] & ~(1 << otherLayer) : Excluded[layer] | (1 << otherLayer);
        Excluded[otherLayer] = collide ? Excluded[otherLayer] & ~(1 << layer) : Excluded[otherLayer] | (1 << layer);
    }

    /// <summary>Makes a layer collide with the layers of a mask and with no others.</summary>
    public static void SetOnly(int layer, int mask)
    {
        for (int other = 0; other < Excluded.Length; other++)
            Set(layer, other, (mask & (1 << other)) != 0);
    }

    /// <summary>The layers that a layer collides with.</summary>
    public static int MaskOf(int layer) => ~Excluded[layer];
}
