namespace Hollowspire.Configs.Achievements;

/// <summary>Every achievement, in the order in which they are checked.</summary>
public sealed record AchievementCatalog
{
    public IReadOnlyList<AchievementDefinition> Definitions
    {
        get;
        init
        {
            field = value;
            ConfigValues.WarnOfDuplicates(value.Select(definition => definition.Id), "[AchievementCatalog] Duplicate id: ");
        }
    } = [];
}
