namespace Hollowspire.Configs.Upgrades;

/// <summary>Every upgrade and artifact, in the order in which the shop lists them.</summary>
public sealed record UpgradeCatalog
{
    public IReadOnlyList<UpgradeConfig> Upgrades
    {
        get;
        init
        {
            field = value;
            ConfigValues.WarnOfDuplicates(value.Select(upgrade => upgrade.Id), "[UpgradeCatalog] Duplicate upgrade id: ");
        }
    } = [];

    public UpgradeConfig? Get(string? id) => ConfigValues.Find(Upgrades, id, static upgrade => upgrade.Id);
}
