/*
 * Lets a caller start a frenzy and follow its remaining time, cooldown, start and end.
 */
namespace Hollowspire.Domain.Artifacts;

public partial interface IArtifactsService
{
    bool FrenzyActive { get; }

    bool FrenzyReady { get; }

    float FrenzyActiveLeft { get; }

    float FrenzyCooldownLeft { get; }

    event Action? FrenzyStarted;

    event Action? FrenzyEnded;

    bool TryActivateFrenzy();
}
