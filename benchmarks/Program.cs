using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Voxmire.Benchmarks;

if (args is ["scenario", var name])
{
    Scenarios.Run(name);
    return;
}

// In process, so that the benchmarks find content/ beside the assembly and need no second build.
Job job = Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance);
if (args is ["budgets"])
{
    Budgets.Run(job);
    return;
}

var config = DefaultConfig.Instance
    .AddJob(job)
    .AddDiagnoser(MemoryDiagnoser.Default)
    .WithOptions(ConfigOptions.JoinSummary | ConfigOptions.DisableLogFile);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
