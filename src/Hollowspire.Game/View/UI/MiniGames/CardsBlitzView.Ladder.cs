/*
 * Turns a blitz's click count into a multiplier and draws it as a counter, a progress bar and a
 * column of tier rows. ResetLadder prepares the rows when a blitz starts, and OnClickRegistered
 * then redraws them from the service's count after each click. ComputeMultiplierForClicks is also
 * handed to the service in Bind, so the number on the screen and the one the service gets follow
 * the same rule. Past the target the top row leaves its fixed multiplier and keeps growing.
 */
using Hollowspire.View.Effects;
using Hollowspire.View.UI.Hud;

namespace Hollowspire.View.UI.MiniGames;

// The ladder of tiers: what a number of clicks is worth, and how it is shown.
public sealed partial class CardsBlitzView
{
    private const int MinBuffClicks = 10;
    private const float OverflowMultiplierPerClick = 0.1f;
    private const int TopTier = CardsTiers.TierCount - 1;
    private const float ReachedLightening = 0.35f;
    private const float UnreachedDarkening = 0.22f;
    private const float OverflowPulseRate = 8;
    private const float OverflowPulseDepth = 0.8f;

    /// <summary>
    /// Indexed by tier, as are the colours below, so both need an entry for each tier up to
    /// TopTier.
    /// </summary>
    private static readonly float[] TierMultipliers = [1.1f, 1.1f, 1.1f, 1.15f, 1.4f, 2, 3, 4.7f, 7, 10];
    private static readonly Color OverflowColor = new(1, 0.85f, 0.3f);

    private static readonly Color[] TierColors =
    [
        new(0.2f, 0.47f, 0.95f), new(0.2f, 0.62f, 0.95f), new(0.16f, 0.78f, 0.92f), new(0.16f, 0.82f, 0.58f), new(0.36f, 0.82f, 0.3f),
        new(0.72f, 0.85f, 0.2f), new(0.98f, 0.82f, 0.18f), new(0.97f, 0.55f, 0.13f), new(0.9f, 0.16f, 0.16f), new(0.52f, 0.07f, 0.12f),
    ];

    internal Caption CounterLabel = null!;
    internal Image ProgressFill = null!;

    /// <summary>From the lowest tier up, as are <see cref="TierMulLabels"/>.</summary>
    internal Image[] TierRowBgs = [];

    internal Label[] TierMulLabels = [];

    /// <summary>
    /// The highest tier already celebrated in this blitz, or -1 before the first, so that reaching
    /// tier 0 counts as a step up.
    /// </summary>
    private int _lastTier;

    private int TargetClicks => _artifacts.CardsBlitzTargetClicks;

    /// <summary>
    /// Fewer than 10 clicks are worth 1, whatever their tier. Beyond the target each click adds 0.1
    /// to the top multiplier, so 5 extra clicks give 10 + 0.5 = 10.5. The target itself still takes
    /// its tier's value.
    /// </summary>
    public double ComputeMultiplierForClicks(int clicks) =>
        clicks < MinBuffClicks ? 1 :
        clicks > TargetClicks ? OverflowMultiplierPerClick * (clicks - TargetClicks) + TierMultipliers[TopTier] :
        TierMultipliers[CardsTiers.TierOf(clicks)];

    private void ResetLadder()
    {
        _lastTier = -1;
        // The labels are written anew for each blitz because an overflow replaces the top one. The
        // format keeps a second decimal only where there is one: ×1.15, but ×2.0.
        for (int tier = 0; tier <= TopTier; tier++)
            TierMulLabels[tier].Text = $"×{TierMultipliers[tier]:0.0#}";
        ShowClicks(0);
    }

    private void OnClickRegistered()
    {
        ShowClicks(_artifacts.CardsBlitzClicks);
        int tier = CardsTiers.TierOf(_artifacts.CardsBlitzClicks);
        // The effects play once for each new highest tier. They grow with it, from 8 sparks at
        // tier 0 to 26 at tier 9.
        if (tier <= _lastTier)
            return;

        _lastTier = tier;
        TierRowBgs[tier].Pop(from: 1.08f, seconds: 0.2f);
        SparkFx.Instance?.Burst(ClickButton.ScreenPosition, TierColors[tier], count: 2 * tier + 8, speed: 30 * tier + 380, size: 26);
        Shakes.Play(intensity: 0.012f * tier + 0.08f, duration: 0.1f);
    }

    private void ShowClicks(int clicks)
    {
        CounterLabel.Words = () => CounterText(clicks);
        ProgressFill.FillAmount = (float)clicks / TargetClicks;

        int reached = CardsTiers.TierOf(clicks);
        for (int tier = 0; tier <= TopTier; tier++)
        {
            TierRowBgs[tier].Color =
                tier < reached ? TierColors[tier] :
                tier == reached ? Color.Lerp(TierColors[tier], Color.White, ReachedLightening) :
                Color.Lerp(TierColors[tier], Color.Black, UnreachedDarkening);
        }

        // The overflow look has to come after the loop, which has just given the top row its
        // ordinary colour. The pulse is sampled from real time at each call.
        if (clicks <= TargetClicks)
            return;

        float pulse = Calc.Wave(Time.UnscaledNow * OverflowPulseRate) * OverflowPulseDepth;
        TierRowBgs[TopTier].Color = Color.Lerp(TierColors[TopTier], OverflowColor, pulse);
        TierMulLabels[TopTier].Text = $"×{ComputeMultiplierForClicks(clicks):0.0}";
    }

    private string CounterText(int clicks)
    {
        double multiplier = ComputeMultiplierForClicks(clicks);
        // Each tier's multiplier is above 1, so this holds only below MinBuffClicks, where the
        // text tells how many clicks the first cell needs.
        if (multiplier <= 1)
        {
            return string.Format(
                Loc.T("{0} / {1}    (need {2} clicks for first cell)", "{0} / {1}    (нужно {2} кликов до первой ячейки)"),
                clicks, TargetClicks, MinBuffClicks);
        }

        return clicks > TargetClicks
            ? string.Format(
                Loc.T("{0}    +{1} OVERFLOW    →    ×{2:0.0}", "{0}    +{1} СВЕРХ    →    ×{2:0.0}"),
                clicks, clicks - TargetClicks, multiplier)
            : string.Format(
                Loc.T("{0} / {1}    Cell {2}/{3}    →    ×{4:0.0}", "{0} / {1}    Ячейка {2}/{3}    →    ×{4:0.0}"),
                clicks, TargetClicks, CardsTiers.TierOf(clicks) + 1, CardsTiers.TierCount, multiplier);
    }
}
