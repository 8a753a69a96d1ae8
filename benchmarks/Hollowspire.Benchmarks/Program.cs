using BenchmarkDotNet.Running;
using Hollowspire.Benchmarks;

return args switch
{
    ["frame-rate"] => FrameRate.Run(),
    ["garbage"] => Garbage.Run(),
    ["start-up"] => StartUp.Run(),
    _ => Run(args),
};

static int Run(string[] args)
{
    BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    return 0;
}
