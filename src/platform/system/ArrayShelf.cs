namespace Voxmire.Platform;

/// <summary>
/// Lends arrays for the geometry of chunks, which is refilled at every size in turn and lives for minutes. They are pinned, since
/// copying megabytes of them from one generation to the next would make a collection outlast a frame.
/// </summary>
internal static class ArrayShelf<T> where T : unmanaged
{
    private const int SmallestLength = 16;

    private static readonly Dictionary<int, Stack<T[]>> ByLength = [];

    /// <summary>
    /// Makes <paramref name="array"/> long enough, without keeping its contents. One that is far too long is exchanged too,
    /// so that a reused owner does not hold on to its largest size.
    /// </summary>
    public static void Fit(ref T[] array, int needed)
    {
        int length = LengthFor(needed);
        if (length <= array.Length && length * 3 > array.Length)
            return;

        lock (ByLength)
        {
            if (array.Length > 0)
                ShelfOf(array.Length).Push(array);
            array = needed == 0 ? [] : TakeSpare(length) ?? GC.AllocateUninitializedArray<T>(length, pinned: true);
        }
    }

    // Any length that the owner would keep will do, the nearest first: a new array only when none of them is on the shelf.
    private static T[]? TakeSpare(int pLength)
    {
        for (int length = pLength; length < pLength * 3; length = LengthFor(length + 1))
        {
            if (ByLength.TryGetValue(length, out var shelf) && shelf.TryPop(out T[]? spare))
                return spare;
        }

        return null;
    }

    // Powers of two and the lengths half way between them.
    private static int LengthFor(int needed)
    {
        int power = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(needed, SmallestLength));
        return needed == 0 ? 0 : needed <= power / 4 * 3 ? power / 4 * 3 : power;
    }

    private static Stack<T[]> ShelfOf(int length) => ByLength.TryGetValue(length, out var shelf) ? shelf : ByLength[length] = new();
}
