namespace Voxmire.Platform.Tests;

public sealed class ArrayShelfTests
{
    private const int KiB = 1 << 10;

    [Fact]
    public void Spare_arrays_beyond_the_bound_are_let_go_those_of_the_length_wanted_longest_ago_first()
    {
        // A hill's meshes, then a plain's: both let go, while a few owners stay busy.
        var shelf = new ArrayShelf(spareShare: 0.5f, leastSpareBytes: 128 * KiB);
        var busy = Owners(4);
        Fill(shelf, busy, 1024);
        var hill = Owners(100);
        Fill(shelf, hill, 4096);
        var plain = Owners(100);
        Fill(shelf, plain, 256);
        Fill(shelf, hill, 0);
        Fill(shelf, plain, 0);

        long lent = 4 * 1024 * sizeof(int);
        Assert.Equal(lent, shelf.Lent);
        Assert.Equal(lent / 2 + 128 * KiB, shelf.Bound);
        Assert.InRange(shelf.Shelved, shelf.Bound - 4096 * sizeof(int), shelf.Bound);

        // The plain was wanted last, so all of its arrays stayed, and only they serve it again.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Fill(shelf, plain, 256);
        AssertNothingMadeSince(before);
        Assert.True(shelf.Turnover.LetGo >= 100L * 4096 * sizeof(int) - shelf.Bound);
    }

    [Fact]
    public void What_the_bound_leaves_room_for_is_taken_again_rather_than_made()
    {
        // The whole view is rebuilt, then left, again and again: every array is in use at some moment of each swing.
        var shelf = new ArrayShelf(spareShare: 0f, leastSpareBytes: 64 * 3072 * sizeof(int));
        var owners = Owners(64);
        Fill(shelf, owners, 3000);
        Fill(shelf, owners, 0);
        long made = shelf.Turnover.Made;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int swing = 0; swing < 1000; swing++)
        {
            Fill(shelf, owners, 3000);
            Fill(shelf, owners, 0);
        }

        AssertNothingMadeSince(before);
        Assert.Equal((made, 0L), (shelf.Turnover.Made, shelf.Turnover.LetGo));
    }

    [Fact]
    public void An_owner_that_needs_half_as_much_as_before_hands_its_room_on()
    {
        // Chunks first meshed alone, then again once their neighbours hide half of their faces; then new chunks come into view.
        var shelf = new ArrayShelf(spareShare: 1f, leastSpareBytes: 1 << 20);
        var seen = Owners(32);
        Fill(shelf, seen, 3000);
        Fill(shelf, seen, 1400);

        var coming = Owners(seen.Length);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Fill(shelf, coming, 3000);

        AssertNothingMadeSince(before);
        Assert.All(seen, array => Assert.InRange(array.Length, 1400, 2799));
    }

    [Fact]
    public void Cleared_it_keeps_nothing_and_without_a_shelf_storage_only_grows()
    {
        var shelf = new ArrayShelf(spareShare: 1f, leastSpareBytes: 1 << 20);
        var owners = Owners(8);
        Fill(shelf, owners, 500);
        Fill(shelf, owners, 0);
        Assert.Equal((0L, 8L * 512 * sizeof(int)), (shelf.Lent, shelf.Shelved));
        shelf.Clear();
        Assert.Equal((0L, shelf.Turnover.Made), (shelf.Shelved, shelf.Turnover.LetGo));

        int[] own = [];
        foreach ((int needed, int length) in new[] { (5, 5), (3, 5), (8, 10), (0, 10), (30, 30) })
        {
            ArrayShelf.Fit(null, ref own, needed);
            Assert.Equal(length, own.Length);
        }
    }

    private static int[][] Owners(int pCount) => [.. Enumerable.Repeat(Array.Empty<int>(), pCount)];

    private static void Fill(ArrayShelf pShelf, int[][] pOwners, int pLength)
    {
        for (int i = 0; i < pOwners.Length; i++)
            pShelf.Fit(ref pOwners[i], pLength);
    }

    // A collection begun on another thread may count the unused rest of this thread's allocation window, some kilobytes; one
    // array of the large lengths made again would be more.
    private static void AssertNothingMadeSince(long pBefore) =>
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - pBefore, 0, 8 * KiB);
}
