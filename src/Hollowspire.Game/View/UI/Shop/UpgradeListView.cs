using Hollowspire.Configs;
using Hollowspire.Configs.Upgrades;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Upgrade;

namespace Hollowspire.View.UI.Shop;

/// <summary>While it is shown, fills a container with a card for every upgrade that passes its filters.</summary>
public sealed class UpgradeListView : Component<UiNode>
{
    internal UiNode Container = null!;
    internal Func<UpgradeConfig, UiNode> CardTemplate = null!;

    /// <summary>Empty for every kind.</summary>
    internal UpgradeKind[] IncludeKinds = [UpgradeKind.Dps];

    /// <summary>When there are any, these are shown, in this order and whatever their kind.</summary>
    internal string[] ExplicitUpgradeIds = [];

    internal string[] ExcludeIds = [];

    protected override void OnEnable()
    {
        UpgradeCatalog catalog = Tree.System<GameContent>().Upgrades;
        IEnumerable<UpgradeConfig?> listed =
            ExplicitUpgradeIds.Length > 0 ? ExplicitUpgradeIds.Select(catalog.Get) : catalog.Upgrades.Where(IsOfKind);
        foreach (UpgradeConfig? upgrade in listed)
        {
            if (upgrade is { Deprecated: false } && !ExcludeIds.Contains(upgrade.Id))
                Container.Add(CardTemplate(upgrade));
        }
    }

    protected override void OnDisable() => Container.DestroyChildren();

    // The Witch's Mark is shown only where it is asked for by its id.
    private bool IsOfKind(UpgradeConfig upgrade) =>
        upgrade.Id != MorriganProgressionService.MarkId && (IncludeKinds.Length == 0 || IncludeKinds.Contains(upgrade.Kind));
}
