using BenchmarkDotNet.Attributes;
using Hollowspire.Engine.Hosting;

namespace Hollowspire.Benchmarks;

/// <summary>
/// Our own work in a frame of the whole game with its views: update, layout and the draw list, without the renderer.
/// The budget is 1 ms in the busy scene and 2 KB allocated in an idle frame.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private Scene _scene = null!;

    [Params("Idle", "Busy")]
    public string Scene { get; set; } = "";

    [GlobalSetup]
    public void Start()
    {
        Host host = HeadlessHost.Create() with { Renderer = new DiscardingRenderer() };
        _scene = Scene == "Busy" ? new BusyScene(host) : new IdleScene(host);
    }

    [GlobalCleanup]
    public void Stop() => _scene.Dispose();

    [Benchmark]
    public void Frame() => _scene.Frame();
}
