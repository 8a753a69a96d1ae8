/*
 * Runs the boss fights by listening to the climb. A change to a stair on the boss interval opens
 * an encounter and raises that stair's requirement and gold; clearing the same stair wins it, and
 * Tick running the countdown out loses it. CurrentEncounter is the state they share, and each
 * ending sets it to null before raising its event, so listeners already see no active fight. The
 * meta services are optional and can be set after construction; without them their bonuses are
 * neutral.
 */
using Hollowspire.Configs.Boss;
using Hollowspire.Configs.Game;
using Hollowspire.Core.Math;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Domain.Stairs;

namespace Hollowspire.Domain.Boss;

public sealed class BossService : IBossService
{
    /// <summary>How long chronostasis holds the countdown at the start of a fight.</summary>
    private const float ChronostasisSeconds = 8;

    private const int FallbackInterval = 10;
    private const float FallbackTimerSeconds = 30;
    private const float FallbackHpMultiplier = 10;
    private const float FallbackGoldMultiplier = 5;

    private readonly IStairsService _stairs;
    private readonly GlobalGameConfig? _global;
    private readonly BossConfig? _bossConfig;
    private IMetaService? _meta;
    private IMetaProgressionService? _metaProgression;
    /// <summary>
    /// Seconds since the fight began, counted even while the countdown is held, because the
    /// chronostasis limit is measured against it.
    /// </summary>
    private float _elapsed;

    public BossService(IStairsService stairs, GlobalGameConfig? global, BossConfig? bossConfig)
    {
        _stairs = stairs;
        _global = global;
        _bossConfig = bossConfig;
        stairs.StairChanged += OnStairChanged;
        stairs.StairCleared += OnStairCleared;
    }

    public event Action<BossEncounter>? BossStarted;

    public event Action<BossEncounter>? BossWon;

    public event Action<BossEncounter>? BossFailed;

    public event Action<BossEncounter>? BossCancelled;

    public bool IsBossActive => CurrentEncounter is not null;

    public BossEncounter? CurrentEncounter { get; private set; }

    public float BossTimeLeft => CurrentEncounter?.TimeLeft ?? 0;

    public float BossTimeMax => CurrentEncounter?.TimeMax ?? 0;

    /// <summary>
    /// GREED_K holds the countdown for the whole fight, GREED_N1 only for the first 8 seconds.
    /// Without a meta service both comparisons with null are false and nothing is held.
    /// </summary>
    private bool IsCountdownHeld =>
        _meta?.GetMetaLevel(MetaCatalog.GREED_K) > 0 || (_elapsed < ChronostasisSeconds && _meta?.GetMetaLevel(MetaCatalog.GREED_N1) > 0);

    public void SetMeta(IMetaService? meta) => _meta = meta;

    public void SetMetaProgression(IMetaProgressionService? metaProgression) => _metaProgression = metaProgression;

    public void Tick(float deltaTime)
    {
        if (deltaTime <= 0 || CurrentEncounter is not { } encounter)
            return;

        // Read before the time is added, so a step that begins inside the hold is held in full: at
        // 7.9 s a step of 0.5 s costs nothing, and the next one, from 8.4 s, counts.
        bool isHeld = IsCountdownHeld;
        _elapsed += deltaTime;
        if (isHeld)
            return;

        encounter.TimeLeft -= deltaTime;
        if (encounter.TimeLeft <= 0)
            FailBoss(encounter);
    }

    public void CancelBoss()
    {
        if (CurrentEncounter is not { } encounter)
            return;

        CurrentEncounter = null;
        BossCancelled?.Invoke(encounter);
    }

    private void OnStairChanged(int stairIndex)
    {
        int everyN = ResolveBossEveryN();
        // Stair 0 has to be ruled out by itself, as 0 is a multiple of every interval. A running
        // fight is not replaced, so it must be ended before the climb moves to another boss stair.
        if (!IsBossActive && stairIndex > 0 && stairIndex % everyN == 0)
            StartBoss(stairIndex, everyN);
    }

    private void OnStairCleared(int clearedIndex, BigNumber goldReward)
    {
        if (CurrentEncounter is { } encounter && encounter.StairIndex == clearedIndex)
            WinBoss(encounter);
    }

    private void StartBoss(int stairIndex, int everyN)
    {
        int bossIndex = stairIndex / everyN;
        float timer = ComputeTimer(bossIndex) + (float)(_meta?.GetBossTimerSecondsBonus() ?? 0);
        var encounter = new BossEncounter(stairIndex, bossIndex, timer, _bossConfig);
        CurrentEncounter = encounter;
        _elapsed = 0;

        // The damage bonus divides the requirement: a multiplier of 10 with a bonus of 0.25 gives
        // 10 / 1.25 = 8.
        float requirement = (_bossConfig?.HpMultiplier ?? FallbackHpMultiplier)
            * (float)(_meta?.GetBossHpRequirementMultiplier() ?? 1)
            / (1 + (float)(_metaProgression?.GetBossDamageBonus() ?? 0));
        float gold = _bossConfig?.GoldMultiplier ?? FallbackGoldMultiplier;
        _stairs.OverrideForCurrentStair(BigNumber.FromDouble(requirement), BigNumber.FromDouble(gold));
        BossStarted?.Invoke(encounter);
    }

    private void WinBoss(BossEncounter encounter)
    {
        CurrentEncounter = null;
        BossWon?.Invoke(encounter);
    }

    private void FailBoss(BossEncounter encounter)
    {
        // Cleared before the climb moves, because a stair change during a fight is ignored and a
        // boss on the new stair would not start.
        CurrentEncounter = null;
        ApplyFailMode(encounter);
        BossFailed?.Invoke(encounter);
    }

    private void ApplyFailMode(BossEncounter encounter)
    {
        // Without a config there is no fail mode, and the climb stays where it is.
        if (_bossConfig is null)
            return;

        // The default goes to the stair just after the previous boss: losing on stair 30 with an
        // interval of 10 gives 30 - 10 + 1 = 21.
        _stairs.SetCurrentStair(_bossConfig.FailMode switch
        {
            BossFailMode.BackToZero => 0,
            BossFailMode.BackNStairs => encounter.StairIndex - _bossConfig.BackNStairs,
            _ => encounter.StairIndex - ResolveBossEveryN() + 1,
        });
    }

    private int ResolveBossEveryN() =>
        _bossConfig is { BossEveryNStairsOverride: > 0 and int interval } ? interval : _global?.BossEveryNStairs ?? FallbackInterval;

    private float ComputeTimer(int bossIndex)
    {
        if (_bossConfig is null)
            return FallbackTimerSeconds;

        // A curve value of 0 or less counts as 1, so that it cannot leave the fight without time:
        // a base of 30 s lasts 45 s at 1.5 and 30 s at 0.
        float factor = _bossConfig.TimerCurveByBossIndex.Evaluate(bossIndex);
        return _bossConfig.BaseTimerSeconds * (factor > 0 ? factor : 1);
    }
}
