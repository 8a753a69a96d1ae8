/*
 * Ties the artifacts together. Tick advances their timers, ResetRunState returns them to a fresh
 * run, and GetVyreMultiplier folds their running effects into one factor. Buying an artifact's
 * first level reaches OnUpgradePurchased, which shortens its first wait. Most collaborators may be
 * null: the small helpers at the end then read a level as 0, drop a payment or refuse a charge.
 * Meta progression and the damage provider are set after construction.
 */
using Hollowspire.Configs;
using Hollowspire.Configs.Upgrades;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Artifacts.Timers;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Domain.Stairs;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Domain.Wallet;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Domain.Artifacts;

/// <inheritdoc cref="IArtifactsService"/>
public sealed partial class ArtifactsService : IArtifactsService
{
    /// <summary>
    /// Replaces the usual spawn interval or cooldown once, after the first purchase.
    /// </summary>
    private const float FIRST_ARTIFACT_SPAWN_DELAY = 2;

    private readonly IUpgradeService? _upgrades;
    private readonly IWalletService? _wallet;
    private readonly UpgradeCatalog? _catalog;
    private readonly IStairsService? _stairs;
    private readonly IMetaService? _meta;
    private readonly PhoneQuestionPool? _questionPool;
    private readonly IGirlsService? _girls;
    private readonly IRandom _random;
    /// <summary>
    /// Null until SetMetaProgression is called; the tea cup code then reckons with no bonus.
    /// </summary>
    private IMetaProgressionService? _metaProgression;
    private Func<BigNumber>? _statsDpcProvider;

    public ArtifactsService(
        IUpgradeService? upgrades,
        IWalletService? wallet,
        UpgradeCatalog? catalog,
        IStairsService? stairs,
        IMetaService? meta,
        PhoneQuestionPool? questionPool,
        IGirlsService? girls,
        IRandom random)
    {
        _upgrades = upgrades;
        _wallet = wallet;
        _catalog = catalog;
        _stairs = stairs;
        _meta = meta;
        _questionPool = questionPool;
        _girls = girls;
        _random = random;

        // NextTeacupSpawnInterval reads _random, so _random has to be assigned before this window
        // can ask for a wait.
        _teaCup = new RecurringWindow(TEACUP_CLICK_WINDOW, NextTeacupSpawnInterval);
        _phone = new RecurringWindow(PHONE_ANSWER_WINDOW, () => random.Range(PHONE_SPAWN_MIN, PHONE_SPAWN_MAX));
        _battle = new RecurringWindow(BATTLES_DURATION, () => random.Range(BATTLES_SPAWN_MIN, BATTLES_SPAWN_MAX));
        _monster = new RecurringWindow(MONSTER_FIGHT_DURATION, () => random.Range(MONSTERS_SPAWN_MIN, MONSTERS_SPAWN_MAX));
        _caseEffects = new EffectGroup(_caseBuff2, _caseBuff10, _caseDebuff);

        // These three begin with a wait. The first monster does not.
        _teaCup.Close();
        _phone.Close();
        _battle.Close();

        // Without an upgrade service nothing is subscribed, and LevelOf reads 0 for each id.
        upgrades?.UpgradePurchased += OnUpgradePurchased;
    }

    /// <summary>
    /// Asks the provider on each read, so the value follows the current stats; zero without a
    /// provider.
    /// </summary>
    private BigNumber Dpc => _statsDpcProvider?.Invoke() ?? BigNumber.Zero;

    public void SetMetaProgression(IMetaProgressionService? mp) => _metaProgression = mp;

    /// <summary>Sets where the damage per click comes from. Without it there are no monsters and no mega crits.</summary>
    public void SetMonsterStatsDpcProvider(Func<BigNumber>? provider) => _statsDpcProvider = provider;

    public double GetVyreMultiplier()
    {
        // The totem bonuses are summed before they multiply: the Dpc totem makes the bracket 1 +
        // 0.25 + 0 = 1.25, and a running tea cup buff of 2 brings that to 2.5. Only one totem is
        // active, so at most one of the two bonuses counts.
        double effects = _teaCupBuff.Factor * _coin.Factor * _pistol.Factor * CardsBlitzActiveMultiplier
            * (1 + GetTotemDpcBonus() + GetTotemDpsBonus()) * _caseEffects.Factor * FrenzyFactor;
        double multiplier = GetCompositeArtifactMultiplier() * effects;
        return _meta is null
            ? multiplier
            : Saturating.Finite(multiplier * _meta.GetDpcMultiplier() * _meta.GetDpsMultiplier() * _meta.GetGlobalVyreMultiplier());
    }

