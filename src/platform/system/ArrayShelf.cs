using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Voxmire.Platform;

/// <summary>
/// Lends arrays for the geometry of chunks, which is refilled at every size in turn and lives for minutes. They are pinned, since
/// copying megabytes of them from one generation to the next would make a collection outlast a frame. The shelf keeps what is
/// taken again within a while, not the most that it ever held: what the land of an hour ago needed is let go, bit by bit. How long
/// a while is, each length learns: one whose arrays were let go and then wanted again waits longer before it lets go once more,
/// so that land which comes round again, as on a flight in circles or back and forth, finds its arrays still there.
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

    /// <summary>The bytes of the arrays that the shelf has made, and of those it has let go, since it began.</summary>
    internal static (long Made, long LetGo) Turnover { get; private set; }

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
            array = needed == 0 ? [] : TakeSpare(length) ?? Make(length);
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

        for (int length = pLength; length < pLength * MostSlack; length = LengthFor(length + 1))
            ByLength.GetValueOrDefault(length)?.RanDry();
        return null;
    }

    private static T[] Make(int pLength)
    {
        Turnover = (Turnover.Made + (long)pLength * Unsafe.SizeOf<T>(), Turnover.LetGo);
        return GC.AllocateUninitializedArray<T>(pLength, pinned: true);
    }

    // Powers of two and the lengths half way between them.
    private static int LengthFor(int needed)
    {
        int power = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(needed, SmallestLength));
        return needed == 0 ? 0 : needed <= power / 4 * 3 ? power / 4 * 3 : power;
    }

    private static Shelf ShelfOf(int length) => ByLength.TryGetValue(length, out var shelf) ? shelf : ByLength[length] = new();

    /// <summary>The arrays of one length, how many of them lay unused since the last look, and how often it looks.</summary>
    private sealed class Shelf
    {
        // At most about an hour of flight between looks, so that even what the land of a long round wants again stays.
        private const int SlowestPace = 64;

        private readonly Stack<T[]> arrays = new();
        private int fewest;
        private int pace = 1;
        private int reviewsPassed;
        private bool letGo;

        public int Count => arrays.Count;

        public void Push(T[] array) => arrays.Push(array);

        public bool TryTake([NotNullWhen(true)] out T[]? array)
        {
            if (!arrays.TryPop(out array))
                return false;
            fewest = Math.Min(fewest, arrays.Count);
            return true;
        }

        // Arrays let go of were wanted after all: the land comes round again more slowly than the shelf looked. It looks a quarter
        // as often from now on, so that what it counts as unused soon spans the whole round, at the cost of few arrays made again.
        public void RanDry()
        {
            if (letGo)
                (pace, letGo) = (Math.Min(pace * 4, SlowestPace), false);
        }

        // Half of those that nobody took since the last look go, so that a surplus fades over minutes rather than at once,
        // in case the land ahead asks for it again.
        public void Review()
        {
            if (++reviewsPassed < pace)
                return;

            reviewsPassed = 0;
            for (int surplus = (fewest + 1) / 2; surplus > 0; surplus--)
            {
                T[] array = arrays.Pop();
                Turnover = (Turnover.Made, Turnover.LetGo + (long)array.Length * Unsafe.SizeOf<T>());
                letGo = true;
            }

            fewest = arrays.Count;
        }
    }
}
