/*
 * Scans the tree for buttons when enabled, after each scene load and every 0.4 unscaled seconds,
 * the last of which catches buttons made while a scene runs. InstallAll does the work for all
 * three.
 */
namespace Hollowspire.View.UI.Motion;

/// <summary>Gives every button of the game its <see cref="ButtonJuice"/>, so that no screen has to ask for it.</summary>
public sealed class ButtonJuiceAutoInstaller : Component
{
    private const float ScanIntervalSeconds = 0.4f;

    private float _scanTimer;

    public override int Order => -100;

    public static void Bootstrap(SceneTree tree) => tree.KeepOne("[ButtonJuiceAutoInstaller]", () => new ButtonJuiceAutoInstaller());

    protected override void OnEnable()
    {
        Tree.SceneLoaded += OnSceneLoaded;
        InstallAll();
    }

    protected override void OnDisable() => Tree.SceneLoaded -= OnSceneLoaded;

    protected override void Update()
    {
        _scanTimer -= Time.UnscaledDelta;
        if (_scanTimer > 0)
            return;

        _scanTimer = ScanIntervalSeconds;
        InstallAll();
    }

    private void OnSceneLoaded(Node scene) => InstallAll();

    private void InstallAll()
    {
        IReadOnlyList<Button> buttons = Tree.FindAll<Button>();
        for (int i = 0; i < buttons.Count; i++)
        {
            // A button that already has one is skipped, so repeated scans add nothing twice and a
            // juice given by hand, such as a gentle one, is kept.
            if (buttons[i].Get<ButtonJuice>() is null && buttons[i].FindAbove<ButtonJuiceOptOut>() is null)
                buttons[i].Attach(new ButtonJuice());
        }
    }
}
