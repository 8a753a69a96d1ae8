using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Upgrade;
using Hollowspire.View.UI.RunEnd;

namespace Hollowspire.View.UI.MiniGames;

/// <summary>The button of an artifact that is played by hand. It shows while that is owned, and tells its state.</summary>
public abstract class ArtifactButtonView(string artifactId) : GameView
{
    protected const string NoState = "—";

    internal SideButton Button = null!;

    private IUpgradeService _upgrades = null!;
    private LastShown<(ArtifactPhase, int)> _shown;

    protected IArtifactsService Artifacts { get; private set; } = null!;

    /// <summary>The phase, and the number that the label shows for it.</summary>
    protected abstract (ArtifactPhase Phase, int Number) State { get; }

    protected abstract bool CanPress { get; }

    /// <summary>Whether an artifact's button stands on the screen: while it is owned, and the run has not ended.</summary>
    internal static bool IsOffered(IUpgradeService upgrades, string artifactId) =>
        upgrades.GetLevel(artifactId) > 0 && !GameOverView.IsAnyVisible;

    protected static int WholeSeconds(float seconds) => (int)MathF.Round(seconds, MidpointRounding.AwayFromZero);

    protected abstract string Describe(ArtifactPhase phase, int number);

    protected abstract void OnClicked();

    protected sealed override void Bind(ServiceLocator services)
    {
        Artifacts = services.Get<IArtifactsService>();
        _upgrades = services.Get<IUpgradeService>();
        Button.Clicked += OnClicked;
        _shown.Forget();
        Tick();
    }

    protected sealed override void Unbind() => Button.Clicked -= OnClicked;

    protected sealed override void OnLanguageChanged()
    {
        _shown.Forget();
        Tick();
    }

    protected sealed override void Tick()
    {
        Button.Active = IsOffered(_upgrades, artifactId);
        if (!Button.Active)
            return;

        (ArtifactPhase phase, int number) = State;
        if (_shown.Changes((phase, number)))
            Button.Label.Text = Describe(phase, number);
        Button.Interactable = CanPress;
    }
}
