/*
 * Shows a phone call held by the artifacts service, then a banner with its result.
 * PhoneCallSpawned opens and places the pop-up, and Tick copies the caller, question, options and
 * time left into it while the call is active. The answer buttons only pass a choice to the
 * service; PhoneCallResolved then swaps the pop-up for the banner, which Tick hides when its time
 * is up.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Audio;
using Hollowspire.View.UI.MiniGames;

namespace Hollowspire.View.UI.Phone;

/// <summary>A companion's call: the ringing phone somewhere on the stage, her question and two answers, and then whether the answer was right.</summary>
public sealed class PhoneView : GameView
{
    private const float ResultBannerDuration = 3;

    /// <summary>
    /// Most companions are listed under two ids with the same short name. An id missing here is
    /// shown as it stands.
    /// </summary>
    private static readonly Dictionary<string, string> ShortNames = new()
    {
        ["girl_1_apprentice"] = "Sahidna",
        ["dps_basic"] = "Sahidna",
        ["girl_2_maid"] = "Yuma",
        ["dps_focus"] = "Yuma",
        ["girl_3_cleric"] = "Lessi",
        ["dps_echo"] = "Lessi",
        ["girl_5_mage"] = "Anya",
        ["dps_flow"] = "Anya",
        ["girl_6_witch"] = "Alice",
        ["dps_glow"] = "Alice",
        ["girl_7_inventor"] = "Tavi",
        ["dps_summit"] = "Tavi",
        ["girl_8_spy"] = "Sami",
        ["girl_9_timekeeper"] = "Max",
        ["girl_10_oracle"] = "Shisu",
    };

    /// <summary>The pop-up, which is moved at each call.</summary>
    internal UiNode PhoneRoot = null!;

    internal Label GirlNameLabel = null!;
    internal Label QuestionLabel = null!;
    internal Label TimerLabel = null!;
    internal Button AnswerAButton = null!;
    internal Button AnswerBButton = null!;
    internal Label AnswerALabel = null!;
    internal Label AnswerBLabel = null!;

    /// <summary>Where the pop-up may appear; its parent when unset.</summary>
    internal UiNode? SpawnArea;

    internal UiNode ResultRoot = null!;
    internal Label ResultLabel = null!;
    internal AudioSource? Audio;
    internal AudioClip? RingSfx;
    internal AudioClip? CorrectSfx;
    internal AudioClip? WrongSfx;

    private IArtifactsService _artifacts = null!;
    /// <summary>
    /// Unscaled seconds left for the banner, counted only while it is shown.
    /// </summary>
    private float _resultTimer;

    /// <summary>The caller's short name, for the banner: the id itself when it is not a companion's, and "?" when there is none.</summary>
    public static string LookupName(string? girlId) => girlId is null ? "?" : ShortNames.GetValueOrDefault(girlId, girlId);

    protected override void OnCreate() => PhoneRoot.Active = ResultRoot.Active = false;

    protected override void Bind(ServiceLocator services)
    {
        _artifacts = services.Get<IArtifactsService>();
        _artifacts.PhoneCallSpawned += OnCallSpawned;
        _artifacts.PhoneCallResolved += OnCallResolved;
        // Hooked up here rather than in OnCreate, so that a click cannot reach the handlers before
        // the service is set.
        AnswerAButton.Clicked += AnswerA;
        AnswerBButton.Clicked += AnswerB;
    }

    protected override void Unbind()
    {
        _artifacts.PhoneCallSpawned -= OnCallSpawned;
        _artifacts.PhoneCallResolved -= OnCallResolved;
        AnswerAButton.Clicked -= AnswerA;
        AnswerBButton.Clicked -= AnswerB;
    }

    protected override void Tick()
    {
        if (PhoneRoot.Active)
        {
            // A call that stops being active closes the pop-up here, even when no result is
            // announced, and then no banner appears.
            if (_artifacts.PhoneCallActive)
            {
                GirlNameLabel.Text = _artifacts.PhoneCallerName;
                QuestionLabel.Text = _artifacts.PhoneQuestionText;
                AnswerALabel.Text = _artifacts.PhoneOptionA;
                AnswerBLabel.Text = _artifacts.PhoneOptionB;
                // Held at zero, so that a call slightly past its end does not show a negative
                // time.
                TimerLabel.Text = $"{MathF.Max(_artifacts.PhoneCallTimeLeft, 0):0.0}{Loc.T("s", "с")}";
            }
            else
            {
                PhoneRoot.Active = false;
            }
        }

        // The subtraction is part of the condition, and runs only when the banner is active.
        if (ResultRoot.Active && (_resultTimer -= Time.UnscaledDelta) <= 0)
            ResultRoot.Active = false;
    }

    /// <summary>
    /// Options A and B are known to the service as 0 and 1.
    /// </summary>
    private void AnswerA() => _artifacts.AnswerPhoneCall(0);

    private void AnswerB() => _artifacts.AnswerPhoneCall(1);

    private void OnCallSpawned()
    {
        PhoneRoot.Active = true;
        PlaceAtRandom();
        Audio?.PlayOneShot(RingSfx);
        // A new call removes the previous result, which could otherwise be taken for this one's.
        ResultRoot.Active = false;
    }

    private void PlaceAtRandom()
    {
        // With neither a spawn area nor a UiNode as parent, the pop-up stays where it was.
        if ((SpawnArea ?? PhoneRoot.Parent as UiNode) is not { } area)
            return;

        // The position is an offset from the area's middle. In an area 1000 wide, a pop-up 400
        // wide has 500 - 200 - 16 = 284 to either side.
        PhoneRoot.Position = PopUpSpot.Draw(area.Rect.Size, PhoneRoot.Rect.Size, Random);
    }

    private void OnCallResolved(bool correct, string girlId)
    {
        PhoneRoot.Active = false;
        ResultRoot.Active = true;
        // Starts the full three seconds again, even if an earlier banner was still up.
        _resultTimer = ResultBannerDuration;
        ResultLabel.Text = Loc.Name(LookupName(girlId)) + (correct ? Loc.T(": correct", ": верно") : Loc.T(": wrong", ": неверно"));
        Audio?.PlayOneShot(correct ? CorrectSfx : WrongSfx);
    }
}
