/*
 * Runs one opening of the case from press to closed banner. OnOpenClicked takes the result from
 * the service first and hands it to the reel, whose callback OnSpinComplete shows the banner and
 * the sparks. Tick then keeps the banner's text current and closes it through
 * CompleteResultPresentation, either when its timer runs out or when the timed effect is over. The
 * developer's preview shares _isSpinning, the banner and the closing step with this path, so a
 * change to any of them affects both.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Girls;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Engine.Audio;
using Hollowspire.View.Effects;
using Hollowspire.View.UI.MiniGames;
using Hollowspire.View.UI.Roulette;

namespace Hollowspire.View.UI.Case;

/// <summary>
/// The case: its button opens one at once, which the service pays out there and then; the reel stages the prize, and a banner
/// names it, for five seconds or for as long as a timed prize runs.
/// </summary>
public sealed partial class CaseView : GameView
{
    public const float InstantOutcomeBannerDuration = 5;

    internal DockButton OpenButton = null!;
    internal CompactRoulette? Roulette;
    internal UiNode? BannerRoot;
    internal Label? BannerLabel;
    internal AudioSource? Audio;
    internal AudioClip? OpenSfx;
    internal AudioClip? WinSfx;
    internal AudioClip? LoseSfx;

    internal Color WinColor = new(0.55f, 1, 0.65f);
    internal Color WinRareColor = new(1, 0.84f, 0.3f);
    internal int WinSparkCount = 22;
    internal int WinRareSparkCount = 46;
    internal float WinSparkSpeed = 470;
    internal float WinRareSparkSpeed = 740;
    internal float WinSparkSize = 32;
    internal float WinShake = 0.09f;
    internal float WinRareShake = 0.18f;
    internal float WinShakeDuration = 0.16f;

    private IArtifactsService _artifacts = null!;
    private IUpgradeService _upgrades = null!;
    /// <summary>
    /// Optional: it stays null without the service, and the preview then falls back to a made-up
    /// name.
    /// </summary>
    private IGirlsService? _girls;
    /// <summary>
    /// The prize on the banner, kept with its info so that Tick can word it anew as the effect
    /// ends.
    /// </summary>
    private CaseOutcome _lastOutcome;
    private string _lastInfo = "";
    private float _bannerTimer;
    /// <summary>
    /// True while the banner waits for the effect's end; false while it counts down _bannerTimer.
    /// </summary>
    private bool _bannerFollowsEffect;
    /// <summary>
    /// Blocks another opening. A real spin clears it when the reel stops, a preview only when the
    /// banner closes.
    /// </summary>
    private bool _isSpinning;

    private bool EffectActive => _artifacts.CaseBuffLeft > 0 || _artifacts.CaseDebuffLeft > 0;

    public static bool IsTimedEffect(CaseOutcome outcome) => outcome is CaseOutcome.Buff2x or CaseOutcome.Buff10x or CaseOutcome.Debuff;

    /// <summary>
    /// Only the timed prizes have a second wording for when the effect is over. Flat prizes ignore
    /// effectActive: FlatGain with the info "+1000" reads "Vyre +1000" in English. An outcome
    /// without an arm shows its bare info.
    /// </summary>
    public static string OutcomeText(CaseOutcome outcome, string info, bool effectActive) => (outcome, effectActive) switch
    {
        (CaseOutcome.GirlLevelUp, _) => Loc.T("Free ", "Бесплатно ") + info,
        (CaseOutcome.FlatGain or CaseOutcome.FlatLoss, _) => Loc.T("Vyre ", "Вайра ") + info,
        (CaseOutcome.Buff2x, true) => Loc.T("x2 Vyre", "x2 вайры"),
        (CaseOutcome.Buff2x, false) => Loc.T("x2 ended", "x2 закончился"),
        (CaseOutcome.Buff10x, true) => Loc.T("x10 Vyre", "x10 вайры"),
        (CaseOutcome.Buff10x, false) => Loc.T("x10 ended", "x10 закончился"),
        (CaseOutcome.Debuff, true) => Loc.T("x0.5 Vyre", "x0.5 вайры"),
        (CaseOutcome.Debuff, false) => Loc.T("x0.5 ended", "x0.5 закончился"),
        _ => info,
    };

    protected override void OnCreate()
    {
        BannerRoot?.Active = false;
        SetClosedState();
    }

    protected override void Bind(ServiceLocator services)
    {
        _artifacts = services.Get<IArtifactsService>();
        _upgrades = services.Get<IUpgradeService>();
        services.TryGet(out _girls);
        _artifacts.CaseEffectEnded += OnCaseEffectEnded;
        OpenButton.Clicked += OnOpenClicked;
    }

    protected override void Unbind()
    {
        _artifacts.CaseEffectEnded -= OnCaseEffectEnded;
        OpenButton.Clicked -= OnOpenClicked;
        SetClosedState();
    }

    protected override void Tick()
    {
        // A running spin keeps the button on screen even if the case is no longer offered.
        OpenButton.Active = ArtifactButtonView.IsOffered(_upgrades, ArtifactIds.CASE_ID) || _isSpinning;
        UpdateButtonState();
        if (BannerRoot is not { Active: true })
            return;

        bool effectActive = EffectActive;
        // The timer is only counted down when the banner doesn't follow an effect. It uses
        // unscaled time, so the five seconds don't stretch or shrink with the game's speed.
        if (_bannerFollowsEffect ? !effectActive : (_bannerTimer -= Time.UnscaledDelta) <= 0)
        {
            CompleteResultPresentation();
            return;
        }

        BannerLabel?.Text = OutcomeText(_lastOutcome, _lastInfo, effectActive);
    }

    /// <summary>
    /// IsBound is tested before the service is touched, since _artifacts is null until Bind.
    /// Spinning comes first, so it hides a cooldown that starts during the spin.
    /// </summary>
    internal CaseButtonState GetButtonState() => _isSpinning ? CaseButtonState.Spinning
        : !IsBound ? CaseButtonState.Locked
        : _artifacts.CaseCooldownLeft > 0 ? CaseButtonState.Cooldown
        : _artifacts.CaseReady ? CaseButtonState.Open
        : CaseButtonState.Locked;

    private string LabelFor(CaseButtonState state) => state switch
    {
        CaseButtonState.Cooldown => $"{_artifacts.CaseCooldownLeft:0}s",
        _ => "",
    };

    private void UpdateButtonState()
    {
        CaseButtonState state = GetButtonState();
        OpenButton.Label.Text = LabelFor(state);
        OpenButton.Interactable = state == CaseButtonState.Open;
    }

    private void SetClosedState()
    {
        OpenButton.Interactable = false;
        OpenButton.Label.Text = "";
    }

    private void OnOpenClicked()
    {
        // Asks for the state afresh, as the button's Interactable dates from the last update.
        if (GetButtonState() != CaseButtonState.Open)
            return;

        // Marked before the roll, so that a further press finds the state Spinning and is turned
        // away.
        _isSpinning = true;
        UpdateButtonState();
        Audio?.PlayOneShot(OpenSfx);
        // The prize is settled here, before the reel moves; the reel only stages this result and
        // can't change it.
        CaseRollResult result = _artifacts.TryOpenCase();
        _artifacts.StartCaseCooldown();
        if (Roulette is null)
            OnSpinComplete(result);
        else
            Roulette.Spin(result, () => OnSpinComplete(result));
    }

    private void OnSpinComplete(CaseRollResult result)
    {
        _isSpinning = false;
        ShowResultBanner(result, followsEffect: IsTimedEffect(result.Outcome));
        PlayWinFx(result);
        // The reel may stop after Unbind, whose blank and disabled button should then stay.
        if (IsBound)
            UpdateButtonState();
    }

    private void ShowResultBanner(CaseRollResult result, bool followsEffect)
    {
        _lastOutcome = result.Outcome;
        _lastInfo = result.Info ?? "";
        _bannerFollowsEffect = followsEffect;
        BannerRoot?.Active = true;
        BannerLabel?.Text = OutcomeText(result.Outcome, _lastInfo, _bannerFollowsEffect);
        // A banner that follows an effect never reads the timer, so 0 has no meaning there.
        _bannerTimer = _bannerFollowsEffect ? 0 : InstantOutcomeBannerDuration;
        Audio?.PlayOneShot(result.IsPositive ? WinSfx : LoseSfx);
        // Without a banner Tick has nothing to close, so the presentation ends here. A preview
        // depends on this to clear _isSpinning.
        if (BannerRoot is null)
            CompleteResultPresentation();
    }

    private void PlayWinFx(CaseRollResult result)
    {
        if (!result.IsPositive)
            return;

        bool rare = result.Outcome is CaseOutcome.GirlLevelUp or CaseOutcome.Buff10x;
        // The sparks rise from the banner, else from the reel, else from this view's own node.
        UiNode origin = BannerRoot ?? (UiNode?)Roulette?.Node ?? Node;
        Vector2 at = origin.ScreenRect.Center;
        (Color color, int count, float speed) = rare
            ? (WinRareColor, WinRareSparkCount, WinRareSparkSpeed)
            : (WinColor, WinSparkCount, WinSparkSpeed);
        SparkFx.Instance?.Burst(at, color, Math.Max(0, count), Math.Max(0, speed), Math.Max(1, WinSparkSize));
        // A rare prize gets a second, white burst with half the sparks, slower and smaller: by
        // default 23 at speed 444 and size 25.6, over 46 at 740 and 32.
        if (rare)
            SparkFx.Instance?.Burst(at, Color.White, Math.Max(0, count) / 2, 0.6f * speed, 0.8f * WinSparkSize);
        float shake = rare ? WinRareShake : WinShake;
        if (shake > 0)
            Shakes.Play(shake, WinShakeDuration);
    }

    private void CompleteResultPresentation()
    {
        _bannerFollowsEffect = false;
        BannerRoot?.Active = false;
        _isSpinning = false;
        if (IsBound)
            UpdateButtonState();
    }

    private void OnCaseEffectEnded()
    {
        // Leaves a five-second banner alone when an earlier effect happens to end beneath it. Tick
        // may have closed an effect's banner already; closing it twice does no harm.
        if (_bannerFollowsEffect && BannerRoot is not null)
            CompleteResultPresentation();
    }
}
