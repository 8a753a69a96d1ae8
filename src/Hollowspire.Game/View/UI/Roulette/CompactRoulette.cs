/*
 * Plays a spin whose result is already decided. Spin starts SpinRoutine, which fills a strip with
 * made-up prizes around the real one at WinningIndex, slides the window in, and then moves the
 * strip by SetSpinProgress to an offset measured beforehand. CompleteSpin slides the window out
 * and reports back to the caller. One spin is staged at a time: the items, the routine and the
 * callback are fields that the next spin replaces.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Girls;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Timing;
using Hollowspire.View.UI.Companions;

namespace Hollowspire.View.UI.Roulette;

/// <summary>
/// The prize reel of the case. The service has already rolled and paid the prize: the reel slides up, runs a strip of prizes
/// past its middle, fast and then ever slower, stops with the real one under the marker, and slides away again.
/// </summary>
public sealed partial class CompactRoulette : GameView
{
    /// <summary>The index of the item that carries the real result.</summary>
    public const int WinningIndex = 45;

    /// <summary>
    /// Keeps the strip long enough to contain WinningIndex: 50 items end at index 49, leaving four
    /// tiles after the winner. Raising WinningIndex means raising this too.
    /// </summary>
    private const int LeastItems = 50;
    private const int MostItems = 70;

    /// <summary>
    /// Spin checks these two and the template before it starts the routine, which then relies on
    /// them being set.
    /// </summary>
    internal UiNode? ContentRect;
    internal UiNode? ViewportRect;
    internal Func<ReelItem>? ItemTemplate;

    internal int VisualItemsCount = 60;
    internal float ItemWidth = 100;
    internal float Spacing = 10;
    internal float SpinDuration = 4;
    internal float FadeDuration = 0.2f;
    internal float SlideDistance = 180;
    internal float HiddenScreenMargin = 32;
    internal float SlideInDuration = 0.42f;
    internal float SlideOutDuration = 0.32f;
    internal float SpinWobbleAmplitude = 10;
    internal float SpinWobbleFrequency = 31;
    internal Color PositiveColor = new(0.34f, 0.88f, 0.44f);
    internal Color NegativeColor = new(0.95f, 0.28f, 0.34f);
    internal Color RareColor = new(1, 0.78f, 0.22f);
    internal Sprite? VyreIcon;
    internal Sprite? CoinIcon;
    internal Color IconPositiveTint = Color.White;
    internal Color IconNegativeTint = new(0.78f, 0.82f, 0.94f);

    private readonly List<ReelItem> _items = [];
    private Action? _onComplete;
    private Routine? _spinRoutine;
    /// <summary>
    /// Optional: without it the reel still runs, with generic names and icons for companion prizes.
    /// </summary>
    private IGirlsService? _girls;
    /// <summary>
    /// The window's resting place, remembered at first use. It has to be read before the window is
    /// first moved away, or the hidden position would be taken for it.
    /// </summary>
    private Vector2? _shownPosition;

    /// <summary>The items of the last spin, from the left.</summary>
    internal IReadOnlyList<ReelItem> Items => _items;

    /// <summary>Stages a result that has already been applied, and calls back once the window has gone again.</summary>
    public void Spin(CaseRollResult result, Action? onComplete)
    {
        if (ContentRect is null || ViewportRect is null || ItemTemplate is null)
        {
            // With nothing to show, the callback still runs, so a caller waiting for the end isn't
            // left hanging.
            onComplete?.Invoke();
            return;
        }

        _onComplete = onComplete;
        // The routine and the tweens are stopped separately, since the travel outlives the routine
        // that started it. An old tween left running would move the new strip and, on finishing,
        // invoke the new callback too early.
        _spinRoutine?.Stop();
        Node.StopTweens();
        _spinRoutine = Node.Run(SpinRoutine(result));
    }

    protected override void Bind(ServiceLocator services) => services.TryGet(out _girls);

    protected override void OnDestroy() => Node.StopTweens();

    private IEnumerable<Wait> SpinRoutine(CaseRollResult result)
    {
        ClearItems();
        // Must precede CalculateTargetX, which needs the spacing the row really uses.
        SyncLayoutMetrics();
        PrepareWindowHidden();
        int count = Math.Clamp(VisualItemsCount, LeastItems, MostItems);
        for (int i = 0; i < count; i++)
        {
            ReelItem item = ItemTemplate!();
            // The tile is forced to ItemWidth because the stopping offset is computed from that
            // width, not measured from the tiles.
            item.Background.Size = new Vector2(ItemWidth, item.Background.Size.Y);
            ContentRect!.Add(item.Background);
            _items.Add(item);
            // Every tile but the winner is decoration; the result passed to Spin appears at
            // WinningIndex unchanged.
            FillItem(item, i == WinningIndex ? result : CreateFakeResult());
        }

        yield return Wait.Frame;

        ContentRect!.Position = ContentRect.Position with { X = 0 };
        // Fixed once for the whole spin. With a viewport 600 wide and the default width 100 and
        // spacing 10, it is 300 - (50 + 110 * 45) = -4700, so the strip travels left.
        float targetX = CalculateTargetX();
        bool shown = false;
        PlayWindowIn(() => shown = true);
        // The strip stands still until the window has finished sliding in.
        yield return Wait.Until(() => shown);

        // Linear on purpose: the slowing down is shaped in SetSpinProgress, and easing here would
        // bend that curve a second time.
        Node.Animate(TimeBase.Scaled)
            .Over(SpinDuration, progress => SetSpinProgress(progress, targetX), Ease.Linear)
            .Then(CompleteSpin);
    }

    private void SyncLayoutMetrics()
    {
        if (ContentRect?.Layout is Row row)
            Spacing = row.Spacing;
    }

    /// <summary>The strip's offset at which the middle of the winning item lies under the middle of the viewport.</summary>
    internal float CalculateTargetX() => ViewportRect!.Rect.Width / 2 - (ItemWidth / 2 + (ItemWidth + Spacing) * WinningIndex);

    /// <summary>
    /// Turns the spin's progress, 0 to 1, into the strip's offset by scaling the target with the
    /// travel curve and adding a small wobble.
    /// </summary>
    internal void SetSpinProgress(float progress, float targetX)
    {
        float amplitude = SpinWobbleAmplitude > 0 ? SpinWobbleAmplitude : 10;
        float frequency = SpinWobbleFrequency > 0 ? SpinWobbleFrequency : 31;
        // The factor (1 - progress) * progress is 0 at both ends and at most a quarter, so the
        // wobble dies out before the stop. With amplitude 10 and frequency 31 it is -2.5 halfway
        // through.
        float x = EvaluateFastThenSlowThenCrawl(progress) * targetX
            + (1 - progress) * progress * amplitude * MathF.Sin(MathF.PI * frequency * progress);
        // Lands exactly on the target, free of any rounding left by the curve and the sine.
        if (progress >= 0.999f)
            x = targetX;
        ContentRect!.Position = ContentRect.Position with { X = x };
    }

    private void CompleteSpin() => PlayWindowOut(() =>
    {
        // The fields are cleared before the callback runs, so that a callback which starts another
        // spin doesn't have its new routine and callback wiped.
        Action? done = _onComplete;
        (_onComplete, _spinRoutine) = (null, null);
        done?.Invoke();
    });

    private void ClearItems()
    {
        for (int i = _items.Count - 1; i >= 0; i--)
            _items[i].Background.Destroy();
        _items.Clear();
    }

    private void FillItem(ReelItem item, CaseRollResult result)
    {
        item.Text.Text = BuildItemText(result);
        item.Background.Color = GetBackgroundColor(result);
        ConfigureIcon(item.Icon, result);
    }

    /// <summary>
    /// The rare outcomes are tested first, as they would otherwise take the ordinary positive
    /// colour.
    /// </summary>
    private Color GetBackgroundColor(CaseRollResult result) => result.Outcome is CaseOutcome.GirlLevelUp or CaseOutcome.Buff10x
        ? RareColor
        : result.IsPositive ? PositiveColor : NegativeColor;

    private void ConfigureIcon(Image image, CaseRollResult result)
    {
        // A portrait needs a level-up, a slot of at least 1 and usable art; if any is missing, the
        // prize falls through to the icons below.
        if (result is { Outcome: CaseOutcome.GirlLevelUp, GirlSlot: >= 1 } && Girls?.GetPortrait(result.GirlSlot) is { } art
            && Portrait.Of(art) is { } portrait)
        {
            (image.Sprite, image.Active, image.PreserveAspect, image.Color) = (portrait.Face, true, true, Color.White);
            return;
        }

        Sprite? sprite = IconFor(result.Outcome);
        image.Sprite = sprite;
        image.Active = sprite is not null;
        image.PreserveAspect = true;
        image.Color = result.IsPositive ? IconPositiveTint : IconNegativeTint;
    }

    /// <summary>
    /// Buffs and debuffs prefer one icon and the rest the other, each standing in for its
    /// counterpart. The result is null only when neither is set, and the image is then hidden.
    /// </summary>
    private Sprite? IconFor(CaseOutcome outcome) => outcome is CaseOutcome.Buff2x or CaseOutcome.Buff10x or CaseOutcome.Debuff
        ? VyreIcon ?? CoinIcon
        : CoinIcon ?? VyreIcon;

    private CaseRollResult CreateFakeResult()
    {
        var outcome = (CaseOutcome)Random.Index(6);
        // No roll stands behind a made-up prize, so its sign is derived here; it decides the
        // tile's colour and the icon's tint.
        bool positive = outcome is CaseOutcome.GirlLevelUp or CaseOutcome.FlatGain or CaseOutcome.Buff2x or CaseOutcome.Buff10x;
        var fake = new CaseRollResult(outcome, DisplayText(outcome), IsPositive: positive);
        if (outcome != CaseOutcome.GirlLevelUp)
            return fake;

        fake = fake with { GirlName = Loc.T("Girl", "Девушка") };
        // Companions are drawn from those eligible for a free level; with none, the tile keeps the
        // generic name.
        if (Girls?.GetFreeLevelEligibleSlots() is not { Count: > 0 } slots)
            return fake;

        int slot = Random.Pick(slots);
        return fake with { GirlSlot = slot, GirlName = Girls.GetDisplayName(slot) is { } name ? Loc.Name(name) : fake.GirlName };
    }

    /// <summary>
    /// Looked up again on each use until found, so a service registered after Bind is still picked
    /// up.
    /// </summary>
    private IGirlsService? Girls => _girls ??= GameRoot.Services?.TryGet(out IGirlsService? girls) == true ? girls : null;

    public static string DisplayText(CaseOutcome outcome) => outcome switch
    {
        CaseOutcome.GirlLevelUp => Loc.T("+1 Lv", "+1 ур."),
        CaseOutcome.FlatGain => Loc.T("+Vyre", "+Вайра"),
        CaseOutcome.FlatLoss => Loc.T("-Vyre", "-Вайра"),
        CaseOutcome.Buff2x => "x2",
        CaseOutcome.Buff10x => "x10",
        CaseOutcome.Debuff => "x0.5",
        _ => "?",
    };

    /// <summary>
    /// A level-up with a name reads as the name with "+1 Lv" beneath it; with a null or empty name
    /// it falls back to the plain outcome text.
    /// </summary>
    public static string BuildItemText(CaseRollResult result) => result switch
    {
        { Outcome: CaseOutcome.GirlLevelUp, GirlName: { Length: > 0 } name } => name + Loc.T("\n+1 Lv", "\n+1 ур."),
        _ => DisplayText(result.Outcome),
    };
}
