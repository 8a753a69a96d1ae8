using Hollowspire.Domain.Artifacts;

namespace Hollowspire.View.UI.MiniGames;

/// <summary>The button that opens the totem picker, and bears the active totem's name.</summary>
public sealed class TotemsView() : ArtifactButtonView(ArtifactIds.TOTEMS_ID)
{
    protected override (ArtifactPhase Phase, int Number) State => Artifacts switch
    {
        { ActiveTotemIndex: >= 0 and var index } => (ArtifactPhase.InEffect, index),
        { TotemSwapCooldownLeft: > 0 and var left } => (ArtifactPhase.CoolingDown, (int)left),
        _ => (ArtifactPhase.Ready, 0),
    };

    protected override bool CanPress => true;

    /// <summary>What stands before the first comma, or else the first word, in capitals.</summary>
    internal static string ShortName(string name)
    {
        int cut = name.IndexOf(name.Contains(',') ? ',' : ' ');
        return (cut > 0 ? name[..cut] : name).ToUpperInvariant();
    }

    protected override string Describe(ArtifactPhase phase, int number) => phase switch
    {
        ArtifactPhase.InEffect => ShortName(Loc.Name(Artifacts.GetTotemDisplayName(number))),
        ArtifactPhase.CoolingDown => $"{number / 60:00}:{number % 60:00}",
        _ => Loc.T("TOTEMS", "ТОТЕМЫ"),
    };

    protected override void OnClicked() => TotemsSelectView.Open();
}
