namespace Hollowspire.Domain.Upgrade;

/// <summary>The statistic that an upgrade's effect feeds.</summary>
public enum UpgradeKind
{
    Dpc = 0,
    Dps = 1,
    CritChance = 2,
    GoldMultiplier = 3,

    /// <summary>Feeds no statistic: its level switches a feature on.</summary>
    Artifact = 4,
}
