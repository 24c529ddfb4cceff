/*
 * Picks a report by the exact words of the command line, or else hands them to BenchmarkDotNet. A
 * list pattern must match in length too, so "warmup rope" does not fall to "warmup", and no words
 * at all lead to the default.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Veskarin.Benchmarks;

switch (args)
{
    case ["steps"]:
        StepReport.Print();
        break;
    case ["frames"]:
        FrameReport.Print();
        break;
    case ["start"]:
        FrameReport.PrintStart();
        break;
    case ["memory"]:
        MemoryReport.Print();
        break;
    case ["warmup"]:
        WarmupReport.Print();
        break;
    case ["warmup", "rope"]:
        WarmupReport.PrintBareRope();
        break;
    case ["capture"]:
        CaptureReport.Print();
        break;
    default:
        // Runs the benchmarks inside this process instead of building a program for each.
        var job = Job.Default.WithToolchain(InProcessEmitToolchain.Instance).WithWarmupCount(6).WithIterationCount(10);
        var config = DefaultConfig.Instance.AddJob(job).WithArtifactsPath("artifacts/benchmarks");
        BenchmarkSwitcher.FromAssembly(typeof(StepReport).Assembly).Run(args, config);
        break;
}
