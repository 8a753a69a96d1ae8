using Hollowspire.Engine.Audio;
using Hollowspire.View.UI.MetaTree;

namespace Hollowspire.View.UI.RunEnd;

// The hero's fall, the report that follows it, and the way out. All of it runs on unscaled time.
public sealed partial class GameOverView : ICancellable
{
    private const float FadeSeconds = 0.4f;
    private const float DissolveSeconds = 2.2f;
    private const float EndScale = 0.35f;

    /// <summary>The share of the sequence in which he falls; he lies still for the rest.</summary>
    private const float ShrinkHoldFraction = 0.5f;

    private static readonly Curve DissolveCurve = Curve.Eased((0, 0), (1, 1));
    private static int _liveCount;

    internal UiNode PanelRoot = null!;
    internal UiNode CharacterImage = null!;
    internal UiNode FallTarget = null!;
    internal UiNode RevealRoot = null!;
    internal Caption FloorLabel = null!;
    internal Caption VyreLabel = null!;
    internal Caption TimeLabel = null!;
    internal Button RebirthButton = null!;

    /// <summary>When above 0, the screen presses its own button this long after it opens.</summary>
    internal float AutoCloseSeconds;

    private readonly AudioClip _deathSfx = AudioClip.Get("views/death");
    private AudioSource _audio = null!;
    private Vector2 _charHome;
    private int _floorAtDeath;
    private bool _visible;

    /// <summary>True from a run's end until the screen has faded out.</summary>
    public static bool IsAnyVisible => _liveCount > 0;

    public int CancelPriority => Layers.GameOver;

    /// <summary>Escape does nothing here, but must not open the pause panel behind the screen.</summary>
    public bool TryCancel() => _visible;

    protected override void OnCreate()
    {
        _audio = Node.Attach(new AudioSource());
        _charHome = CharacterImage.ScreenPosition;
        RebirthButton.Clicked += OnRebirthClicked;
    }

    private void Show(RunReport report)
    {
        _floorAtDeath = report.Floor;
        FloorLabel.Words = () => report.FloorText;
        VyreLabel.Words = () => report.VyreText;
        TimeLabel.Words = () => report.TimeText;

        SetVisible(true);
        SetPressable(true);
        PanelRoot.Opacity = 0;
        PanelRoot.Animate().FadeTo(1, FadeSeconds, Ease.Linear);
        if (AutoCloseSeconds > 0)
            PanelRoot.Animate().Wait(AutoCloseSeconds).Then(OnRebirthClicked);

        _audio.PlayOneShot(_deathSfx);
        PlayDeathSequence();
    }

    private void PlayDeathSequence()
    {
        const float fallSeconds = DissolveSeconds * ShrinkHoldFraction;
        RevealRoot.Active = false;
        Pose(0);
        CharacterImage.StopTweens().Animate()
            .Over(fallSeconds, Pose, Ease.Linear)
            .Wait(DissolveSeconds - fallSeconds)
            .Then(() => RevealRoot.Active = true);
    }

    private void Pose(float progress)
    {
        float fallen = DissolveCurve.Evaluate(progress);
        CharacterImage.Scale = new Vector2(Calc.Lerp(1, EndScale, fallen));
        CharacterImage.ScreenPosition = Vector2.Lerp(_charHome, FallTarget.ScreenPosition, fallen);
    }

    private void OnRebirthClicked()
    {
        SetPressable(false);
        PanelRoot.StopTweens().Animate().FadeTo(0, FadeSeconds, Ease.Linear).Then(Hide);
        MetaProgressionPanelView.OpenAfterDeath(Tree, _floorAtDeath);
    }

    private void Hide() => SetVisible(false);

    private void SetPressable(bool pressable) => PanelRoot.BlocksPointer = PanelRoot.Interactable = pressable;

    private void SetVisible(bool visible)
    {
        if (visible != _visible)
            _liveCount += visible ? 1 : -1;
        PanelRoot.StopTweens().Active = _visible = visible;
    }
}
