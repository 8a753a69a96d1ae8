using Hollowspire.Core.Bootstrap;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.World;

namespace Hollowspire.Diagnostics;

/// <summary>Waits for the main menu and writes what its camera and its first canvas show to a file beside the data folder.</summary>
public sealed class GameScreenshot : Diagnostic
{
    private const string FileName = "screenshot.png";
    private const int MaxFramesForMenu = 600;
    private const int SettlingFrames = 30;

    private protected override IEnumerable<Wait> Check()
    {
        foreach (Wait wait in WaitUntil(() => ActiveSceneName == SceneNames.MainMenu, MaxFramesForMenu))
            yield return wait;

        Log.Info($"[GameScreenshot] Active scene: '{ActiveSceneName}', loaded scenes: {Tree.Scenes.Count}, "
            + $"canvases: {CanvasCount}, cameras: {CameraCount}, Camera.main: {Tree.Find<Camera>()?.Name ?? "<null>"}");
        for (int frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.Frame;

        Finish(TryWrite(Tree.System<App>()));
    }

    private bool TryWrite(App app)
    {
        // The canvases that are kept across scenes are mere overlays, so the scene's own come first.
        Canvas? canvas = Tree.ActiveScene?.Subtree<Canvas>().FirstOrDefault(own => own.IsRunning) ?? Tree.Find<Canvas>();
        if (canvas is null || Tree.Find<Camera>() is null || app.Host.Renderer is not IRenderer renderer)
        {
            Log.Warning("[GameScreenshot] No canvas or camera found.");
            return false;
        }

        string path = Path.GetFullPath(Path.Combine(app.Host.DataFolder, "..", FileName));
        renderer.Render(app.Draw(only: canvas));
        renderer.Capture().SavePng(path);
        Log.Info($"[GameScreenshot] Wrote screenshot to '{path}'.");
        return true;
    }
}
