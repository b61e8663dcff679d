/*
 * Lets the monkey play in rounds of twenty seconds, brings it back to normal play after each, and
 * leaves the world after every fifteenth to measure memory in the menu. Any failure on the way is
 * reported with the seed, the length and the latest deeds.
 */
using System.Globalization;

namespace Voxmire.Tests;

/// <summary>A short run by default. MONKEY_SEED and MONKEY_MINUTES in the environment choose another.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int RoundsPerMinute = 3;
    private const int RoundsPerWorld = 15;
    private const int FewestWorldsToCompare = 6;
    /// <summary>
    /// 32 MiB, in bytes.
    /// </summary>
    private const long AllowedGrowth = 32 << 20;

    [Fact]
    public void Random_play_meets_no_exception_error_or_dead_end_and_memory_stays_level()
    {
        int seed = Setting("MONKEY_SEED", 1);
        int minutes = Setting("MONKEY_MINUTES", 10);
        using var game = TestGame.Launch(new CLaunchOptions(), seed: seed);
        var monkey = new Monkey(game, seed);
        var memoryInMenu = new List<long>();

        try
        {
            for (int round = 1; round <= minutes * RoundsPerMinute; round++)
            {
                monkey.Play(60f / RoundsPerMinute);
                monkey.ReturnToPlay();
                if (round % RoundsPerWorld != 0)
                    continue;
                monkey.LeaveWorld();
                // A full collection first, so that garbage does not count as growth.
                memoryInMenu.Add(GC.GetTotalMemory(forceFullCollection: true));
            }
        }
        catch (Exception e)
        {
            Assert.Fail(
                $"Repeat with MONKEY_SEED={seed} MONKEY_MINUTES={minutes}. At frame {Time.FrameCount}, after {monkey.Recent}:\n{e}");
        }

        output.WriteLine($"MiB in the menu: {string.Join(' ', memoryInMenu.Select(bytes => bytes >> 20))}");
        output.WriteLine($"Warnings: {string.Join('\n', game.Warnings.Distinct().Take(10))}");

        // Pools swell and shrink with the view distance that the monkey picks, so a leak shows in the low points of a long run.
        int half = memoryInMenu.Count / 2;
        // Ten minutes give 30 rounds and 2 readings, too few to compare. It takes 12 readings,
        // which is 180 rounds or an hour. With an odd count the middle one falls in the later
        // half.
        if (half >= FewestWorldsToCompare)
            Assert.True(memoryInMenu[half..].Min() - memoryInMenu[..half].Min() < AllowedGrowth, $"Memory grows with MONKEY_SEED={seed}.");
    }

    /// <summary>
    /// An unset variable gives the fallback, and text that is not a whole number throws.
    /// </summary>
    private static int Setting(string name, int fallback) =>
        Environment.GetEnvironmentVariable(name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;
}
