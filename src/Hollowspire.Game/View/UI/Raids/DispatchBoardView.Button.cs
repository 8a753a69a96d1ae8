/*
 * Drives the button that stands for the dispatch board, from the raid state in _dispatch.
 * DriveButton works out the phase, bursts sparks when the first offer arrives, pulses the
 * background and glow, and rewrites the caption. The phase and seconds come from the service at
 * each call; the fields only remember what was last seen or shown.
 */
using Hollowspire.View.Effects;

namespace Hollowspire.View.UI.Raids;

public sealed partial class DispatchBoardView
{
    private const float OfferPulseRate = 6;
    private const float FirstWaitPulseRate = 4;
    private const float FirstWaitPulseDepth = 0.6f;

    private static readonly Color OpenBase = Color.Hex(0x5c0f33);
    private static readonly Color OpenOffer = Palette.Danger;

    internal Button OpenBtn = null!;
    internal Image OpenBtnBg = null!;
    internal Image OpenBtnGlow = null!;
    internal Label OpenBtnLabel = null!;

    private bool _wasAwaitingFirst;
    /// <summary>
    /// Once set, DriveButton does not burst again, even if the first wait is seen anew.
    /// </summary>
    private bool _firstOfferAnnounced;
    private (Phase Phase, int Seconds)? _shownCaption;

    private enum Phase
    {
        AwaitingFirst,
        AwaitingNext,
        Offer,
        Running,
        Resolved,
    }

    /// <summary>
    /// The order matters when several flags hold: a running raid comes before a resolved one, and
    /// both before an offer.
    /// </summary>
    private Phase CurrentPhase =>
        _dispatch.RaidRunning ? Phase.Running :
        _dispatch.RaidResolved ? Phase.Resolved :
        _dispatch.HasOffer ? Phase.Offer :
        _dispatch.AwaitingFirstOffer ? Phase.AwaitingFirst :
        Phase.AwaitingNext;

    /// <summary>The whole seconds until the present phase ends.</summary>
    private int SecondsLeft => Calc.CeilToInt(CurrentPhase switch
    {
        Phase.Running => _dispatch.RaidTimeLeft,
        Phase.Offer or Phase.Resolved => _dispatch.OfferTimeLeft,
        _ => _dispatch.NextOfferDelayLeft,
    });

    private static string SubLine(Phase phase, int seconds) => phase switch
    {
        Phase.Running => Loc.T("raiding ", "в рейде ") + seconds + "s",
        Phase.Resolved => Loc.T("claim reward!", "забрать награду!"),
        Phase.Offer => Loc.T("send within ", "отправь за ") + seconds + "s",
        Phase.AwaitingFirst => Loc.T("first raid in ", "первый рейд через ") + seconds + "s",
        _ => Loc.T("next raid in ", "следующий рейд через ") + seconds + "s",
    };

    private void DriveButton()
    {
        Phase phase = CurrentPhase;
        bool attention = _dispatch.HasOffer || _dispatch.RaidResolved;
        // Uses the flag from the previous call, so it must come before the line that overwrites
        // it. The sparks thus mark the step out of the first wait, not an offer that was there
        // from the start.
        if (attention && _wasAwaitingFirst && !_firstOfferAnnounced)
        {
            _firstOfferAnnounced = true;
            SparkFx.Instance?.Burst(OpenBtn.ScreenRect.Center, Palette.Crit, count: 18, speed: 420, size: 26);
        }

        _wasAwaitingFirst = phase == Phase.AwaitingFirst;

        // The first wait pulses more slowly and to 0.6 of the depth. For an offer or a reward the
        // pulse stops while the panel is open, as the player is already there.
        float pulse = _wasAwaitingFirst ? FirstWaitPulseDepth * Calc.Wave(Time.UnscaledNow * FirstWaitPulseRate)
            : attention && !Panel.Active ? Calc.Wave(Time.UnscaledNow * OfferPulseRate)
            : 0;
        OpenBtnBg.Color = Color.Lerp(OpenBase, OpenOffer, pulse);
        OpenBtnGlow.Opacity = pulse;

        int seconds = SecondsLeft;
        // The pulse needs every call, but the text is built only when the phase or the whole
        // second changes. Seconds are rounded up, so 12.3 reads 13 and a wait does not read 0
        // before it is over.
        if (_shownCaption == (phase, seconds))
            return;

        _shownCaption = (phase, seconds);
        string title = attention ? Loc.T("RAID  !", "РЕЙД  !") : Loc.T("RAID", "РЕЙД");
        OpenBtnLabel.Text = $"{title}\n<size=44%><color=#FFD86B>{SubLine(phase, seconds)}</color></size>";
    }
}
