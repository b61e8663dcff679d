namespace Voxmire.Platform.Tests;

public sealed class ArrayShelfTests
{
    [Fact]
    public void Arrays_of_a_length_that_nobody_asks_for_any_more_are_let_go()
    {
        // A flight over a hill: meshes of one size, then none of that size for good.
        var hill = Owners<Hill>(200);
        FillAndEmpty(hill, 5000);
        Assert.Equal(hill.Length * 6144, ArrayShelf<Hill>.Shelved);

        // Minutes over the plain beyond keep a few owners busy at other sizes.
        TurnOver(Owners<Hill>(4), 600_000);

        Assert.InRange(ArrayShelf<Hill>.Shelved, 0, 8 * 1024);
    }

    [Fact]
    public void What_is_all_taken_again_now_and_then_stays_on_the_shelf()
    {
        // The whole view is rebuilt, then left, again and again: every array is in use at some moment of each swing.
        var owners = Owners<Swing>(64);
        long before = 0;
        for (int swing = 0; swing < 4000; swing++)
        {
            if (swing == 1)
                before = GC.GetAllocatedBytesForCurrentThread();
            FillAndEmpty(owners, 3000);
        }

        AssertNothingMadeSince(before);
    }

    [Fact]
    public void An_owner_that_needs_half_as_much_as_before_hands_its_room_on()
    {
        // Chunks first meshed alone, then again once their neighbours hide half of their faces; then new chunks come into view.
        var seen = Owners<Shrink>(32);
        for (int i = 0; i < seen.Length; i++)
            ArrayShelf<Shrink>.Fit(ref seen[i], 3000);
        for (int i = 0; i < seen.Length; i++)
            ArrayShelf<Shrink>.Fit(ref seen[i], 1400);

        var coming = Owners<Shrink>(seen.Length);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < coming.Length; i++)
            ArrayShelf<Shrink>.Fit(ref coming[i], 3000);

        AssertNothingMadeSince(before);
        Assert.All(seen, array => Assert.InRange(array.Length, 1400, 2799));
    }

    [Fact]
    public void What_a_flight_round_wants_again_each_lap_is_not_made_again()
    {
        // Each lap passes a hill whose meshes want large arrays, then minutes of plain where other owners turn over small ones.
        // The hill's arrays lie unused for longer than the shelf looks at once, yet they are wanted again on every lap.
        var hill = Owners<Lap>(64);
        var plain = Owners<Lap>(4);
        long before = 0;
        for (int lap = 0; lap < 10; lap++)
        {
            if (lap == 6)
                before = GC.GetAllocatedBytesForCurrentThread();
            FillAndEmpty(hill, 3000);
            TurnOver(plain, 150_000);
        }

        AssertNothingMadeSince(before);
    }

    private static T[][] Owners<T>(int pCount) => [.. Enumerable.Repeat(Array.Empty<T>(), pCount)];

    // Every owner meshed at one size, then left.
    private static void FillAndEmpty<T>(T[][] pOwners, int pLength)
        where T : unmanaged
    {
        for (int i = 0; i < pOwners.Length; i++)
            ArrayShelf<T>.Fit(ref pOwners[i], pLength);
        for (int i = 0; i < pOwners.Length; i++)
            ArrayShelf<T>.Fit(ref pOwners[i], 0);
    }

    // A few owners busy at two small sizes in turn, as over a plain.
    private static void TurnOver<T>(T[][] pOwners, int pRounds)
        where T : unmanaged
    {
        for (int round = 0; round < pRounds; round++)
            ArrayShelf<T>.Fit(ref pOwners[round % pOwners.Length], round / pOwners.Length % 2 == 0 ? 100 : 700);
    }

    // A collection begun on another thread may count the unused rest of this thread's allocation window, some kilobytes; one
    // array of the large lengths made again would be more.
    private static void AssertNothingMadeSince(long pBefore) =>
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - pBefore, 0, 8 << 10);

    // Each test has a shelf of its own, since a shelf is shared by every owner of its element.
    private readonly record struct Hill(int Height);

    private readonly record struct Swing(int Height);

    private readonly record struct Shrink(int Height);

    private readonly record struct Lap(int Height);
}
