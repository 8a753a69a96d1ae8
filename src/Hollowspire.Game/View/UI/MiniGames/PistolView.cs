/*
 * Turns the service's pistol state into a button phase and caption, and lets a press arm the
 * pistol only when it is ready.
 */
using Hollowspire.Domain.Artifacts;

namespace Hollowspire.View.UI.MiniGames;

/// <summary>The button that draws the pistol.</summary>
public sealed class PistolView() : ArtifactButtonView(ArtifactIds.PISTOL_ID)
{
    /// <summary>
    /// The first match wins: an armed pistol shows as playing whatever else holds, and the cooldown
    /// is shown only when the pistol is neither armed nor ready.
    /// </summary>
    protected override (ArtifactPhase Phase, int Number) State => Artifacts switch
    {
        { PistolArmed: true } => (ArtifactPhase.Playing, 0),
        { PistolReady: true } => (ArtifactPhase.Ready, 0),
        { PistolCooldownLeft: > 0 and var left } => (ArtifactPhase.CoolingDown, WholeSeconds(left)),
        _ => (ArtifactPhase.Unavailable, 0),
    };

    protected override bool CanPress => Artifacts.PistolReady;

    protected override string Describe(ArtifactPhase phase, int number) => phase switch
    {
        ArtifactPhase.Playing => Loc.T("AIM…", "ЦЕЛЬСЯ…"),
        ArtifactPhase.Ready => Loc.T("FIRE", "ОГОНЬ"),
        ArtifactPhase.CoolingDown => $"{number}s",
        _ => NoState,
    };

    protected override void OnClicked() => Artifacts.TryArmPistol();
}
