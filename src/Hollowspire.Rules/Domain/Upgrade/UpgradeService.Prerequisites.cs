/*
 * Decides whether an upgrade's prerequisite allows its next level. The required id is looked up
 * first as a companion and otherwise as another upgrade, and the level found is compared with the
 * one needed. That need rises with each artifact level but is the same for all levels of other
 * kinds.
 */
using Hollowspire.Configs.Upgrades;
using Hollowspire.Domain.Girls;

namespace Hollowspire.Domain.Upgrade;

public sealed partial class UpgradeService
{
    public const int ArtifactLevel1GirlRequirement = 10;
    public const int ArtifactLevel2GirlRequirement = 50;
    public const int ArtifactLevel3GirlRequirement = 100;

    private IGirlsService? _girls;

    /// <summary>The slot of the companion that an id names; 0 when it names none.</summary>
    public static int GirlIdToGirlSlot(string? id) => GirlIdMapper.IdToSlot(id);

    public void SetGirls(IGirlsService? girls) => _girls = girls;

    public int GetRequiredGateLevelForNextLevel(string id) =>
        catalog?.Get(id) is { Kind: UpgradeKind.Artifact, RequiresUpgradeId.Length: > 0 } config && !IsMaxed(id)
            ? GetRequiredGirlLevelForArtifactLevel(config, GetLevel(id) + 1)
            : 0;

    /// <summary>
    /// A companion who is known but not hired counts as 0, whatever level she has.
    /// </summary>
    public int GetGateLevel(string requiresId) => _girls?.StateOf(GirlIdToGirlSlot(requiresId)) is { } girl
        ? girl.Hired ? girl.Level : 0
        : GetLevel(requiresId);

    /// <summary>
    /// At least 1, so a prerequisite without a stated level must still be owned.
    /// </summary>
    private static int GetRequiredMinLevel(UpgradeConfig config) => Math.Max(config.RequiresUpgradeMinLevel, 1);

    private static int GetRequiredGirlLevelForArtifactLevel(UpgradeConfig config, int artifactLevel)
    {
        int threshold = artifactLevel switch
        {
            1 => ArtifactLevel1GirlRequirement,
            2 => ArtifactLevel2GirlRequirement,
            _ => ArtifactLevel3GirlRequirement,
        };
        // The config can raise a threshold but not lower it: with a minimum of 60, the three
        // levels need 60, 60 and 100.
        return Math.Max(threshold, GetRequiredMinLevel(config));
    }

    private bool ArePrerequisitesMet(UpgradeConfig config, int targetLevel)
    {
        if (string.IsNullOrEmpty(config.RequiresUpgradeId))
            return true;

        int needed = config.Kind == UpgradeKind.Artifact
            ? GetRequiredGirlLevelForArtifactLevel(config, targetLevel)
            : GetRequiredMinLevel(config);
        return GetGateLevel(config.RequiresUpgradeId) >= needed;
    }
}
