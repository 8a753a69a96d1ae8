namespace Hollowspire.Domain.Girls;

/// <summary>Opens the roster an act per rebirth, and decides when Morrigan joins it and when the next rebirth is allowed.</summary>
public interface IMorriganProgressionService
{
    int MorriganSlot { get; }

    int MaxRegularGirlSlot { get; }

    /// <summary>The number of rebirths, counted up to three.</summary>
    int RebirthStage { get; }

    int UnlockedActs { get; }

    bool IsMorriganVisible { get; }

    /// <summary>The slot whose card Morrigan's card follows.</summary>
    int MorriganInsertionAfterRegularSlot { get; }

    bool CanPrestigeNow { get; }

    bool IsSlotAvailable(int slot);

    /// <summary>Replaces the buffer's contents with the open slots, in the order of their cards.</summary>
    void BuildDisplaySlots(List<int>? buffer);

    void ResetProgression();
}
