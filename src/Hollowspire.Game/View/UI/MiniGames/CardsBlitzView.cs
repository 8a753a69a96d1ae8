/*
 * Runs the overlay of a cards blitz from the service's events. OnBlitzStarted sets a deadline in
 * unscaled time and opens Root, and Tick counts down to it and reports the expiry. Presses go to
 * the service, whose click event redraws the ladder. The resolved event closes Root and shows the
 * result for a moment. Bind must come before the rest, since the handlers and Tick use the
 * services it fetches.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Combat;

namespace Hollowspire.View.UI.MiniGames;

/// <summary>The cards blitz. It times the window, in real time, and tells the service what the clicks made in it are worth.</summary>
public sealed partial class CardsBlitzView : GameView, ICancellable
{
    private const float ResultSeconds = 2.2f;
    private const float ResultFadeSeconds = 0.4f;

    private static readonly Color BuffColor = new(1, 0.85f, 0.2f);
    private static readonly Color TooSlowColor = new(0.8f, 0.4f, 0.4f);

    internal UiNode Root = null!;
    internal Label WindowLabel = null!;
    internal Button ClickButton = null!;

    /// <summary>Stands outside <see cref="Root"/>, because it shows once that has closed.</summary>
    internal UiNode ResultRoot = null!;

    internal Caption ResultLabel = null!;

    private IArtifactsService _artifacts = null!;
    private ICombatService _combat = null!;
    private LastShown<int> _shownTenths;
    /// <summary>
    /// The deadline on the unscaled clock, taken once at the start, so the countdown does not
    /// depend on the game's time scale.
    /// </summary>
    private double _windowEndUnscaled;

    /// <summary>Above everything, since whatever else is open is out of sight during a blitz.</summary>
    public int CancelPriority => int.MaxValue;

    public bool TryCancel()
    {
        // Without an open overlay there is nothing to cancel, and the service is left alone.
        if (!Root.Active)
            return false;

        _artifacts.CancelCardsBlitz();
        Root.Active = false;
        return true;
    }

    // On the way down, so that a hasty press that slides off the zone still counts.
    protected override void OnCreate() => ClickButton.Pointer.Pressed += OnClickButton;

    protected override void Bind(ServiceLocator services)
    {
        _artifacts = services.Get<IArtifactsService>();
        _combat = services.Get<ICombatService>();
        _artifacts.CardsBlitzStarted += OnBlitzStarted;
        _artifacts.CardsBlitzClickRegistered += OnClickRegistered;
        _artifacts.CardsBlitzResolved += OnBlitzResolved;
        _artifacts.SetCardsBlitzMultiplierProvider(ComputeMultiplierForClicks);
    }

    protected override void Unbind()
    {
        _artifacts.CardsBlitzStarted -= OnBlitzStarted;
        _artifacts.CardsBlitzClickRegistered -= OnClickRegistered;
        _artifacts.CardsBlitzResolved -= OnBlitzResolved;
        _artifacts.SetCardsBlitzMultiplierProvider(null);
        // Comes after the handlers are removed, so an event raised by the cancelling cannot reopen
        // or redraw this view.
        TryCancel();
    }

    protected override void Tick()
    {
        // Can only close the overlay, never open it, and so covers a blitz that ended without a
        // resolved event.
        Root.Active &= _artifacts.CardsBlitzActive;
        if (!Root.Active)
            return;

        float left = (float)Math.Max(0, _windowEndUnscaled - Time.UnscaledNow);
        // The text is rebuilt only when the rounded tenth changes: 3.24 and 3.21 seconds both
        // count as 32.
        if (_shownTenths.Changes(Calc.RoundToInt(left * 10)))
            WindowLabel.Text = $"{left:0.0}s";
        // This is repeated on each tick for as long as the overlay stays open with no time left.
        if (left <= 0)
            _artifacts.NotifyCardsBlitzWindowExpired();
    }

    private void OnBlitzStarted()
    {
        _windowEndUnscaled = Time.UnscaledNow + _artifacts.CardsBlitzWindowLeft;
        // Stops the previous result's animation first, so that it cannot go on working on the node
        // during the new blitz.
        ResultRoot.StopTweens().Active = false;
        ResetLadder();
        Root.Active = true;
    }

    private void OnClickButton(PointerEvent pointer)
    {
        // A press that the service accepts also lands as an ordinary manual click in combat; a
        // refused one does nothing.
        if (_artifacts.RegisterCardsBlitzClick())
            _combat.ApplyClick(pointer.Position, isAuto: false);
    }

    private void OnBlitzResolved(bool success)
    {
        // Copied now, because the words are a function and may be evaluated after the service's
        // value has changed.
        double multiplier = _artifacts.CardsBlitzActiveMultiplier;
        ResultLabel.Color = success ? BuffColor : TooSlowColor;
        ResultLabel.Words = () => success
            ? string.Format(Loc.T("×{0:0.0} vyre for 60s!", "×{0:0.0} вайры на 60с!"), multiplier)
            : Loc.T("Too slow…", "Слишком медленно…");
        (Root.Active, ResultRoot.Active, ResultRoot.Opacity) = (false, true, 1);
        // A finished fade leaves the opacity at 0, which is why it was put back to 1 above. The
        // result is gone after 2.2 + 0.4 seconds.
        ResultRoot.Animate().Wait(ResultSeconds).FadeTo(0, ResultFadeSeconds).Then(() => ResultRoot.Active = false);
    }
}
