/*
 * Sells an artifact for Vyre and perks for tears, and pays out tears when a boss fight is lost.
 * Both kinds of purchase take one path: test the level, take the price from the wallet, raise the
 * level, write the stored copy, and only then raise the event, so a listener finds the new level
 * in place. The constructor reads the stored copy back through RestoreState. The bonus getters
 * hold no state of their own and work from the perk levels at each call.
 */
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Wallet;
using Hollowspire.Engine.Storage;
using Hollowspire.Services.Save;
using static Hollowspire.Domain.Ruzuvud.RuzuvudPerkId;

namespace Hollowspire.Domain.Ruzuvud;

/// <inheritdoc cref="IRuzuvudService"/>
public sealed partial class RuzuvudService : IRuzuvudService, ISavable
{
    public const double ArtifactBaseCost = 5e15;
    public const double ArtifactCostGrowth = 3;
    public const int ArtifactMaxLevel = 10;
    public const string PLAYER_PREFS_KEY = "hollowspire.ruzuvud.v1";

    private const int NoCap = int.MaxValue;
    private const double FloorsPerTear = 50;
    private const double GreedIncomePerLevel = 0.1;
    private const double EchoIncomePerLevel = 0.25;
    private const double MagnetRewardPerLevel = 0.15;
    private const double DoubleBossChancePerLevel = 0.05;
    private const double MaxDoubleBossChance = 0.5;

    /// <summary>
    /// The ids must run from 0 without gaps: _perkLevels has one slot for each entry here and is
    /// indexed by the id's number.
    /// </summary>
    private static readonly Dictionary<RuzuvudPerkId, (double BaseCost, double Growth, int MaxLevel)> PerkConfig = new()
    {
        [E1_EssenceOfGreed] = (5, 1.5, NoCap),
        [E2_VyreMagnet] = (8, 1.5, NoCap),
        [E3_Resurrection] = (20, 2, 5),
        [E4_DarkEcho] = (50, 2, NoCap),
        [E5_DoubleBoss] = (30, 1.7, 10),
        [E6_Curse] = (80, 1.5, NoCap),
    };

    private readonly int[] _perkLevels = new int[PerkConfig.Count];
    private readonly IWalletService _wallet;
    private readonly StoredCopy<RuzuvudSaveState> _copy;

    public RuzuvudService(IWalletService wallet, IStoredSettings settings)
    {
        _wallet = wallet;
        _copy = new StoredCopy<RuzuvudSaveState>(settings, PLAYER_PREFS_KEY);
        RestoreState(_copy.Read());
    }

    public event Action<RuzuvudPerkId, int>? PerkUpgraded;

    public event Action<int>? ArtifactUpgraded;

    public event Action<int>? TearsEarned;

    public int ArtifactLevel { get; private set; }

    public bool ArtifactPurchased => ArtifactLevel > 0;

    /// <summary>The Vyre that the step up from a level costs; from level 0 that is the purchase.</summary>
    public static double ArtifactCostFrom(int level) => Saturating.Finite(ArtifactBaseCost * Math.Pow(ArtifactCostGrowth, level));

    public bool TryBuyArtifact() => !ArtifactPurchased && TryRaiseArtifact();

    public bool TryUpgradeArtifact() => ArtifactPurchased && ArtifactLevel < ArtifactMaxLevel && TryRaiseArtifact();

    public int GetPerkLevel(RuzuvudPerkId perkId) => _perkLevels[(int)perkId];

    public int GetPerkMaxLevel(RuzuvudPerkId perkId) => PerkConfig[perkId].MaxLevel;

    /// <summary>
    /// Grows by a power of the present level: E1_EssenceOfGreed at level 2 costs 5 * 1.5^2 = 11.25
    /// tears.
    /// </summary>
    public double GetNextPerkCost(RuzuvudPerkId perkId) =>
        Saturating.Finite(PerkConfig[perkId].BaseCost * Math.Pow(PerkConfig[perkId].Growth, GetPerkLevel(perkId)));

    public bool TryUpgradePerk(RuzuvudPerkId perkId)
    {
        // The cap is tested first, because TryPay takes the tears as soon as the balance covers
        // them.
        if (GetPerkLevel(perkId) >= GetPerkMaxLevel(perkId) || !_wallet.TryPay(CurrencyId.RuzuvudTears, GetNextPerkCost(perkId)))
            return false;

        int level = ++_perkLevels[(int)perkId];
        SaveToPrefs();
        PerkUpgraded?.Invoke(perkId, level);
        return true;
    }

    public void TriggerDeathPayout(int floorAtDeath)
    {
        // Floor 120 with the artifact at level 3 gives 120 * 3 / 50 = 7.2, so 7 tears. The product
        // is made in double so that it can't overflow an int. Without the artifact it is 0 and
        // nothing is paid.
        int tears = int.CreateSaturating(Math.Floor((double)floorAtDeath * ArtifactLevel / FloorsPerTear));
        if (tears <= 0)
            return;

        // The wallet applies its income multiplier to this amount, while TearsEarned carries the
        // tears before it.
        _wallet.Add(CurrencyId.RuzuvudTears, BigNumber.FromLong(tears));
        TearsEarned?.Invoke(tears);
    }

    /// <summary>
    /// The two perks add up rather than multiply: levels 3 and 2 give 1 + 0.3 + 0.5 = 1.8.
    /// </summary>
    public double GetGlobalDpsMultFromRuzuvudPerks() =>
        1 + GreedIncomePerLevel * GetPerkLevel(E1_EssenceOfGreed) + EchoIncomePerLevel * GetPerkLevel(E4_DarkEcho);

    public double GetRewardMult() => 1 + MagnetRewardPerLevel * GetPerkLevel(E2_VyreMagnet);

    public int GetReviveCount() => GetPerkLevel(E3_Resurrection);

    /// <summary>
    /// The limit matters for restored levels, which may lie above the perk's cap of 10.
    /// </summary>
    public double GetDoubleBossChance() => Math.Min(DoubleBossChancePerLevel * GetPerkLevel(E5_DoubleBoss), MaxDoubleBossChance);

    public int GetDoblestCap() => GetPerkLevel(E6_Curse);

    /// <summary>Takes away the artifact and every perk, and deletes the stored copy.</summary>
    public void ResetAll()
    {
        ArtifactLevel = 0;
        Array.Clear(_perkLevels);
        _copy.Delete();
    }

    /// <summary>
    /// Tests neither cap nor ownership; its two callers do that before they call.
    /// </summary>
    private bool TryRaiseArtifact()
    {
        if (!_wallet.TryPay(CurrencyId.Vyre, ArtifactCostFrom(ArtifactLevel)))
            return false;

        ArtifactLevel++;
        SaveToPrefs();
        ArtifactUpgraded?.Invoke(ArtifactLevel);
        return true;
    }
}
