using System.Diagnostics;
using System.Globalization;

namespace Voxmire.Benchmarks;

/// <summary>
/// Minutes of the whole game, headless, timed frame by frame: a mean would hide the one slow frame that a player notices.
/// Each runs in a process of its own and prints one line of JSON.
/// </summary>
internal static class Scenarios
{
    private const float FarView = 140f;
    private const int FlightBlocks = 2000;
    private const int LongFlightBlocks = 20_000;
    private const float BlocksPerFrame = 0.08f;
    private const float Altitude = 12f;
    private const int Spread = 45;
    private const int Minute = 3600;
    private const double Mebibyte = 1 << 20;

    // The world ends 10,000 blocks from its middle.
    private static readonly Vector2[] Route = [new(9000f, 0f), new(0f, 9000f), new(-9000f, 0f)];

    public static void Run(string name)
    {
        Precompiler.Start(typeof(BrennEngine.CTimer), typeof(CLaunch));
        CreatureModels.DrawAhead();
        switch (name)
        {
            case "flight": Flight(FlightBlocks, FlightBlocks / 2); break;
            case "longFlight": Flight(LongFlightBlocks, FlightBlocks, Round); break;
            case "newLand": Flight(LongFlightBlocks, FlightBlocks); break;
            case "night": Night(); break;
            case "settled": Settled(); break;
            default: throw new ArgumentException($"There is no scenario named {name}.");
        }
    }

    /// <summary>
    /// Along the route, over new land all the way unless another route is given. The growth is counted from the given distance on.
    /// </summary>
    private static void Flight(int pBlocks, int pSettledAfter, Func<float, Vector2>? pRoute = null)
    {
        using var game = Start(CVoxmire.EGameMode.CreativeMode, _ => { });
        var terrain = game.Game.chunkRecycler.ActualChunkGenerator.terrainGenerator;
        var probe = Environment.GetEnvironmentVariable("VOXMIRE_PROBE") is not null ? new HeapProbe(game) : null;
        int frames = FramesFor(pBlocks);
        Measure(frames, frame =>
        {
            probe?.Look(frame, frame * BlocksPerFrame);
            Vector2 place = (pRoute ?? AlongRoute)(frame * BlocksPerFrame);
            game.Position = new Vector3(place.X, terrain.GetRandomHeight((int)place.X, (int)place.Y) + Altitude, place.Y);
        }, FramesFor(pSettledAfter), () => game.World.allChunks2D.Count);
        probe?.Look(frames, pBlocks, pLast: true);
    }

    // Ahead until near the world's edge, then to the side, then back.
    private static Vector2 AlongRoute(float pDistance)
    {
        Vector2 place = Vector2.Zero;
        foreach (Vector2 leg in Route)
        {
            float length = leg.Length();
            if (pDistance <= length)
                return place + leg * (pDistance / length);
            place += leg;
            pDistance -= length;
        }

        return place;
    }

    // A circle of one short flight round, from the start: after the first lap, everything in view has been seen before, so
    // nothing that the world must remember is added and the process should stay level.
    private static Vector2 Round(float pDistance)
    {
        const float radius = FlightBlocks / (2 * MathF.PI);
        float angle = pDistance / radius;
        return new Vector2(radius * (MathF.Cos(angle) - 1f), radius * MathF.Sin(angle));
    }

    private static int FramesFor(int pBlocks) => (int)(pBlocks / BlocksPerFrame);

    private static void Night()
    {
        using var game = Start(CVoxmire.EGameMode.SurvivalMode, debug => debug.dayNight = new(true) { nonstopNight = true, dayCount = 10 });

        // Creatures wander off the edge of the loaded land, so the population is kept full.
        Measure(2 * Minute, _ =>
        {
            while (game.Creatures.npcs.Count < game.Creatures.maxNpcCount)
            {
                (int x, int z) = (Rng.Int(-Spread, Spread), Rng.Int(-Spread, Spread));
                game.Creatures.GenerateRandomNpcOnBlock(x, game.World.GetHighestBlockHeight(x, z), z)?.SetMovingState(EMovingState.Walking);
            }
        });
    }

    private static void Settled()
    {
        using var game = Start(CVoxmire.EGameMode.SurvivalMode, _ => { });
        game.StepUntil(() => game.World.IsSettled, 120f);
        game.Step(Minute / 2);
        Measure(3 * Minute, _ => { });
    }

    private static TestGame Start(CVoxmire.EGameMode mode, Action<CConfigDebug> more)
    {
        Action<CConfigDebug> unharmed = debug => debug.noShowHelp = debug.immortality = true;
        var options = new CLaunchOptions { NewWorld = "Benchmark", Mode = mode, Seed = 1, Debug = unharmed + more };
        return TestGame.Launch(options, renderDistance: FarView);
    }

    /// <summary>
    /// Times the frames. The growth is counted from the frame <paramref name="settledAfter"/> on, and set beside the columns that
    /// the world came to know meanwhile when <paramref name="columns"/> counts them.
    /// </summary>
    private static void Measure(int frames, Action<int> beforeFrame, int? settledAfter = null, Func<int>? columns = null)
    {
        int settled = settledAfter ?? frames / 2;
        // Written through before the first frame: the system maps a new array's pages only as they are first written, so the
        // table would otherwise grow with the frames and count as the game's growth.
        double[] milliseconds = new double[frames];
        Array.Fill(milliseconds, double.NaN);
        long settledAt = 0;
        int columnsAt = 0;
        long bytes = GC.GetTotalAllocatedBytes(precise: true);
        for (int frame = 0; frame < frames; frame++)
        {
            beforeFrame(frame);
            long start = Stopwatch.GetTimestamp();
            App.RunFrame();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (frame == settled)
                (settledAt, columnsAt) = (Environment.WorkingSet, columns?.Invoke() ?? 0);
        }

        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        long growth = Environment.WorkingSet - settledAt;
        int columnsMet = (columns?.Invoke() ?? 0) - columnsAt;
        Array.Sort(milliseconds);
        using var process = Process.GetCurrentProcess();
        // To the hundredth of a MiB: in whole ones, cut down, a growth of 2.9 would pass for one within 2.
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{{\"p99Ms\":{milliseconds[frames * 99 / 100]:F2},\"maxMs\":{milliseconds[^1]:F1},\"bytesPerFrame\":{bytes / frames}," +
            $"\"peakMiB\":{process.PeakWorkingSet64 / Mebibyte:F2},\"lateGrowthMiB\":{growth / Mebibyte:F2},\"lateColumns\":{columnsMet}," +
            $"\"lateBytesPerColumn\":{(columnsMet > 0 ? growth / columnsMet : 0)}}}"));
    }
}
