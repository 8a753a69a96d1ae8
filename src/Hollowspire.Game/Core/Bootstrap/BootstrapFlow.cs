namespace Hollowspire.Core.Bootstrap;

/// <summary>Leads from the boot scene to the next one on its first frame.</summary>
public sealed class BootstrapFlow : Component
{
    internal string NextScene { get; init; } = SceneNames.MainMenu;

    protected override void OnFirstFrame()
    {
        if (string.IsNullOrEmpty(NextScene))
            Log.Error("[BootstrapFlow] Next scene name is not set");
        else if (Tree.ActiveScene?.Name != NextScene)
            Tree.Load(NextScene);
    }
}
