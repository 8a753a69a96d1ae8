/*
 * Moves the climb from stair to stair by comparing the wallet's lifetime Vyre with the current
 * stair's requirement, so spending never sets the climb back. Tick either climbs at once through
 * the boss shortcut or lets Advance count the time for which the requirement is met. Climb moves
 * the index on and has ComputeCurrentStair work out the new config, gold and requirement, which
 * also happens after a jump or a new meta service or provider. No gold is paid here: StairCleared
 * hands the amount to its listeners. Only the index is saved, and the rest is computed from it.
 */
using Hollowspire.Configs.Stairs;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Meta;
using Hollowspire.Domain.Wallet;
using Hollowspire.Services.Save;

namespace Hollowspire.Domain.Stairs;

public sealed class StairsService : IStairsService, ISavable
{
    /// <summary>Seconds between two climb steps.</summary>
    public const float DefaultStepDelay = 1.8f;

    /// <summary>Seconds for which the progress must meet the requirement.</summary>
    public const float MIN_FLOOR_TIME = 1;

    /// <summary>How much more than the stair just climbed a stair asks for, when by itself it would ask for no more.</summary>
    private const double CatchUpGrowth = 1.05;

    /// <summary>The share of a boss's requirement that is enough with the pride node.</summary>
    private const double BossShortcutShare = 0.85;

    private static readonly BigNumber FallbackRequirement = BigNumber.FromDouble(10);
    private static readonly BigNumber FallbackGold = BigNumber.FromDouble(5);

    private readonly StairCurveConfig? _curve;
    private readonly StairTypePool? _pool;
    private readonly IWalletService? _wallet;
    private Func<int, BigNumber>? _manualRequirementProvider;
    private IMetaService? _meta;
    private IBossService? _boss;
    private double _transitionTimer;
    private float _stepCooldown;
    /// <summary>
    /// The lifetime progress last seen, not a balance; Advance compares with it to tell whether
    /// Vyre is coming in.
    /// </summary>
    private BigNumber _lastBalance;
    /// <summary>
    /// The requirement of the stair last climbed, which the next one must exceed. Zero at the start
    /// and after a jump, when there is nothing to exceed.
    /// </summary>
    private BigNumber _prevFloorRequirement;

    /// <summary>
    /// Without a wallet the progress stays zero, so no stair is cleared. Without a curve or pool
    /// the fallbacks and neutral multipliers stand in.
    /// </summary>
    public StairsService(StairCurveConfig? curve, StairTypePool? pool, IWalletService? wallet, float stepDelay, int startingIndex)
    {
        _curve = curve;
        _pool = pool;
        _wallet = wallet;
        CurrentStepDelay = Math.Max(stepDelay, 0);
        CurrentIndex = Math.Max(startingIndex, 0);
        ComputeCurrentStair();
        _lastBalance = CurrentVyreProgress;
    }

    public event Action<int>? StairChanged;

    public event Action<BigNumber, BigNumber>? StairDamaged;

    public event Action<int, BigNumber>? StairCleared;

    public event Action? ClimbStep;

    public int CurrentIndex { get; private set; }

    public BigNumber CurrentVyreProgress => _wallet?.GetLifetime(CurrencyId.Vyre) ?? BigNumber.Zero;

    public BigNumber CurrentVyreRequirement { get; private set; }

    public BigNumber CurrentGoldReward { get; private set; }

    public StairConfig? CurrentConfig { get; private set; }

    public float TransitionProgress => (float)Math.Clamp(_transitionTimer / MIN_FLOOR_TIME, 0, 1);

    public BigNumber CurrentHp => CurrentVyreProgress;

    public BigNumber CurrentMaxHp => CurrentVyreRequirement;

    public float CurrentStepDelay { get; }

    public string SaveKey => "stairs";

    public Type StateType => typeof(StairsState);

    private bool HasBossShortcut => _boss is { IsBossActive: true } && _meta?.GetMetaLevel(MetaCatalog.PRIDE_N1) > 0;

    /// <summary>
    /// Computes the stair afresh, which also drops an override. The meta multiplier is read only in
    /// that computation, so a later change inside the service counts from the next one.
    /// </summary>
    public void SetMeta(IMetaService? meta)
    {
        _meta = meta;
        ComputeCurrentStair();
    }

    /// <summary>Sets hand-made requirements by stair index. Where it gives zero, the curve holds.</summary>
    public void SetManualRequirementProvider(Func<int, BigNumber>? provider)
    {
        _manualRequirementProvider = provider;
        ComputeCurrentStair();
    }

    public void SetBoss(IBossService? boss) => _boss = boss;

