using Hollowspire.Engine.Scenes;
using Hollowspire.Rendering;

namespace Hollowspire.Benchmarks;

/// <summary>
/// Looks at the process's memory every few seconds of real time, and now and then writes a line of it: the resident set,
/// the collector's heap and what it holds from the system, the atlas's textures, and what the player has done so far.
/// </summary>
internal sealed class MemoryReports(SessionPlayer player, GlRenderer renderer, int sampleSeconds, int reportSeconds) : Component
{
    private const long Megabyte = 1024 * 1024;
    private const int LastMinutes = 4;

    private readonly List<(double Seconds, long Resident)> _samples = [];
    private double _start;
    private double _nextSample;
    private double _nextReport;

    /// <summary>Writes the resident set at the end, its most over the last minutes and at the peak, and what was played.</summary>
    public void Summarise()
    {
        double end = _samples[^1].Seconds;
        long late = _samples.Where(sample => sample.Seconds >= end - LastMinutes * 60).Max(sample => sample.Resident);
        Console.WriteLine($"resident: {Megabytes(_samples[^1].Resident)} at the end, at most {Megabytes(late)} in the last "
            + $"{LastMinutes} minutes, {Megabytes(ProcessMemory.OfSelf("VmHWM"))} at the peak");
        Console.WriteLine($"played: {Played()}");
    }

    protected override void OnFirstFrame()
    {
        _start = Time.RealNow;
        Console.WriteLine($"{"time",5} {"resident",9} {"at most",8} {"GC heap",8} {"committed",9} {"textures",13}  played");
    }

    protected override void Update()
    {
        double now = Time.RealNow - _start;
        if (now < _nextSample)
            return;

        _nextSample += sampleSeconds;
        _samples.Add((now, ProcessMemory.OfSelf("VmRSS")));
        if (now < _nextReport)
            return;

        _nextReport += reportSeconds;
        GCMemoryInfo heap = GC.GetGCMemoryInfo();
        (int count, long bytes) = renderer.Textures;
        var time = TimeSpan.FromSeconds(now);
        Console.WriteLine($"{(int)time.TotalMinutes,2}:{time.Seconds:00} {Megabytes(_samples[^1].Resident),9} "
            + $"{Megabytes(_samples.Max(sample => sample.Resident)),8} {Megabytes(heap.HeapSizeBytes),8} "
            + $"{Megabytes(heap.TotalCommittedBytes),9} {count,3}, {Megabytes(bytes),7}  {Played()}");
    }

    private static string Megabytes(long bytes) => $"{bytes / Megabyte} MB";

    private string Played() => $"{player.Clicks} clicks, {player.Purchases} purchases, {player.DialogsRead} dialogs, "
        + $"{player.LostRuns} lost runs, {player.NodesBought} nodes";
}
