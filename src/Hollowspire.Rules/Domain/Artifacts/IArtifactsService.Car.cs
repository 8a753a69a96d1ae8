namespace Hollowspire.Domain.Artifacts;

public partial interface IArtifactsService
{
    bool CarActive { get; }

    bool CarReady { get; }

    float CarActiveLeft { get; }

    float CarCooldownLeft { get; }

    event Action? CarStarted;

    event Action? CarEnded;

    /// <summary>Raised ten times a second during a drive.</summary>
    event Action? AutoClickFired;

    bool TryActivateCar();
}
