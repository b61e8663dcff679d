namespace Voxmire.Platform.Tests;

public sealed class ArrayShelfTests
{
    private const int KiB = 1 << 10;

    [Fact]
    public void Once_owners_need_less_for_good_the_spare_beyond_a_share_of_what_they_hold_goes_the_stalest_length_first()
    {
        // A hill's meshes come back to the shelf, which keeps them: the owners held as much a moment ago.
        var shelf = new ArrayShelf(spareShare: 0.5f, leastSpareBytes: 64 * KiB);
        var hill = Owners(100);
        Fill(shelf, hill, 4096);
        Fill(shelf, hill, 0);
        Assert.Equal(100L * 4096 * sizeof(int), shelf.Shelved);

        // A few owners busy at two small sizes over a plain a few hundred blocks across, then hills again: they find their arrays.
        var plain = Owners(4);
        TurnOver(shelf, plain, 200_000);
        long made = shelf.Turnover.Made;
        Fill(shelf, hill, 4096);
        Fill(shelf, hill, 0);
        Assert.Equal(made, shelf.Turnover.Made);

        // Minutes over the plain beyond: what the owners held at most comes down.
        TurnOver(shelf, plain, 2_400_000);
        Assert.InRange(shelf.Shelved, 0, shelf.Bound);
        Assert.InRange(shelf.Bound, 0, 2 * shelf.Lent + 64 * KiB);

        // The hill's arrays went, and those of the plain, wanted last, stayed.
        long before = GC.GetAllocatedBytesForCurrentThread();
        TurnOver(shelf, plain, 1000);
        AssertNothingMadeSince(before);
        Assert.InRange(shelf.Turnover.LetGo, 90L * 4096 * sizeof(int), 100L * 4096 * sizeof(int));
    }

    [Fact]
    public void What_comes_back_of_the_most_that_was_lent_is_taken_again_rather_than_made()
    {
        // The whole view is rebuilt, then left, again and again: every array is in use at some moment of each swing.
        var shelf = new ArrayShelf(spareShare: 0f, leastSpareBytes: 0);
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
        var shelf = new ArrayShelf(spareShare: 0.5f, leastSpareBytes: 0);
        var seen = Owners(32);
        Fill(shelf, seen, 3000);
        Fill(shelf, seen, 1400);

        var coming = Owners(seen.Length);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Fill(shelf, coming, 3000);

        AssertNothingMadeSince(before);
        Assert.All(seen, array => Assert.InRange(array.Length, 1400 * sizeof(int), 2799 * sizeof(int)));
    }

    [Theory]
    [InlineData(2000, 2048)]
    [InlineData(2049, 2560)]
    [InlineData(3000, 3072)]
    [InlineData(40_000, 40_960)]
    public void An_array_lent_is_less_than_a_quarter_longer_than_needed(int pNeeded, int pLength)
    {
        var shelf = new ArrayShelf(spareShare: 0f, leastSpareBytes: 0);
        byte[] array = [];
        shelf.Fit(ref array, pNeeded);
        Assert.Equal(pLength, array.Length);
    }

    [Fact]
    public void The_room_of_one_kind_of_geometry_serves_another()
    {
        // A chunk's mesh is cleared as it leaves the view, and the collider of one that comes takes its room.
        var shelf = new ArrayShelf(spareShare: 0f, leastSpareBytes: 0);
        (Vector3[] corners, int[] indices) = Fan(2000);
        var mesh = new Mesh { Shelf = shelf };
        mesh.Set(corners, indices, new Vector2[corners.Length], new Vector2[corners.Length]);
        mesh.Clear();
        long made = shelf.Turnover.Made;

        var collider = new MeshCollider { Shelf = shelf };
        collider.SetTriangles(corners, indices);

        // The triangles take the room of the positions, as long; only their boxes, a sixth of that, are made.
        Assert.Equal(indices.Length / 3, collider.TriangleCount);
        Assert.InRange(shelf.Turnover.Made - made, 0, 16 * KiB);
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

        byte[] own = [];
        foreach ((int needed, int length) in new[] { (5, 5), (3, 5), (8, 10), (0, 10), (30, 30) })
        {
            ArrayShelf.Fit(null, ref own, needed);
            Assert.Equal(length, own.Length);
        }
    }

    // Triangles round a corner, each its own three.
    private static (Vector3[] Corners, int[] Indices) Fan(int pTriangles)
    {
        var corners = new Vector3[3 * pTriangles];
        for (int i = 0; i < pTriangles; i++)
        {
            (float from, float to) = (i * 0.01f, (i + 1) * 0.01f);
            corners[3 * i + 1] = new Vector3(MathF.Cos(from), 0f, MathF.Sin(from));
            corners[3 * i + 2] = new Vector3(MathF.Cos(to), 0f, MathF.Sin(to));
        }

        return (corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    private static byte[][] Owners(int pCount) => [.. Enumerable.Repeat(Array.Empty<byte>(), pCount)];

    // Each owner wants room for so many numbers.
    private static void Fill(ArrayShelf pShelf, byte[][] pOwners, int pInts)
    {
        for (int i = 0; i < pOwners.Length; i++)
            pShelf.Fit(ref pOwners[i], pInts * sizeof(int));
    }

    // A few owners busy at two small sizes in turn, as over a plain.
    private static void TurnOver(ArrayShelf pShelf, byte[][] pOwners, int pRounds)
    {
        for (int round = 0; round < pRounds; round++)
            pShelf.Fit(ref pOwners[round % pOwners.Length], (round / pOwners.Length % 2 == 0 ? 100 : 700) * sizeof(int));
    }

    // A collection begun on another thread may count the unused rest of this thread's allocation window, some kilobytes; one
    // array of the large lengths made again would be more.
    private static void AssertNothingMadeSince(long pBefore) =>
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - pBefore, 0, 8 * KiB);
}
