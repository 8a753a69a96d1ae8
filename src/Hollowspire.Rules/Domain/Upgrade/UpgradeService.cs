/*
 * Keeps upgrade levels by id and sells the next one against the wallet. TryBuy checks the catalog,
 * the cap, the prerequisite and the meta service's lock, spends the price, and then shares
 * GrantFreeLevel with the levels given for free. SetLevel stores a level before it raises
 * UpgradePurchased, so listeners read the new value. An id without an entry has level 0.
 */
using Hollowspire.Configs.Upgrades;
using Hollowspire.Core.Math;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.Wallet;
using Hollowspire.Services.Save;

namespace Hollowspire.Domain.Upgrade;

public sealed partial class UpgradeService(IWalletService? wallet, UpgradeCatalog? catalog) : IUpgradeService, ISavable
{
    public const int ArtifactMaxLevel = 3;

    private const double MaxArtifactDiscount = 0.95;

    /// <summary>The one upgrade that the shard tree's purchase lock leaves on sale.</summary>
    private const string NeverLockedId = "girl_witch";

    private readonly Dictionary<string, int> _levels = [];
    private IMetaService? _meta;
    private Func<double> _getArtifactCostDiscount = () => 0;

    public event Action<string>? UpgradePurchased;

    public event Action<string>? PurchaseFailed;

    public event Action? LevelsReset;

    public string SaveKey => "upgrades";

    public Type StateType => typeof(UpgradesState);

    public void SetMeta(IMetaService? meta) => _meta = meta;

    /// <summary>
    /// Null leaves the present provider in place rather than removing it.
    /// </summary>
    public void SetArtifactCostDiscountProvider(Func<double>? provider) => _getArtifactCostDiscount = provider ?? _getArtifactCostDiscount;

    public int GetLevel(string id) => _levels.GetValueOrDefault(id);

    public int GetTotalLevels()
    {
        int total = 0;
        foreach (int level in _levels.Values)
            total = Saturating.Add(total, level);
        return total;
    }

    public int GetLevelCap(string id)
    {
        if (catalog?.Get(id) is not { } config)
            return 0;

        // A MaxLevel of 0 or less means no cap, but an artifact stops at 3 even then: its MaxLevel
        // of 0, 2 or 5 gives 3, 2 or 3.
        int cap = config.MaxLevel > 0 ? config.MaxLevel : int.MaxValue;
        return config.Kind == UpgradeKind.Artifact ? Math.Min(cap, ArtifactMaxLevel) : cap;
    }

    public UpgradeKind GetKind(string id) => catalog?.Get(id)?.Kind ?? UpgradeKind.Dpc;

    /// <summary>
    /// An unknown id has cap 0 and so counts as maxed, which makes GrantFreeLevel refuse it.
    /// </summary>
    public bool IsMaxed(string id) => GetLevel(id) >= GetLevelCap(id);

    public BigNumber GetNextCost(string id)
    {
        if (catalog?.Get(id) is not { } config)
            return BigNumber.Zero;

        BigNumber cost = config.CostAt(GetLevel(id));
        double discount = config.Kind == UpgradeKind.Artifact ? _getArtifactCostDiscount() : 0;
        // The limit keeps at least a twentieth of the price: from 1000, a discount of 0.2 leaves
        // 800 and one of 1.5 leaves 50.
        return discount > 0 ? cost * (1 - Math.Min(discount, MaxArtifactDiscount)) : cost;
    }

    public bool CanAfford(string id) =>
        catalog?.Get(id) is { } config && IsOnSale(config) && wallet?.Get(config.Currency) >= GetNextCost(id);

    public bool TryBuy(string id)
    {
        // This refusal raises no PurchaseFailed, unlike those below.
        if (catalog?.Get(id) is not { } config || wallet is null)
            return false;

        bool isLocked = _meta?.UpgradesDisabled() == true && id != NeverLockedId;
        // Spending comes last, so a failed check costs nothing. IsOnSale has already ruled out the
        // cap, at which GrantFreeLevel would refuse after payment.
        if (IsOnSale(config) && !isLocked && wallet.TrySpend(config.Currency, GetNextCost(id)))
            return GrantFreeLevel(id);

        PurchaseFailed?.Invoke(id);
        return false;
    }

    public bool GrantFreeLevel(string id)
    {
        if (IsMaxed(id))
            return false;

        SetLevel(id, GetLevel(id) + 1);
        return true;
    }

    public bool DecrementLevel(string id)
    {
        if (GetLevel(id) == 0)
            return false;

        SetLevel(id, GetLevel(id) - 1);
        return true;
    }

    public void ResetAll()
    {
        if (_levels.Count == 0)
            return;

        _levels.Clear();
        LevelsReset?.Invoke();
    }

    public object CaptureState() => new UpgradesState { Levels = new(_levels) };

    /// <summary>
    /// Replaces all levels; a state of null or another type leaves none. The record is checked
    /// before anything is cleared.
    /// </summary>
    public void RestoreState(object? state)
    {
        var record = state as UpgradesState;
        record?.Check();
        Dictionary<string, int> saved = record?.Levels ?? [];
        _levels.Clear();
        foreach ((string id, int level) in saved)
            _levels[id] = GetKind(id) == UpgradeKind.Artifact ? Math.Min(level, ArtifactMaxLevel) : level;

        // Raised only once all levels are stored, so a listener that reads other upgrades finds
        // them restored. Levels of 0 are passed over, and LevelsReset follows in every case.
        foreach (string id in saved.Keys.Where(id => GetLevel(id) > 0))
            UpgradePurchased?.Invoke(id);
        LevelsReset?.Invoke();
    }

    private bool IsOnSale(UpgradeConfig config) => !IsMaxed(config.Id) && ArePrerequisitesMet(config, GetLevel(config.Id) + 1);

    private void SetLevel(string id, int level)
    {
        _levels[id] = level;
        UpgradePurchased?.Invoke(id);
    }
}