    public void Tick(float deltaTime)
    {
        // A paused or backward step must not move the timers.
        if (deltaTime <= 0)
            return;

        // An artifact with a timer needs its line here, or its cooldown would never run out. The
        // order also sets which artifact's events come first within a tick.
        TickTeaCup(deltaTime);
        TickPhone(deltaTime);
        TickCoin(deltaTime);
        TickCase(deltaTime);
        TickCar(deltaTime);
        TickBattles(deltaTime);
        TickFrenzy(deltaTime);
        TickPistol(deltaTime);
        TickCardsBlitz(deltaTime);
        TickMonsters(deltaTime);
        _totemSwapCooldown.Tick(deltaTime);
    }

    public void ResetRunState()
    {
        // Both are read before the resets below clear them.
        bool cupWasUp = TeaCupAvailable;
        bool wasDriving = CarActive;

        ResetTeaCup();
        _phone.Reset();
        _coin.Reset();
        ResetCase();
        _car.Reset();
        ResetBattles();
        _frenzy.Reset();
        ResetPistol();
        ResetCardsBlitz();
        ResetMonsters();
        ResetTotems();
        ResetDice();
        RhythmStreak = 0;

        // Raised after the resets, so that listeners read the fresh state. A cup that was up goes
        // unclaimed, which is why it is reported as expired.
        if (cupWasUp)
            TeaCupExpired?.Invoke();
        if (wasDriving)
            CarEnded?.Invoke();
    }

    // An artifact shows itself soon after its first level is bought, unless it is already in use.
    private void OnUpgradePurchased(string upgradeId)
    {
        // Later levels must not disturb a wait that is already running.
        if (LevelOf(upgradeId) != 1)
            return;

        // The guards leave an open window, a drive or an aimed shot alone. Ids without a wait of
        // their own, such as TOTEMS_ID, fall through to null and start nothing. A first pistol,
        // for example, becomes ready after 2 instead of at once.
        Countdown? firstWait = upgradeId switch
        {
            TEACUP_ID when !TeaCupAvailable => _teaCup.SpawnTimer,
            PHONE_ID when !PhoneCallActive => _phone.SpawnTimer,
            COIN_ID => _coin.Cooldown,
            CASE_ID => _caseCooldown,
            CAR_ID when !CarActive => _car.Cooldown,
            PISTOL_ID when !PistolArmed => _pistol.Cooldown,
            FRENZY_ID when !FrenzyActive => _frenzy.Cooldown,
            MONSTERS_ID when !MonsterActive => _monster.SpawnTimer,
            BATTLES_ID when !BattlePending && !BattleActive => _battle.SpawnTimer,
            CARDS_ID when !CardsBlitzActive => _cardsBlitzCooldown,
            _ => null,
        };
        firstWait?.Start(FIRST_ARTIFACT_SPAWN_DELAY);
    }

    /// <summary>
    /// A missing service and a negative level both count as 0, so Owns is false for them.
    /// </summary>
    private int LevelOf(string id) => Math.Max(_upgrades?.GetLevel(id) ?? 0, 0);

    private bool Owns(string id) => LevelOf(id) > 0;

    private void Pay(BigNumber vyre) => _wallet?.Add(CurrencyId.Vyre, vyre);

    /// <summary>
    /// False without a wallet, so callers see a charge that can't be made as refused.
    /// </summary>
    private bool TryCharge(BigNumber vyre) => _wallet?.TrySpend(CurrencyId.Vyre, vyre) ?? false;

    /// <summary>
    /// With a fraction of 0.01 and a floor of 50, a lifetime of 3000 gives 30 and is raised to 50,
    /// while 20000 gives 200. Without a wallet the floor is the result.
    /// </summary>
    private BigNumber ShareOfLifetime(double fraction, double floor) =>
        BigNumber.Max((_wallet?.GetLifetime(CurrencyId.Vyre) ?? BigNumber.Zero) * fraction, BigNumber.FromDouble(floor));
}
