/*
 * Maps the cards artifact's state in the service to a phase and a number, which the base class
 * polls in Tick and turns into the button's label through Describe. A click asks the service to
 * start a blitz, and CardsBlitzView takes over from its event.
 */
using Hollowspire.Domain.Artifacts;

namespace Hollowspire.View.UI.MiniGames;

/// <summary>The button that starts a cards blitz.</summary>
public sealed class CardsView() : ArtifactButtonView(ArtifactIds.CARDS_ID)
{
    /// <summary>
    /// The first match wins, so a running buff hides a cooldown behind it: 12.5 seconds of buff
    /// with 40 of cooldown gives InEffect and 13.
    /// </summary>
    protected override (ArtifactPhase Phase, int Number) State => Artifacts switch
    {
        { CardsBlitzActive: true } => (ArtifactPhase.Playing, 0),
        { CardsBlitzBuffLeft: > 0 and var left } => (ArtifactPhase.InEffect, WholeSeconds(left)),
        { CardsBlitzReady: true } => (ArtifactPhase.Ready, 0),
        { CardsBlitzCooldownLeft: > 0 and var left } => (ArtifactPhase.CoolingDown, WholeSeconds(left)),
        _ => (ArtifactPhase.Unavailable, 0),
    };

    protected override bool CanPress => Artifacts.CardsBlitzReady;

    /// <summary>
    /// The base class compares only phase and number, so a new multiplier is shown when one of
    /// those changes.
    /// </summary>
    protected override string Describe(ArtifactPhase phase, int number) => phase switch
    {
        ArtifactPhase.Playing => Loc.T("BLITZ…", "БЛИЦ…"),
        ArtifactPhase.InEffect => $"×{Artifacts.CardsBlitzActiveMultiplier:0.0} {number}s",
        ArtifactPhase.Ready => Loc.T("MONSTER", "МОНСТР"),
        ArtifactPhase.CoolingDown => $"{number}s",
        _ => NoState,
    };

    protected override void OnClicked() => Artifacts.TryStartCardsBlitz();
}
