using Hollowspire.Domain.Artifacts;

namespace Hollowspire.View.UI.Case;

/// <summary>
/// A developer's look at the reel and the banner with a made-up prize. It asks the service for nothing: no roll, no reward and
/// no cooldown.
/// </summary>
public sealed partial class CaseView
{
    /// <summary>The preview's prize, unless <see cref="DebugRandomOutcome"/> picks one at random.</summary>
    internal CaseOutcome DebugOutcome = CaseOutcome.Buff10x;

    internal bool DebugRandomOutcome = true;

    public void DebugSpinRoulette()
    {
        if (!IsBound)
        {
            Log.Warning("[CaseView] Case roulette debug spin works in Play Mode.");
            return;
        }

        if (_isSpinning)
            return;

        CaseRollResult result = CreateDebugRollResult();
        _isSpinning = true;
        UpdateButtonState();
        Audio?.PlayOneShot(OpenSfx);
        if (Roulette is null)
            OnDebugSpinComplete(result);
        else
            Roulette.Spin(result, () => OnDebugSpinComplete(result));
    }

    private static string DebugInfo(CaseOutcome outcome) => outcome switch
    {
        CaseOutcome.GirlLevelUp => "+1 Lv",
        CaseOutcome.FlatGain => "+1000",
        CaseOutcome.FlatLoss => "-1000",
        CaseOutcome.Buff2x => "x2 10s",
        CaseOutcome.Buff10x => "x10 20s",
        CaseOutcome.Debuff => "x0.5 60s",
        _ => outcome.ToString(),
    };

    private CaseRollResult CreateDebugRollResult()
    {
        CaseOutcome outcome = DebugRandomOutcome ? (CaseOutcome)Random.Index(6) : DebugOutcome;
        bool positive = outcome is CaseOutcome.FlatGain or CaseOutcome.Buff2x or CaseOutcome.Buff10x;
        var result = new CaseRollResult(outcome, DebugInfo(outcome), IsPositive: positive);
        return outcome == CaseOutcome.GirlLevelUp ? FillDebugGirl(result) : result;
    }

    private CaseRollResult FillDebugGirl(CaseRollResult result)
    {
        IReadOnlyList<int>? slots = _girls?.GetFreeLevelEligibleSlots();
        int slot = slots is { Count: > 0 } ? Random.Pick(slots) : 1;
        string name = _girls?.GetDisplayName(slot) ?? "Debug Girl";
        return result with { GirlSlot = slot, GirlName = name, Info = "+1 " + name, IsPositive = true };
    }

    // The spin stays marked until the banner has closed, which never waits for an effect that was never started.
    private void OnDebugSpinComplete(CaseRollResult result)
    {
        ShowResultBanner(result, followsEffect: false);
        PlayWinFx(result);
        if (IsBound)
            UpdateButtonState();
    }
}
