using Hollowspire.Engine.World;

namespace Hollowspire.Diagnostics;

/// <summary>A check of the running game. It begins on its first frame and runs once.</summary>
public abstract class Diagnostic : Component
{
    /// <summary>Raised at the end, with whether the check passed.</summary>
    public event Action<bool>? Finished;

    private protected string ActiveSceneName => Tree.ActiveScene?.Name ?? "";

    private protected int CameraCount => Tree.FindAll<Camera>().Count;

    private protected int CanvasCount => Tree.FindAll<Canvas>().Count;

    private protected static IEnumerable<Wait> WaitUntil(Func<bool> condition, int maxFrames)
    {
        for (int frame = 0; frame < maxFrames && !condition(); frame++)
            yield return Wait.Frame;
    }

    protected sealed override void OnFirstFrame() => Run(Check());

    /// <summary>The steps of the check, the last of which calls <see cref="Finish"/>.</summary>
    private protected abstract IEnumerable<Wait> Check();

    private protected void Finish(bool passed) => Finished?.Invoke(passed);
}
