/*
 * Yields a frame at a time until six seconds of real time have gone by, then logs how many it
 * counted and passes whatever that number is.
 */
namespace Hollowspire.Diagnostics;

/// <summary>Lets the game run for a few seconds and reports the frames drawn.</summary>
public sealed class PlayModeSmokeTest : Diagnostic
{
    private const int Seconds = 6;

    private protected override IEnumerable<Wait> Check()
    {
        Log.Info($"[SmokeTest] Running for {Seconds}s, active scene '{ActiveSceneName}'.");
        int frames = 0;
        // The end is fixed before the first frame, and a frame counts only once the loop resumes
        // after its yield.
        for (double end = Time.RealNow + Seconds; Time.RealNow < end; frames++)
            yield return Wait.Frame;

        Log.Info($"[SmokeTest] Rendered {frames} frames. Active scene: '{ActiveSceneName}', "
            + $"loaded scenes: {Tree.Scenes.Count}, cameras: {CameraCount}, canvases: {CanvasCount}.");
        Finish(passed: true);
    }
}
