using System.Diagnostics.CodeAnalysis;

namespace Voxmire.Platform;

/// <summary>
/// Lends arrays for the geometry of chunks, which is refilled at every size in turn and lives for minutes. They are pinned, since
/// copying megabytes of them from one generation to the next would make a collection outlast a frame. The shelf keeps what is
/// taken again within a while, not the most that it ever held: what the land of an hour ago needed is let go, bit by bit.
/// </summary>
internal static class ArrayShelf<T> where T : unmanaged
{
    private const int SmallestLength = 16;

    // An owner keeps an array up to twice the length that it needs. More, and the chunks in view hold on to the room that their
    // first, fuller meshes needed, so that each chunk that comes into view wants new arrays while the shelf sits empty.
    private const int MostSlack = 2;

    // About a minute of flight over new land. A swing between many chunks in view and few passes well within it.
    private const int ExchangesBetweenReviews = 1 << 16;

    private static readonly Dictionary<int, Shelf> ByLength = [];
    private static long exchanges;

    /// <summary>The length of all the arrays on the shelf, added up.</summary>
    internal static long Shelved
    {
        get
        {
            lock (ByLength)
                return ByLength.Sum(static pair => (long)pair.Key * pair.Value.Count);
        }
    }

    /// <summary>
    /// Makes <paramref name="array"/> long enough, without keeping its contents. One that is far too long is exchanged too,
    /// so that a reused owner does not hold on to its largest size.
    /// </summary>
    public static void Fit(ref T[] array, int needed)
    {
        int length = LengthFor(needed);
        if (length <= array.Length && length * MostSlack > array.Length)
            return;

        lock (ByLength)
        {
            if (array.Length > 0)
                ShelfOf(array.Length).Push(array);
            array = needed == 0 ? [] : TakeSpare(length) ?? GC.AllocateUninitializedArray<T>(length, pinned: true);
            if (++exchanges % ExchangesBetweenReviews == 0)
            {
                foreach ((_, Shelf shelf) in ByLength)
                    shelf.Review();
            }
        }
    }

    // Any length that the owner would keep will do, the nearest first: a new array only when none of them is on the shelf.
    private static T[]? TakeSpare(int pLength)
    {
        for (int length = pLength; length < pLength * MostSlack; length = LengthFor(length + 1))
        {
            if (ByLength.TryGetValue(length, out var shelf) && shelf.TryTake(out T[]? spare))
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

    private static Shelf ShelfOf(int length) => ByLength.TryGetValue(length, out var shelf) ? shelf : ByLength[length] = new();

    /// <summary>The arrays of one length, and how many of them lay unused since the last review.</summary>
    private sealed class Shelf
    {
        private readonly Stack<T[]> arrays = new();
        private int fewest;

        public int Count => arrays.Count;

        public void Push(T[] array) => arrays.Push(array);

        public bool TryTake([NotNullWhen(true)] out T[]? array)
        {
            if (!arrays.TryPop(out array))
                return false;
            fewest = Math.Min(fewest, arrays.Count);
            return true;
        }

        // Half of those that nobody took since the last look go, so that a surplus fades over minutes rather than at once,
        // in case the land ahead asks for it again.
        public void Review()
        {
            for (int surplus = (fewest + 1) / 2; surplus > 0; surplus--)
                arrays.Pop();
            fewest = arrays.Count;
        }
    }
}
