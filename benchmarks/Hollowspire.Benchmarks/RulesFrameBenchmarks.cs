using BenchmarkDotNet.Attributes;
using Hollowspire.Configs;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Scenes;

namespace Hollowspire.Benchmarks;

/// <summary>One frame of all the rules, with everything owned and no views. At 60 frames a second, a frame lasts 16,667 µs.</summary>
[MemoryDiagnoser]
public class RulesFrameBenchmarks
{
    private const int WatchedFrames = 5 * 60 * 60;

    private Driver _game = null!;

    [GlobalSetup]
    public void Start()
    {
        var content = GameContent.Load();
        _game = new Driver(() => new App(HeadlessHost.Create(), new Dictionary<string, Func<IEnumerable<Node>>>()));
        _game.Tree.Keep(new Node(nameof(GameRoot)) { Components = [new GameRoot(content)] });
        LateGame.OwnEverything(GameRoot.Services!, content);
    }

    /// <summary>A mean cannot tell a rare event from a leak in every frame, so the frames that allocate are counted too.</summary>
    [GlobalCleanup]
    public void Stop()
    {
        int allocating = 0;
        for (int i = 0; i < WatchedFrames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frame();
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        Console.WriteLine($"// {allocating} of {WatchedFrames} frames allocated.");
        _game.Dispose();
    }

    /// <summary>Includes a frame's share of what happens now and then: the autosave, a raid's offer, a new boss.</summary>
    [Benchmark]
    public void Frame() => _game.Step();
}
