/*
 * Keeps one totem active, or none, and tells what it is worth. TryActivateTotem changes the choice
 * and starts a swap cooldown, which Tick counts down. Each bonus getter compares the active totem
 * with its own and otherwise returns a neutral value: 0 for an added bonus or a discount, 1 for a
 * frequency factor. GetVyreMultiplier and the tea cup's spawn interval read some of these getters.
 */
using Hollowspire.Domain.Artifacts.Timers;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Domain.Artifacts;

public sealed partial class ArtifactsService
{
    private const float TOTEM_SWAP_COOLDOWN = 900;
    /// <summary>
    /// Keep this equal to the length of both text arrays: an index accepted beyond their end would
    /// show empty texts.
    /// </summary>
    private const int TOTEM_COUNT = 8;
    private const double TOTEM_DPS_BONUS = 0.15;
    private const double TOTEM_DPC_BONUS = 0.25;
    private const double TOTEM_GIRLS_DISCOUNT = 0.1;
    private const double TOTEM_ARTIFACTS_DISCOUNT = 0.1;
    private const double TOTEM_TEACUP_FREQ_MULT = 1.5;
    private const double TOTEM_TASKS_FREQ_MULT = 1.5;
    private const float TOTEM_CRIT_CHANCE_BONUS = 0.1f;
    private const int TOTEM_MULTICAST_BONUS = 1;

    // The totems' button has room for what stands before the comma.
    private static readonly string[] TotemDisplayNamesStatic =
    [
        "Sun, the Unsetting",
        "Wolf, the Hungry",
        "Stag, the Gracious",
        "Serpent, the Haggler",
        "Hare, the Thirsty",
        "Toad, the Patient",
        "Bull, the Furious",
        "Ravens, the Twins",
    ];

    /// <summary>
    /// Indexed like the names above. The numbers are typed in by hand, so a change to a constant
    /// such as TOTEM_DPS_BONUS must be repeated here.
    /// </summary>
    private static readonly string[] TotemEffectsStatic =
    [
        "+15% Vyre per second",
        "+25% Vyre per click",
        "-10% Girls cost",
        "-10% Artifacts cost",
        "Tea Cups appear more often",
        "Tasks appear more often",
        "Crits appear more often",
        "Multicasts appear more often",
    ];

    private readonly Countdown _totemSwapCooldown = new();
    private Totem _activeTotem = Totem.None;

    public event Action<int>? TotemActivated;

    public bool TotemsOwned => Owns(TOTEMS_ID);

    public int ActiveTotemIndex => (int)_activeTotem;

    public float TotemSwapCooldownLeft => _totemSwapCooldown.Left;

    public float TotemSwapCooldownDuration => TOTEM_SWAP_COOLDOWN;

    public int TotemCount => TOTEM_COUNT;

    public bool TryActivateTotem(int idx)
    {
        // Totem.None passes the range check, so the active totem can be put away, at the price of
        // a full swap cooldown. Choosing the totem that is already active is refused and costs
        // nothing.
        if (!TotemsOwned || idx is < (int)Totem.None or >= TOTEM_COUNT || idx == ActiveTotemIndex || _totemSwapCooldown.IsRunning)
            return false;

        _activeTotem = (Totem)idx;
        _totemSwapCooldown.Start(TOTEM_SWAP_COOLDOWN);
        TotemActivated?.Invoke(idx);
        return true;
    }

    /// <summary>
    /// ElementAtOrDefault gives null for -1 or 8, which becomes an empty text instead of an
    /// exception.
    /// </summary>
    public string GetTotemDisplayName(int idx) => TotemDisplayNamesStatic.ElementAtOrDefault(idx) ?? "";

    public string GetTotemEffectDescription(int idx) => TotemEffectsStatic.ElementAtOrDefault(idx) ?? "";

    /// <summary>
    /// Ownership was checked on activation and isn't checked again here.
    /// </summary>
    public double GetTotemDpsBonus() => _activeTotem == Totem.Dps ? TOTEM_DPS_BONUS : 0;

    public double GetTotemDpcBonus() => _activeTotem == Totem.Dpc ? TOTEM_DPC_BONUS : 0;

    public double GetTotemGirlsCostDiscount() => _activeTotem == Totem.GirlsCost ? TOTEM_GIRLS_DISCOUNT : 0;

    public double GetTotemArtifactsCostDiscount() => _activeTotem == Totem.ArtifactsCost ? TOTEM_ARTIFACTS_DISCOUNT : 0;

    public double GetTotemTeacupFrequencyMul() => _activeTotem == Totem.TeaCups ? TOTEM_TEACUP_FREQ_MULT : 1;

    public double GetTotemTasksFrequencyMul() => _activeTotem == Totem.Tasks ? TOTEM_TASKS_FREQ_MULT : 1;

    public float GetTotemCritChanceBonus() => _activeTotem == Totem.Crits ? TOTEM_CRIT_CHANCE_BONUS : 0;

    public int GetTotemMulticastBonus() => _activeTotem == Totem.Multicast ? TOTEM_MULTICAST_BONUS : 0;

    public void DebugResetTotemSwapCooldown() => _totemSwapCooldown.Clear();

    public void DebugClearActiveTotem() => ResetTotems();

    /// <summary>
    /// Raises no TotemActivated, and frees the next choice from the cooldown.
    /// </summary>
    private void ResetTotems()
    {
        _activeTotem = Totem.None;
        _totemSwapCooldown.Clear();
    }
}
