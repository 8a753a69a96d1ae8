using Hollowspire.Domain.Artifacts;

namespace Hollowspire.View.UI.Hud;

/// <summary>An artifact's effect as the buff bar shows it.</summary>
internal sealed record EffectInfo(string Icon, bool IsBuff, Func<float> TimeLeft, Func<string> Label)
{
    /// <summary>Every effect, in the order of the bar.</summary>
    public static EffectInfo[] AllOf(IArtifactsService artifacts) =>
    [
        new("icons/a2-frenzy", IsBuff: true, () => artifacts.FrenzyActiveLeft, () => Loc.T("FRENZY x5", "ЯРОСТЬ x5")),
        new("icons/teacup", IsBuff: true, () => artifacts.TeaCupBuffLeft, () => Loc.T("TEA x2", "ЧАЙ x2")),
        new("icons/teacup", IsBuff: false, () => artifacts.TeaCupDebuffLeft, () => Loc.T("TEA x0.5", "ЧАЙ x0.5")),
        new("icons/coin", IsBuff: true, () => artifacts.CoinBuffLeft, () => Loc.T("COIN x4", "МОНЕТА x4")),
        new("icons/coin", IsBuff: false, () => artifacts.CoinDebuffLeft, () => Loc.T("COIN x0.5", "МОНЕТА x0.5")),
        new("icons/case", IsBuff: true, () => artifacts.CaseBuffLeft, () => Loc.T("CASE", "СУНДУК")),
        new("icons/case", IsBuff: false, () => artifacts.CaseDebuffLeft, () => Loc.T("CASE x0.5", "СУНДУК x0.5")),
        new("icons/pistol", IsBuff: true, () => artifacts.PistolBuffLeft, () => Loc.T("GUN x3", "ПУШКА x3")),
        new("icons/pistol", IsBuff: false, () => artifacts.PistolDebuffLeft, () => Loc.T("GUN x0.5", "ПУШКА x0.5")),
        new("icons/cards21", IsBuff: true, () => artifacts.CardsBlitzBuffLeft,
            () => $"{Loc.T("BLITZ x", "БЛИЦ x")}{artifacts.CardsBlitzActiveMultiplier:0.#}"),
    ];
}
