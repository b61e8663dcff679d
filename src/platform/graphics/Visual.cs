using System.Runtime.InteropServices;

namespace Voxmire.Platform;

/// <summary>A component that the renderer finds in a list of its kind for as long as it is switched on.</summary>
public abstract class Visual<T> : Component
    where T : Visual<T>
{
    private static readonly List<T> Shown = [];
    private int slot = -1;

    static Visual() => Statics.OnReset(Shown.Clear);

    /// <summary>All that are switched on, in no particular order.</summary>
    public static ReadOnlySpan<T> All => CollectionsMarshal.AsSpan(Shown);

    protected override void OnEnable()
    {
        slot = Shown.Count;
        Shown.Add((T)this);
    }

    protected override void OnDisable()
    {
        T last = Shown[^1];
        Shown[slot] = last;
        last.slot = slot;
        Shown.RemoveAt(Shown.Count - 1);
    }
}
