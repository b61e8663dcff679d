/*
 * Runs the benchmarks that carry a budget in one pass and turns each report into rows on the
 * console. Run filters by BudgetOf, groups the reports by method and prints the slowest case's
 * median beside its budget. Where NoGarbage is set, BytesPerRun then runs the method again outside
 * the library and adds a row for allocation.
 */
using System.Linq.Expressions;
using System.Reflection;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Filters;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using Perfolizer.Horology;

namespace Voxmire.Benchmarks;

/// <summary>Runs the benchmarks that have a budget, briefly, and prints "measure|budget|unit|median" for each.</summary>
internal static class Budgets
{
    /// <summary>
    /// Enough runs that a rare allocation shows as a fraction: a single one of 24 bytes gives
    /// 0.008.
    /// </summary>
    private const int CountedRuns = 3000;

    public static void Run(Job job)
    {
        var config = ManualConfig.CreateEmpty()
            .AddJob(job.WithIterationTime(TimeInterval.FromMilliseconds(60)).WithWarmupCount(8).WithIterationCount(7))
            .AddFilter(new SimpleFilter(benchmark => BudgetOf(benchmark) is not null))
            .AddLogger(NullLogger.Instance)
            .AddColumnProvider(DefaultColumnProviders.Instance)
            .WithArtifactsPath("artifacts/benchmarks")
            .WithOptions(ConfigOptions.DisableLogFile);
        var reports = BenchmarkRunner.Run(typeof(Budgets).Assembly, config).SelectMany(summary => summary.Reports);

        // Of a benchmark with several cases, the worst counts.
        foreach (var cases in reports.GroupBy(report => report.BenchmarkCase.Descriptor.WorkloadMethod))
        {
            // The description is the row's key, so a benchmark with a budget needs one.
            string measure = cases.Key.GetCustomAttribute<BenchmarkAttribute>()!.Description!;
            BudgetAttribute budget = BudgetOf(cases.First().BenchmarkCase)!;
            Print($"{measure}|{budget.Microseconds}|us|{cases.Max(Microseconds)}");
            if (budget.NoGarbage)
                Print($"{measure}: allocated|0|B|{BytesPerRun(cases.First().BenchmarkCase.Descriptor)}");
        }
    }

    // Counted here, on this thread alone: the library's count takes in the storage's thread and its own.
    private static double BytesPerRun(Descriptor benchmark)
    {
        object instance = Activator.CreateInstance(benchmark.Type)!;
        // A compiled delegate, as calling through reflection could allocate by itself, such as
        // when it boxes a returned bool.
        Action run = Expression.Lambda<Action>(Expression.Call(Expression.Constant(instance), benchmark.WorkloadMethod)).Compile();
        benchmark.GlobalSetupMethod?.Invoke(instance, null);
        // The first round is thrown away: it takes the allocations of first calls and of buffers
        // that grow once.
        Count();
        long bytes = Count();
        benchmark.GlobalCleanupMethod?.Invoke(instance, null);
        return (double)bytes / CountedRuns;

        long Count()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < CountedRuns; i++)
                run();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private static BudgetAttribute? BudgetOf(BenchmarkCase benchmark) =>
        benchmark.Descriptor.WorkloadMethod.GetCustomAttribute<BudgetAttribute>();

    /// <summary>
    /// The library's statistics are in nanoseconds, so a median of 2500 gives 2.5. A report without
    /// statistics ends the whole run instead of leaving out its row.
    /// </summary>
    private static double Microseconds(BenchmarkReport report) =>
        report.ResultStatistics?.Median / 1000 ?? throw new InvalidOperationException($"{report.BenchmarkCase.DisplayInfo} failed.");

    /// <summary>
    /// Taking a FormattableString puts off the formatting, so that the decimal point doesn't follow
    /// the machine's culture.
    /// </summary>
    private static void Print(FormattableString row) => Console.WriteLine(FormattableString.Invariant(row));
}
