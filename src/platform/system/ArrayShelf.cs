namespace Voxmire.Platform;

/// <summary>
/// Lends arrays to meshes and colliders that are refilled at every size in turn and live for minutes, as those of a world's
/// chunks do, so that one which leaves hands its room to one which comes. The arrays are of bytes, which the owners read as
/// positions, indices, colours or triangles, so that the room of one kind serves any other. It belongs to whoever owns those
/// meshes and goes with them. It keeps spare arrays up to a bound in bytes: room for what came back of the most that it lent of
/// late, and a share of that most and a little more. Past that it lets go, first of the length that was wanted longest ago. The
/// arrays are pinned, since copying megabytes of them from one generation to the next would make a collection outlast a frame.
/// </summary>
public sealed class ArrayShelf(float spareShare, long leastSpareBytes)
{
    private const int SmallestLength = 16;

    // An owner keeps an array up to twice the length that it needs. More, and the meshes in use hold on to the room that their
    // first, fuller contents needed, so that each new one wants new arrays while the shelf sits empty.
    private const int MostSlack = 2;

    // About 900 blocks of flight over new land. Hills and plains come and go within that: what the shelf let go of sooner, the next
    // hill would want again, and would make anew where the room let go of no longer fits.
    private const int ExchangesBetweenLooks = 1 << 18;

    private readonly Dictionary<int, Shelf> shelves = [];
    private long exchanges;
    private long mostLent;
    private long mostLentSinceLook;

    /// <summary>The bytes of the arrays out on loan.</summary>
    public long Lent { get; private set; }

    /// <summary>The bytes of the spare arrays on the shelf.</summary>
    public long Shelved { get; private set; }

    /// <summary>
    /// The most that <see cref="Shelved"/> may reach: room for what came back of the most that was lent of late, and a share of
    /// that most and a little more besides.
    /// </summary>
    public long Bound => mostLent - Lent + (long)(mostLent * spareShare) + leastSpareBytes;

    /// <summary>The bytes of the arrays that the shelf has made, and of those it has let go, since it began.</summary>
    public (long Made, long LetGo) Turnover { get; private set; }

    /// <summary>
    /// Makes <paramref name="array"/>, which is empty or came from this shelf, <paramref name="needed"/> bytes long or more, without
    /// keeping its contents. One that is far too long is exchanged too, so that a reused owner does not hold on to its largest size.
    /// </summary>
    public void Fit(ref byte[] array, int needed)
    {
        int length = LengthFor(needed);
        if (length <= array.Length && length * MostSlack > array.Length)
            return;

        lock (shelves)
        {
            exchanges++;
            if (array.Length > 0)
            {
                Lent -= array.Length;
                Shelved += array.Length;
                ShelfOf(array.Length).Push(array);
            }

            array = needed == 0 ? [] : TakeSpare(length) ?? Make(length);
            Lent += array.Length;

            // What was lent at most comes down as the owners need less for good: each look halves the gap to the most that they
            // held since the look before, so that a moment when many have just let go does not count.
            mostLent = Math.Max(mostLent, Lent);
            mostLentSinceLook = Math.Max(mostLentSinceLook, Lent);
            if (exchanges % ExchangesBetweenLooks == 0)
                (mostLent, mostLentSinceLook) = (mostLent - (mostLent - mostLentSinceLook) / 2, Lent);
            LetGoOverBound();
        }
    }

    /// <summary>Makes <paramref name="array"/> long enough: through the shelf when there is one, else by growing it.</summary>
    public static void Fit(ArrayShelf? shelf, ref byte[] array, int needed)
    {
        if (shelf is not null)
            shelf.Fit(ref array, needed);
        else if (array.Length < needed)
            array = new byte[Math.Max(needed, array.Length * 2)];
    }

    /// <summary>Lets go of every spare array.</summary>
    public void Clear()
    {
        lock (shelves)
        {
            foreach (Shelf shelf in shelves.Values)
            {
                while (shelf.Count > 0)
                    LetGo(shelf);
            }
        }
    }

    // Above half of each power of two, lengths an eighth of it apart: an array is less than a quarter longer than it need be.
    private static int LengthFor(int needed)
    {
        if (needed == 0)
            return 0;

        int step = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(needed, SmallestLength)) / 8;
        return Math.Max((needed + step - 1) / step * step, SmallestLength);
    }

    // Any length that the owner would keep will do, the nearest first: a new array only when none of them is on the shelf.
    private byte[]? TakeSpare(int pLength)
    {
        ShelfOf(pLength).LastWanted = exchanges;
        for (int length = pLength; length < pLength * MostSlack; length = LengthFor(length + 1))
        {
            if (shelves.GetValueOrDefault(length) is { Count: > 0 } shelf)
            {
                shelf.LastWanted = exchanges;
                Shelved -= shelf.ArrayBytes;
                return shelf.TryTake()!;
            }
        }

        return null;
    }

    private byte[] Make(int pLength)
    {
        Turnover = (Turnover.Made + pLength, Turnover.LetGo);
        return GC.AllocateUninitializedArray<byte>(pLength, pinned: true);
    }

    private Shelf ShelfOf(int pLength)
    {
        if (!shelves.TryGetValue(pLength, out Shelf? shelf))
            shelves[pLength] = shelf = new Shelf(pLength);
        return shelf;
    }

    private void LetGoOverBound()
    {
        while (Shelved > Bound)
        {
            Shelf? stalest = null;
            foreach (Shelf shelf in shelves.Values)
            {
                if (shelf.Count > 0 && (stalest is null || shelf.LastWanted < stalest.LastWanted))
                    stalest = shelf;
            }

            LetGo(stalest!);
        }
    }

    private void LetGo(Shelf pShelf)
    {
        pShelf.TryTake();
        Shelved -= pShelf.ArrayBytes;
        Turnover = (Turnover.Made, Turnover.LetGo + pShelf.ArrayBytes);
    }

    /// <summary>The spare arrays of one length, and when one of them was last asked for.</summary>
    private sealed class Shelf(long pArrayBytes)
    {
        private readonly Stack<byte[]> arrays = new();

        public long ArrayBytes { get; } = pArrayBytes;

        public long LastWanted { get; set; }

        public int Count => arrays.Count;

        public void Push(byte[] pArray) => arrays.Push(pArray);

        public byte[]? TryTake() => arrays.TryPop(out byte[]? array) ? array : null;
    }
}
