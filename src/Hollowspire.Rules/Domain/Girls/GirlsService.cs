/*
 * Keeps the roster and sells hires and levels for Vyre. _states and _configs run in parallel, with
 * slot n at index n - 1, and Find joins the two. A command checks everything, takes payment last,
 * changes the record, saves it and then raises its event. Discount, slot access and the count of
 * companions owned as upgrades come from providers, which have harmless defaults until they are
 * set.
 */
using Hollowspire.Configs.Girls;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Storage;
using Hollowspire.Services.Save;

namespace Hollowspire.Domain.Girls;

/// <inheritdoc cref="IGirlsService"/>
public sealed partial class GirlsService : IGirlsService, ISavable
{
    public const string PLAYER_PREFS_KEY = "hollowspire.girls.v1";

    private const int SmallestRoster = 10;
    /// <summary>
    /// Keeps a hire from becoming free: a discount of 1.2 counts as 0.95, so a base cost of 100
    /// still costs about 5.
    /// </summary>
    private const double MaxHireDiscount = 0.95;

    private readonly GirlState[] _states;
    private readonly GirlConfig?[] _configs;
    private readonly IWalletService _wallet;
    private readonly Func<int>? _doblestCap;
    private readonly Func<int>? _careerMaxFloor;
    private readonly StoredCopy<GirlsSaveState> _copy;
    private Func<int, bool>? _slotAccess;
    private Func<double> _hireDiscount = () => 0;
    private Func<int>? _legacyHiredCount;

    public GirlsService(
        GirlsCatalog? catalog, IWalletService wallet, Func<int>? doblestCap, Func<int>? careerMaxFloor, IStoredSettings settings)
    {
        // The highest slot in the catalog sets the size, but never below SmallestRoster: a top
        // slot of 13 gives 13 records, an empty or missing catalog gives 10. Slots that the
        // catalog skips still get a record, with a null config.
        int size = (catalog?.Girls ?? []).Select(girl => girl.Slot).Append(SmallestRoster).Max();
        _states = [.. Enumerable.Range(1, size).Select(slot => new GirlState(slot))];
        _configs = [.. _states.Select(girl => catalog?.GetConfig(girl.Slot))];
        _wallet = wallet;
        _doblestCap = doblestCap;
        _careerMaxFloor = careerMaxFloor;
        _copy = new StoredCopy<GirlsSaveState>(settings, PLAYER_PREFS_KEY);
        // Needs _states to be filled, as it writes into those records. With no stored copy it
        // changes nothing.
        RestoreState(_copy.Read());
    }

    public event Action<int>? GirlHired;

    public event Action<int, int>? GirlUpgraded;

    public event Action? RunStateReset;

    public IReadOnlyList<GirlState> States => _states;

    public int HiredCount => _states.Count(static girl => girl.Hired) + (_legacyHiredCount?.Invoke() ?? 0);

    /// <summary>
    /// Only rises during a run and is not part of the saved table. CanDoblest depends on it.
    /// </summary>
    public int CurrentRunMaxFloor { get; private set; }

    public int CareerMaxFloor => _careerMaxFloor?.Invoke() ?? 0;

    /// <summary>Sets the share taken off a hire's price. Null is ignored.</summary>
    public void SetHireDiscountProvider(Func<double>? provider) => _hireDiscount = provider ?? _hireDiscount;

    /// <summary>Sets the count of companions who are owned as upgrades, which <see cref="HiredCount"/> includes.</summary>
    public void SetLegacyHiredCountProvider(Func<int>? provider) => _legacyHiredCount = provider;

    /// <summary>Sets which slots can be hired and levelled; null opens them all.</summary>
    public void SetSlotAccessProvider(Func<int, bool>? provider) => _slotAccess = provider;

    public string? GetDisplayName(int slot) => Find(slot)?.Config.DisplayName;

    public string? GetPortrait(int slot) => Find(slot)?.Config.Portrait;

    /// <summary>
    /// Zero means that there is nobody to hire, not that she is free; TryHire checks Find before it
    /// asks for the price.
    /// </summary>
    public double GetHireCost(int slot) =>
        Find(slot) is (_, var config) ? (1 - Math.Clamp(_hireDiscount(), 0, MaxHireDiscount)) * config.BaseHireCost : 0;

    /// <summary>
    /// Grows from the undiscounted base cost by 1.2 for each level: a base of 100 costs 120 at
    /// level 1 and 144 at level 2.
    /// </summary>
    public double GetUpgradeCost(int slot) => Find(slot) is ({ Hired: true } girl, var config)
        ? Saturating.Finite(config.BaseHireCost * GirlRarityCurve.UpgradeCostMultiplier(girl.Level))
        : 0;

    public bool TryHire(int slot)
    {
        // Payment stands last, so that a refused hire costs nothing.
        if (Find(slot) is not ({ Hired: false } girl, _) || !IsOpen(slot) || !_wallet.TryPay(CurrencyId.Vyre, GetHireCost(slot)))
            return false;

        girl.Hired = true;
        girl.Level = 1;
        SaveToPrefs();
        GirlHired?.Invoke(slot);
        return true;
    }

    /// <summary>
    /// CanGainLevel is asked before the payment, so that GrantFreeLevel does not turn down a level
    /// that has been paid for.
    /// </summary>
    public bool TryUpgrade(int slot) =>
        CanGainLevel(slot) && IsOpen(slot) && _wallet.TryPay(CurrencyId.Vyre, GetUpgradeCost(slot)) && GrantFreeLevel(slot);

    /// <summary>
    /// Takes no payment and does not ask whether the slot is open; TryUpgrade does both before it
    /// comes here.
    /// </summary>
    public bool GrantFreeLevel(int slot)
    {
        if (!CanGainLevel(slot))
            return false;

        int level = ++_states[slot - 1].Level;
        SaveToPrefs();
        GirlUpgraded?.Invoke(slot, level);
        return true;
    }

    public IReadOnlyList<int> GetFreeLevelEligibleSlots() => [.. _states.Select(girl => girl.Slot).Where(CanGainLevel)];

    public void NotifyFloorReached(int floor) => CurrentRunMaxFloor = Math.Max(CurrentRunMaxFloor, floor);

    /// <summary>
    /// Changes the records in place and leaves rarity and Doblests alone, as these outlast a run.
    /// </summary>
    public void ResetRunState()
    {
        CurrentRunMaxFloor = 0;
        foreach (GirlState girl in _states)
            (girl.Hired, girl.Level) = (false, 0);
        SaveToPrefs();
        RunStateReset?.Invoke();
    }

    /// <summary>Forgets everything, rarity and Doblests included, and deletes the stored copy.</summary>
    public void ResetAll()
    {
        CurrentRunMaxFloor = 0;
        for (int i = 0; i < _states.Length; i++)
            _states[i] = new GirlState(i + 1);
        _copy.Delete();
    }

    /// <summary>The companion of a slot; null outside the roster and where the catalog has nobody.</summary>
    private (GirlState State, GirlConfig Config)? Find(int slot) =>
        this.StateOf(slot) is { } girl && _configs[slot - 1] is { } config ? (girl, config) : null;

    private bool IsOpen(int slot) => _slotAccess?.Invoke(slot) ?? true;

    /// <summary>
    /// The upper bound keeps the increment in GrantFreeLevel from overflowing to a negative level.
    /// </summary>
    private bool CanGainLevel(int slot) => Find(slot) is ({ Hired: true, Level: < int.MaxValue }, _);
}
