/*
 * Derives its answers from one saved number, the rebirth stage, together with live reads of the
 * roster and the upgrade levels. A prestige event raises the stage by one, a restore replaces it
 * and a reset returns it to 0. The stage decides how many acts are open, and the last open slot
 * then decides which regular slots are available and whose level summons Morrigan. At the final
 * stage her card and the next rebirth no longer depend on any companion or upgrade.
 */
using Hollowspire.Domain.Prestige;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Services.Save;

namespace Hollowspire.Domain.Girls;

/// <inheritdoc cref="IMorriganProgressionService"/>
public sealed class MorriganProgressionService : IMorriganProgressionService, ISavable
{
    /// <summary>Morrigan's mark, the artifact that a rebirth needs.</summary>
    public const string MarkId = "art_witch";

    private const int FinalStage = 3;

    /// <summary>The level of the newest act's last companion at which Morrigan appears.</summary>
    private const int SummoningLevel = 10;

    private readonly IGirlsService? _girls;
    private readonly IUpgradeService? _upgrades;

    public MorriganProgressionService(IGirlsService? girls, IUpgradeService? upgrades, IPrestigeService? prestige)
    {
        _girls = girls;
        _upgrades = upgrades;
        // Without a prestige service nothing is subscribed, and only RestoreState can then raise
        // the stage.
        prestige?.Prestiged += OnPrestiged;
    }

    public int MorriganSlot => GirlSlots.Morrigan;

    public int MaxRegularGirlSlot => GirlSlots.LastRegular;

    public int RebirthStage { get; private set; }

    /// <summary>
    /// Stage 0 already opens the first act.
    /// </summary>
    public int UnlockedActs => Math.Min(RebirthStage + 1, GirlSlots.Acts);

    /// <summary>
    /// Read live, so before the final stage she disappears again when that companion is dismissed.
    /// </summary>
    public bool IsMorriganVisible => IsFinalStage || _girls?.StateOf(LastOpenSlot) is { Hired: true, Level: >= SummoningLevel };

    public int MorriganInsertionAfterRegularSlot => IsFinalStage ? GirlSlots.PerAct : LastOpenSlot;

    /// <summary>
    /// A missing service makes its comparison false, which blocks the rebirth until the final
    /// stage.
    /// </summary>
    public bool CanPrestigeNow => IsFinalStage || (_girls?.StateOf(MorriganSlot) is { Hired: true } && _upgrades?.GetLevel(MarkId) > 0);

    public string SaveKey => "morrigan_progression";

    public Type StateType => typeof(MorriganProgressionState);

    /// <summary>
    /// Tests for equality, so each write to the stage has to hold it at FinalStage or below.
    /// </summary>
    private bool IsFinalStage => RebirthStage == FinalStage;

    private int LastOpenSlot => UnlockedActs * GirlSlots.PerAct;

    public bool IsSlotAvailable(int slot) => slot == MorriganSlot ? IsMorriganVisible : slot >= 1 && slot <= LastOpenSlot;

    public void BuildDisplaySlots(List<int>? buffer)
    {
        if (buffer is null)
            return;

        buffer.Clear();
        for (int slot = 1; slot <= LastOpenSlot; slot++)
            buffer.Add(slot);
        // Slots 1 to N fill indexes 0 to N - 1, so inserting at index N puts her right behind slot
        // N. At least one act is open, which keeps PerAct a valid index.
        if (IsMorriganVisible)
            buffer.Insert(MorriganInsertionAfterRegularSlot, MorriganSlot);
    }

    public void ResetProgression() => RebirthStage = 0;

    public object CaptureState() => new MorriganProgressionState { Stage = RebirthStage };

    public void RestoreState(object? state)
    {
        if (state is not MorriganProgressionState saved)
            return;

        saved.Check();
        RebirthStage = Math.Min(saved.Stage, FinalStage);
    }

    private void OnPrestiged() => RebirthStage = Math.Min(RebirthStage + 1, FinalStage);

    public sealed class MorriganProgressionState : ICheckedState
    {
        public int Stage { get; set; }

        /// <summary>A stage above the last is held at the last when it is restored.</summary>
        public void Check() => SavedValue.NotNegative(Stage, nameof(Stage));
    }
}
