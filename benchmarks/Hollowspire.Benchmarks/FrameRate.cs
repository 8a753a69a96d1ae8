using System.Diagnostics;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Hosting;
using Hollowspire.Rendering;

namespace Hollowspire.Benchmarks;

/// <summary>
/// Whole frames a second, the game and the real renderer together, drawn off screen and waited for.
/// Without a graphics card that is software OpenGL. Each figure is also given against a frame that only clears the screen.
/// The rate is that of the median frame, since on a busy machine the mean mostly measures the other programs.
/// </summary>
internal static class FrameRate
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 600;

    public static int Run()
    {
        using var renderer = new OffscreenRenderer(Resolution.Width, Resolution.Height) { DrawsEveryFrame = true };
        Console.WriteLine($"{Resolution.Width} × {Resolution.Height}, {MeasuredFrames} frames after {WarmUpFrames}.");

        var empty = new DrawList();
        double clear = Measure(() => renderer.Render(empty));
        Console.WriteLine($"clear: {clear:F1} frames/s");

        foreach (Func<Host, Scene> start in new Func<Host, Scene>[] { h => new IdleScene(h), h => new BusyScene(h) })
        {
            using Scene scene = start(HeadlessHost.Create() with { Renderer = renderer });
            int drawCalls = 0;
            double rate = Measure(() =>
            {
                scene.Frame();
                drawCalls = Math.Max(drawCalls, renderer.DrawCalls);
            });
            Console.WriteLine($"{scene.GetType().Name}: {rate:F1} frames/s, {rate / clear:P0} of clearing, at most {drawCalls} draw calls");
        }

        return 0;
    }

    private static double Measure(Action frame)
    {
        for (int i = 0; i < WarmUpFrames; i++)
            frame();

        var seconds = new double[MeasuredFrames];
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            seconds[i] = Stopwatch.GetElapsedTime(start).TotalSeconds;
        }

        Array.Sort(seconds);
        return 1 / seconds[MeasuredFrames / 2];
    }
}
