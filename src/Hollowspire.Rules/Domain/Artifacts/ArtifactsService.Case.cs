/*
 * Opens a case with one of six outcomes: a free girl level, a gain or loss of Vyre, one of two
 * buffs, or a debuff. TryOpenCase checks readiness and rolls, and ApplyCaseOutcome carries the
 * outcome out and raises CaseOpened. TryOpenCase does not start the cooldown: the caller does so
 * with StartCaseCooldown, and until then the case stays ready. TickCase advances the cooldown and
 * the effects.
 */
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Artifacts.Timers;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Domain.Artifacts;

public sealed partial class ArtifactsService
{
    private const float CASE_COOLDOWN = 60;
    private const double CASE_FLAT_FRACTION = 0.02;
    private const double CASE_FLAT_FLOOR = 1000;
    private const float CASE_BUFF2_DURATION = 10;
    private const double CASE_BUFF2_MULTIPLIER = 2;
    private const float CASE_BUFF10_DURATION = 20;
    private const double CASE_BUFF10_MULTIPLIER = 10;
    private const float CASE_DEBUFF_DURATION = 60;
    private const double CASE_DEBUFF_MULTIPLIER = 0.5;

    private readonly Countdown _caseCooldown = new();
    private readonly TimedEffect _caseBuff2 = new(CASE_BUFF2_MULTIPLIER, CASE_BUFF2_DURATION);
    private readonly TimedEffect _caseBuff10 = new(CASE_BUFF10_MULTIPLIER, CASE_BUFF10_DURATION);
    private readonly TimedEffect _caseDebuff = new(CASE_DEBUFF_MULTIPLIER, CASE_DEBUFF_DURATION);
    private readonly EffectGroup _caseEffects;

    public event Action<CaseOutcome, string>? CaseOpened;

    public event Action? CaseEffectEnded;

    public bool CaseReady => Owns(CASE_ID) && !_caseCooldown.IsRunning;

    public float CaseCooldownLeft => _caseCooldown.Left;

    /// <summary>
    /// Both buffs may run at once, so this is the time until the later one ends.
    /// </summary>
    public float CaseBuffLeft => Math.Max(_caseBuff2.Left, _caseBuff10.Left);

    public float CaseDebuffLeft => _caseDebuff.Left;

    public CaseRollResult TryOpenCase()
    {
        // A refusal also carries the FlatLoss outcome, with the reason as its info text; nothing
        // is charged and CaseOpened is not raised.
        if (!CaseReady)
            return new CaseRollResult(CaseOutcome.FlatLoss, Owns(CASE_ID) ? "case cooldown" : "case locked");

        // Fetched once for both the roll and the pick, so a level-up rolled here has at least one
        // candidate.
        IReadOnlyList<int> eligibleGirls = EligibleGirlSlots();
        return ApplyCaseOutcome(RollCaseOutcome(canLevelGirl: eligibleGirls.Count > 0), eligibleGirls);
    }

    public void StartCaseCooldown() => _caseCooldown.Start(CASE_COOLDOWN);

    public void DebugForceCaseOutcome(CaseOutcome outcome)
    {
        // Skips the ownership check and the roll, so a forced level-up may find no candidate and
        // report that no girl is available.
        _caseCooldown.Clear();
        ApplyCaseOutcome(outcome, EligibleGirlSlots());
        StartCaseCooldown();
    }

    private static CaseRollResult StartCaseEffect(CaseOutcome outcome, TimedEffect effect)
    {
        effect.Start();
        // The invariant culture keeps the decimal point, so the debuff reads x0.5 in any locale.
        string info = FormattableString.Invariant($"x{effect.Factor} {effect.Left:0}s");
        return new CaseRollResult(outcome, info, IsPositive: effect.Factor > 1);
    }

    private void TickCase(float dt)
    {
        _caseCooldown.Tick(dt);
        if (_caseEffects.Tick(dt))
            CaseEffectEnded?.Invoke();
    }

    private IReadOnlyList<int> EligibleGirlSlots() => _girls?.GetFreeLevelEligibleSlots() ?? [];

    /// <summary>
    /// The bounds are cumulative: 25% level-up, 20% gain, 20% loss, 15% double buff, 15% debuff and
    /// 5% tenfold buff. With no girl to level, rolls below 25 fall through to the next arm, and the
    /// gain rises to 45%.
    /// </summary>
    private CaseOutcome RollCaseOutcome(bool canLevelGirl) => _random.Index(100) switch
    {
        < 25 when canLevelGirl => CaseOutcome.GirlLevelUp,
        < 45 => CaseOutcome.FlatGain,
        < 65 => CaseOutcome.FlatLoss,
        < 80 => CaseOutcome.Buff2x,
        < 95 => CaseOutcome.Debuff,
        _ => CaseOutcome.Buff10x,
    };

    private CaseRollResult ApplyCaseOutcome(CaseOutcome outcome, IReadOnlyList<int> eligibleGirls)
    {
        CaseRollResult result = outcome switch
        {
            CaseOutcome.GirlLevelUp => GrantCaseLevel(eligibleGirls),
            CaseOutcome.FlatGain => GrantCaseVyre(),
            CaseOutcome.FlatLoss => TakeCaseVyre(),
            CaseOutcome.Buff2x => StartCaseEffect(outcome, _caseBuff2),
            CaseOutcome.Buff10x => StartCaseEffect(outcome, _caseBuff10),
            CaseOutcome.Debuff => StartCaseEffect(outcome, _caseDebuff),
            _ => new CaseRollResult(outcome, ""),
        };
        // Raised once the outcome has been applied, so handlers see its effects.
        CaseOpened?.Invoke(outcome, result.Info);
        return result;
    }

    private CaseRollResult GrantCaseLevel(IReadOnlyList<int> eligibleGirls)
    {
        // Slots count from 1, so 0 means no candidate and fails the next check.
        int slot = eligibleGirls.Count > 0 ? _random.Pick(eligibleGirls) : 0;
        // Comparing with true covers both a refused grant and a missing girl service, so _girls is
        // not null below.
        if (slot < 1 || _girls?.GrantFreeLevel(slot) != true)
            return new CaseRollResult(CaseOutcome.GirlLevelUp, "no girl available");

        string name = _girls.GetDisplayName(slot) ?? $"Girl {slot}";
        return new CaseRollResult(CaseOutcome.GirlLevelUp, $"+1 {name}", slot, name, IsPositive: true);
    }

    private CaseRollResult GrantCaseVyre()
    {
        BigNumber amount = ComputeCaseFlatAmount();
        Pay(amount);
        return new CaseRollResult(CaseOutcome.FlatGain, $"+{amount.ToShortString()}", VyreDelta: amount, IsPositive: true);
    }

    private CaseRollResult TakeCaseVyre()
    {
        BigNumber amount = ComputeCaseFlatAmount();
        // The loss is capped at the balance, with a negative balance taken as zero: holding 300, a
        // computed loss of 1000 becomes 300, and the result reports 300 as well.
        if (_wallet is not null)
            amount = BigNumber.Min(amount, BigNumber.Max(_wallet.Get(CurrencyId.Vyre), BigNumber.Zero));

        TryCharge(amount);
        return new CaseRollResult(CaseOutcome.FlatLoss, $"-{amount.ToShortString()}", VyreDelta: BigNumber.Zero - amount);
    }

    private BigNumber ComputeCaseFlatAmount() => ShareOfLifetime(CASE_FLAT_FRACTION, CASE_FLAT_FLOOR);

    private void ResetCase()
    {
        _caseCooldown.Clear();
        _caseEffects.Clear();
    }
}
