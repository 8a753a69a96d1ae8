/*
 * Plays an idle late game without drawing it, and prints the bytes allocated per frame and the
 * collections of each generation. Run warms the scene up, collects what that left behind, notes
 * the counters, plays the frames and reports the differences.
 */
using Hollowspire.Engine.Hosting;

namespace Hollowspire.Benchmarks;

/// <summary>Ten minutes of an idle late game at 60 frames a second: what it allocates, and how often the collector runs.</summary>
internal static class Garbage
{
    private const int Frames = 10 * 60 * 60;
    private const int WarmUpFrames = 600;

    public static int Run()
    {
        using var scene = new IdleScene(HeadlessHost.Create() with { Renderer = new DiscardingRenderer() });
        for (int i = 0; i < WarmUpFrames; i++)
            scene.Frame();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Filled before the allocation total is read, so that this array's own bytes stay out of
        // the figure.
        int[] before = [.. Enumerable.Range(0, 3).Select(GC.CollectionCount)];
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < Frames; i++)
            scene.Frame();

        double perFrame = (GC.GetTotalAllocatedBytes(precise: true) - allocated) / (double)Frames;
        int[] after = [.. Enumerable.Range(0, 3).Select(GC.CollectionCount)];
        Console.WriteLine($"{Frames} frames: {perFrame:F0} bytes a frame; collections of generation 0, 1, 2: "
            + string.Join(", ", after.Zip(before, (late, early) => late - early)));
        return 0;
    }
}
