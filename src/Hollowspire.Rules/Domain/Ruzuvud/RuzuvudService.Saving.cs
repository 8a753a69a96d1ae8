using Hollowspire.Services.Save;

namespace Hollowspire.Domain.Ruzuvud;

public sealed partial class RuzuvudService
{
    public string SaveKey => "ruzuvud";

    public Type StateType => typeof(RuzuvudSaveState);

    public object CaptureState() => CreateSaveState();

    /// <summary>A perk that the record does not list keeps its level.</summary>
    public void RestoreState(object? state)
    {
        if (state is not RuzuvudSaveState saved)
            return;

        saved.Check();
        ArtifactLevel = saved.ArtifactLevel;
        foreach ((int perk, int level) in (saved.PerkIds ?? []).Zip(saved.PerkLevels ?? []))
        {
            if (PerkConfig.ContainsKey((RuzuvudPerkId)perk))
                _perkLevels[perk] = level;
        }
    }

    private void SaveToPrefs() => _copy.Write(CreateSaveState());

    private RuzuvudSaveState CreateSaveState()
    {
        List<int> owned = [.. Enumerable.Range(0, _perkLevels.Length).Where(perk => _perkLevels[perk] > 0)];
        return new() { ArtifactLevel = ArtifactLevel, PerkIds = owned, PerkLevels = [.. owned.Select(perk => _perkLevels[perk])] };
    }

    /// <summary>The artifact's level, and the perks that have a level as two parallel lists.</summary>
    public sealed class RuzuvudSaveState : ICheckedState
    {
        public int ArtifactLevel { get; set; }

        public List<int>? PerkIds { get; set; } = [];

        public List<int>? PerkLevels { get; set; } = [];

        /// <summary>Levels above a cap are kept, as they were always read.</summary>
        public void Check()
        {
            SavedValue.NotNegative(ArtifactLevel, nameof(ArtifactLevel));
            SavedValue.NotNegative(PerkLevels, nameof(PerkLevels));
        }
    }
}
