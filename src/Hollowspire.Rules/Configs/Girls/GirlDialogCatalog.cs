namespace Hollowspire.Configs.Girls;

/// <summary>The companions' introductions and the witch's appearances.</summary>
public sealed record GirlDialogCatalog
{
    public IReadOnlyList<GirlDialogConfig> Dialogs { get; init; } = [];

    public GirlDialogConfig? Find(string? upgradeId) => ConfigValues.Find(Dialogs, upgradeId, static dialog => dialog.UpgradeId);
}
