/*
 * Turns the roster into a table of parallel lists and back. CreateSaveState builds the table for
 * both CaptureState and the stored copy that SaveToPrefs writes after a change. RestoreState reads
 * it row by row, finding each companion by slot number, and picks the old or the new layout for
 * the whole table. Restoring neither raises events nor writes the copy.
 */
using Hollowspire.Services.Save;
using static Hollowspire.Domain.Girls.GirlRarityCurve;

namespace Hollowspire.Domain.Girls;

public sealed partial class GirlsService
{
    public string SaveKey => "girls";

    public Type StateType => typeof(GirlsSaveState);

    public object CaptureState() => CreateSaveState();

    public void RestoreState(object? state)
    {
        // Null, another type or a table without slots leaves the roster as it is.
        if (state is not GirlsSaveState { Slots: { } slots } saved)
            return;

        // Runs before the first companion is changed, so that a failed check cannot leave the
        // roster half restored.
        saved.Check();
        // New tables have a Level row for each companion and leave Rarity empty; old ones are the
        // reverse.
        bool isLegacy = saved.Level is null or [] && saved.Rarity is [_, ..];
        for (int row = 0; row < slots.Count; row++)
        {
            if (this.StateOf(slots[row]) is not { } girl)
                continue;

            girl.Hired = Cell(saved.Hired, row) != 0;
            girl.Doblest = Cell(saved.Doblest, row);
            if (isLegacy)
                RestoreLegacyLevels(girl, saved, row);
            else
                RestoreLevels(girl, saved, row);
        }
    }

    private static void RestoreLevels(GirlState girl, GirlsSaveState saved, int row)
    {
        girl.Level = Cell(saved.Level, row);
        girl.SetRarity(1, Cell(saved.RarityT1, row));
        girl.SetRarity(2, Cell(saved.RarityT2, row));
        girl.SetRarity(3, Cell(saved.RarityT3, row));
        girl.SetRarity(4, Cell(saved.RarityT4, row));
        girl.SetRarity(5, Cell(saved.RarityT5, row));
    }

    /// <summary>Old saves count levels in bands of ten, and hold one rarity bonus that now fills the tiers in turn.</summary>
    private static void RestoreLegacyLevels(GirlState girl, GirlsSaveState saved, int row)
    {
        // Band 3 with 5 levels in it gives 2 * 10 + 5 = 25, the inverse of GirlState's Rarity and
        // LevelInRarity. The sum is made in long, because a huge band would overflow an int, and
        // is then held to the int range.
        long band = Cell(saved.Rarity, row);
        long level = band > 0 ? (band - 1) * LevelsPerRarity + Cell(saved.LevelInRarity, row) : 0;
        girl.Level = int.CreateSaturating(level);

        // SetRarity cuts each value at 10, which does the splitting: a bonus of 23 sets tier 1
        // from 23 to 10, tier 2 from 13 to 10 and tier 3 to 3. Anything above 50 is dropped.
        for (int tier = 1, bonus = Cell(saved.RarityBonus, row); tier <= MaxTiers && bonus > 0; tier++, bonus -= LevelsPerTier)
            girl.SetRarity(tier, bonus);
    }

    /// <summary>
    /// A missing column or a row past its end reads as 0, so columns may differ in length.
    /// </summary>
    private static int Cell(List<int>? column, int row) => column?.ElementAtOrDefault(row) ?? 0;

    private void SaveToPrefs() => _copy.Write(CreateSaveState());

    /// <summary>
    /// The three old columns must stay unfilled, since RestoreState tells the layouts apart by
    /// them.
    /// </summary>
    private GirlsSaveState CreateSaveState() => new()
    {
        Slots = Column(girl => girl.Slot),
        Hired = Column(girl => girl.Hired ? 1 : 0),
        Level = Column(girl => girl.Level),
        RarityT1 = Column(girl => girl.RarityT1),
        RarityT2 = Column(girl => girl.RarityT2),
        RarityT3 = Column(girl => girl.RarityT3),
        RarityT4 = Column(girl => girl.RarityT4),
        RarityT5 = Column(girl => girl.RarityT5),
        Doblest = Column(girl => girl.Doblest),
    };

    /// <summary>
    /// Each column walks _states in the same order, which is what makes a row belong to one
    /// companion.
    /// </summary>
    private List<int> Column(Func<GirlState, int> cell) => [.. _states.Select(cell)];

    /// <summary>A table in parallel lists, with a row for each companion. Only old saves fill the last three.</summary>
    public sealed class GirlsSaveState : ICheckedState
    {
        public List<int>? Slots { get; set; } = [];

        public List<int>? Hired { get; set; } = [];

        public List<int>? Level { get; set; } = [];

        public List<int>? RarityT1 { get; set; } = [];

        public List<int>? RarityT2 { get; set; } = [];

        public List<int>? RarityT3 { get; set; } = [];

        public List<int>? RarityT4 { get; set; } = [];

        public List<int>? RarityT5 { get; set; } = [];

        public List<int>? Doblest { get; set; } = [];

        public List<int>? Rarity { get; set; } = [];

        public List<int>? LevelInRarity { get; set; } = [];

        public List<int>? RarityBonus { get; set; } = [];

        /// <summary>A slot that the roster lacks is skipped, and a tier above its top is held there, when the record is restored.</summary>
        public void Check()
        {
            // Hired is not checked, because any value other than 0 counts as hired.
            SavedValue.NotNegative(Level, nameof(Level));
            SavedValue.NotNegative(RarityT1, nameof(RarityT1));
            SavedValue.NotNegative(RarityT2, nameof(RarityT2));
            SavedValue.NotNegative(RarityT3, nameof(RarityT3));
            SavedValue.NotNegative(RarityT4, nameof(RarityT4));
            SavedValue.NotNegative(RarityT5, nameof(RarityT5));
            SavedValue.NotNegative(Doblest, nameof(Doblest));
            SavedValue.NotNegative(Rarity, nameof(Rarity));
            SavedValue.NotNegative(LevelInRarity, nameof(LevelInRarity));
            SavedValue.NotNegative(RarityBonus, nameof(RarityBonus));
        }
    }
}