    public void Tick(float deltaTime)
    {
        BigNumber progress = CurrentVyreProgress;
        // With the shortcut, a requirement of 1000 is met at 850, and the climb skips the
        // one-second wait.
        if (HasBossShortcut && Meets(progress, CurrentVyreRequirement * BossShortcutShare))
            Climb();
        else
            Advance(progress, deltaTime);
        // After a climb this sends the next stair's requirement with the progress read at the
        // start of the tick.
        StairDamaged?.Invoke(progress, CurrentVyreRequirement);
    }

    public void SetCurrentStair(int index)
    {
        CurrentIndex = Math.Max(index, 0);
        // Otherwise a jump back would be held up by the old stair: after one that asked for 500, a
        // stair worth 20 would ask for 525.
        _prevFloorRequirement = BigNumber.Zero;
        ComputeCurrentStair();
        _stepCooldown = CurrentStepDelay;
        _lastBalance = CurrentVyreProgress;
        StairChanged?.Invoke(CurrentIndex);
        StairDamaged?.Invoke(CurrentVyreProgress, CurrentVyreRequirement);
    }

    /// <summary>
    /// Multiplies the present values in place, so two calls compound. The next ComputeCurrentStair
    /// replaces both results.
    /// </summary>
    public void OverrideForCurrentStair(BigNumber requirementMultiplier, BigNumber goldMultiplier)
    {
        CurrentVyreRequirement *= requirementMultiplier;
        CurrentGoldReward *= goldMultiplier;
        _lastBalance = CurrentVyreProgress;
        StairDamaged?.Invoke(CurrentVyreProgress, CurrentVyreRequirement);
    }

    public object CaptureState() => new StairsState { CurrentIndex = CurrentIndex };

    public void RestoreState(object? state)
    {
        if (state is not StairsState saved)
            return;

        saved.Check();
        SetCurrentStair(saved.CurrentIndex);
    }

    /// <summary>
    /// A requirement of zero or less counts as unmet; otherwise it would be met by any progress and
    /// the climb would run on by itself.
    /// </summary>
    private static bool Meets(BigNumber progress, BigNumber requirement) => requirement.IsPositive && progress >= requirement;

    private void Advance(BigNumber progress, float deltaTime)
    {
        bool isLeaving = Meets(progress, CurrentVyreRequirement);
        // The time must be unbroken: one tick below the requirement starts it again. With ticks of
        // 0.4 seconds it reaches 0.4, 0.8 and 1.2, and the third one climbs.
        _transitionTimer = isLeaving ? _transitionTimer + deltaTime : 0;
        _stepCooldown -= Math.Max(deltaTime, 0);
        // A step needs both a spent cooldown and movement, which is either a met requirement or
        // progress made since the last tick.
        if (_stepCooldown <= 0 && (isLeaving || progress > _lastBalance))
        {
            ClimbStep?.Invoke();
            _stepCooldown = CurrentStepDelay;
        }

        // One tick climbs one stair at most, however long it is; the time left over is dropped.
        if (_transitionTimer >= MIN_FLOOR_TIME)
        {
            _transitionTimer = 0;
            Climb();
        }

        _lastBalance = progress;
    }

    private void Climb()
    {
        (int cleared, BigNumber gold) = (CurrentIndex, CurrentGoldReward);
        // Must be taken before ComputeCurrentStair overwrites the requirement, as must the gold
        // above. It includes any override, so the next stair asks for more than this one really
        // did.
        _prevFloorRequirement = CurrentVyreRequirement;
        CurrentIndex = Saturating.Add(CurrentIndex, 1);
        ComputeCurrentStair();
        StairCleared?.Invoke(cleared, gold);
        StairChanged?.Invoke(CurrentIndex);
        _stepCooldown = CurrentStepDelay;
    }

    private void ComputeCurrentStair()
    {
        CurrentConfig = _pool?.GetForStair(CurrentIndex);
        // Without a curve the whole product is null, so the fallback gold is used as it is,
        // without the config's multiplier.
        CurrentGoldReward = _curve?.GoldForStair(CurrentIndex) * (CurrentConfig?.GoldMultiplier ?? 1) ?? FallbackGold;

        BigNumber manual = _manualRequirementProvider?.Invoke(CurrentIndex) ?? BigNumber.Zero;
        // A positive manual value replaces the curve's, and either is then scaled by the config
        // and the meta service. The fallback requirement is scaled by the meta service alone.
        BigNumber? plain = manual.IsPositive ? manual : _curve?.HpForStair(CurrentIndex);
        BigNumber requirement = plain * (CurrentConfig?.HpMultiplier ?? 1) ?? FallbackRequirement;
        requirement *= _meta?.GetStairRequirementMultiplier() ?? 1;
        // After a stair that asked for 1000, a computed 800 or 1000 becomes 1050, while 1001
        // stays.
        CurrentVyreRequirement = requirement > _prevFloorRequirement ? requirement : _prevFloorRequirement * CatchUpGrowth;
    }
}
