/*
 * Builds the rich text of an upgrade's tooltip from its name, effect and price. BuildTooltip reads
 * the current level once, then words the effect through BuildArtifactEffectText for artifacts or
 * BuildUpgradeEffectText for the other kinds. Nothing is stored, so a caller must ask again after
 * a purchase or a change of language.
 */
using System.Globalization;
using Hollowspire.Configs.Upgrades;
using Hollowspire.Core.Math;
using Hollowspire.Domain.Upgrade;

namespace Hollowspire.View.UI.Shop;

/// <summary>What the shop's tooltips say.</summary>
public static partial class UpgradeTexts
{
    public static string BuildTooltip(UpgradeConfig config, IUpgradeService upgrades)
    {
        int level = upgrades.GetLevel(config.Id);
        string effect = config.Kind == UpgradeKind.Artifact
            ? BuildArtifactEffectText(config.Id, level) + ArtifactLevelLines(config.Id, level, upgrades)
            : BuildUpgradeEffectText(config, level);
        // Before the first level the price comes from the config's own CostAt(0), without asking
        // the service. A maxed upgrade gets no price line, and any other shows the service's next
        // cost.
        string price =
            level < 1 ? $"{Loc.T("\n\nFirst level cost: ", "\n\nЦена первого уровня: ")}{config.CostAt(0)} {config.Currency}" :
            upgrades.IsMaxed(config.Id) ? "" :
            $"{Loc.T("\nNext cost: ", "\nЦена следующего: ")}{upgrades.GetNextCost(config.Id)} {config.Currency}";
        return $"<b><color=#FFD700>{Loc.Name(config.DisplayName)}</color></b>\n\n{effect}{price}";
    }

    public static string BuildUpgradeEffectText(UpgradeConfig config, int level)
    {
        if (WordsFor(config.Kind) is not var (unit, unitThenNext, total))
            return Loc.T("Effect: unknown", "Эффект: неизвестно");

        // Below level 1 only the first level is previewed. At level 3 the text gives the values at
        // 3 and at 4, the second being the new total and not the gain.
        return level < 1
            ? Loc.T("First level: +", "Первый уровень: +") + ValueAt(1) + unit
            : Loc.T("Current: +", "Сейчас: +") + ValueAt(level) + unitThenNext + ValueAt(Saturating.Add(level, 1)) + total;

        string ValueAt(int at) => config.Kind is UpgradeKind.Dpc or UpgradeKind.Dps
            ? config.EffectAt(at).ToShortString()
            : FormatPercent(config.EffectAt(at).ToDouble());
    }

    /// <summary>
    /// Takes a ratio, so 0.125 becomes 12.5% and 0.05 becomes 5%. The invariant culture keeps the
    /// decimal point the same on every system.
    /// </summary>
    public static string FormatPercent(double ratio) => (ratio * 100).ToString("0.##", CultureInfo.InvariantCulture) + "%";

    private static (string Unit, string UnitThenNext, string Total)? WordsFor(UpgradeKind kind) => kind switch
    {
        UpgradeKind.Dpc => (" DPC", Loc.T(" DPC\nNext: +", " DPC\nДалее: +"), Loc.T(" DPC total", " DPC всего")),
        UpgradeKind.Dps => (" DPS", Loc.T(" DPS\nNext: +", " DPS\nДалее: +"), Loc.T(" DPS total", " DPS всего")),
        UpgradeKind.CritChance => (
            Loc.T(" crit chance", " шанс крита"),
            Loc.T(" crit chance\nNext: +", " шанс крита\nДалее: +"),
            Loc.T(" crit chance total", " шанс крита всего")),
        UpgradeKind.GoldMultiplier => (
            Loc.T(" gold", " золото"), Loc.T(" gold\nNext: +", " золото\nДалее: +"), Loc.T(" gold total", " золото всего")),
        _ => null,
    };

    private static string ArtifactLevelLines(string id, int level, IUpgradeService upgrades)
    {
        string lines = $"\n\n{Loc.T("Artifact Lv: ", "Ур. артефакта: ")}{level}/{upgrades.GetLevelCap(id)}";
        // A gate level of 0 or less adds no unlock line.
        return upgrades.GetRequiredGateLevelForNextLevel(id) is > 0 and var gate
            ? $"{lines}{Loc.T("\nNext level unlocks at girl Lv ", "\nСледующий уровень открывается на ур. девочки ")}{gate}."
            : lines;
    }
}
