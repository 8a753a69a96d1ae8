/*
 * Picks a measurement by the command line and returns its exit code; arguments that match no
 * command go to BenchmarkDotNet's switcher. LongSession itself passes GameCommand to a second
 * process of this executable, which plays the game.
 */
using System.Globalization;
using BenchmarkDotNet.Running;
using Hollowspire.Benchmarks;

return args switch
{
    ["frame-rate"] => FrameRate.Run(),
    ["garbage"] => Garbage.Run(),
    ["start-up"] => StartUp.Run(),
    ["long-session"] => LongSession.Run(TimeSpan.FromMinutes(10)),
    ["long-session", var minutes] => LongSession.Run(TimeSpan.FromMinutes(double.Parse(minutes, CultureInfo.InvariantCulture))),
    [LongSession.GameCommand, var folder, var seconds] =>
        LongSession.Play(folder, TimeSpan.FromSeconds(double.Parse(seconds, CultureInfo.InvariantCulture))),
    _ => Run(args),
};

static int Run(string[] args)
{
    // Not typeof(Program), which the game's executable, whose inner parts this project sees, has too.
    BenchmarkSwitcher.FromAssembly(typeof(FrameRate).Assembly).Run(args);
    return 0;
}
