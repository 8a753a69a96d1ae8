/*
 * Shows an overlay canvas of randomly placed bars for a short, timed burst. A rebirth or a floor
 * event calls Play, which sets the timers and shows the canvas; Tick then counts down in unscaled
 * time, lets Scramble rearrange the bars at intervals, and hides the canvas at the end. Both
 * services are optional, but one must be there to bind. OnCreate has to build the canvas before
 * Play may run.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Prestige;
using Hollowspire.Domain.Stairs;

namespace Hollowspire.View.Effects.TikTokFx;

/// <summary>Flashes a burst of coloured bars across the screen at a rebirth and at every hundredth floor.</summary>
public sealed class GlitchTransition : GameView<Node>
{
    public const int SortOrder = 32750;

    private const float PlayKick = 1;

    public static readonly Color[] Palette =
    [
        new(1, 0.1f, 0.3f), new(0.1f, 1, 0.9f), new(0.7f, 0.2f, 1), new(1, 1, 1), new(0.06f, 0.06f, 0.08f),
    ];

    internal int BarCount = 12;

    /// <summary>A floor whose number is a multiple of this glitches; 0 for none.</summary>
    internal int GlitchEveryFloors = 100;

    /// <summary>Real seconds of the glitches of a rebirth and of a floor.</summary>
    internal float PrestigeDuration = 0.45f;

    internal float FloorDuration = 0.28f;

    /// <summary>Real seconds between two shuffles of the bars.</summary>
    internal float ScrambleInterval = 0.03f;

    private readonly List<Image> _bars = [];
    private Canvas _root = null!;
    private IPrestigeService? _prestige;
    private IStairsService? _stairs;
    private float _t;
    private float _maxT;
    private float _scrambleTimer;
    /// <summary>
    /// The highest floor that glitched since the last rebirth; reaching it again after a descent
    /// stays quiet.
    /// </summary>
    private int _lastGlitchFloor = -1;

    /// <summary>Real seconds left of the running glitch.</summary>
    public float TimeLeft => _t;

    /// <summary>Starts a glitch, in place of any that runs.</summary>
    public void Play(float duration)
    {
        (_t, _maxT, _scrambleTimer) = (duration, duration, 0);
        _root.Active = true;
        BeatPulseVolume.Instance?.Kick(PlayKick);
    }

    protected override bool CanBind(ServiceLocator services) =>
        services.TryGet(out IPrestigeService? _) || services.TryGet(out IStairsService? _);

    protected override void OnCreate()
    {
        _root = TikTokFxUtil.MakeOverlayCanvas("TikTokGlitchCanvas", Node, SortOrder);
        for (int i = 0; i < BarCount; i++)
            _bars.Add(_root.Add(new Image($"Bar{i}") { Active = false }));
        _root.Active = false;
    }

    protected override void Bind(ServiceLocator services)
    {
        if (services.TryGet(out _prestige))
            _prestige.Prestiged += OnPrestiged;
        if (services.TryGet(out _stairs))
            _stairs.StairChanged += OnStairChanged;
    }

    protected override void Unbind()
    {
        _prestige?.Prestiged -= OnPrestiged;
        _stairs?.StairChanged -= OnStairChanged;
    }

    protected override void Tick()
    {
        if (_t <= 0)
            return;

        _t -= Time.UnscaledDelta;
        _scrambleTimer -= Time.UnscaledDelta;
        // Play zeroes this timer, so the first tick shuffles at once. It is reset rather than
        // carried over, so a long frame still gives one shuffle.
        if (_scrambleTimer <= 0)
        {
            Scramble();
            _scrambleTimer = ScrambleInterval;
        }

        if (_t <= 0)
            _root.Active = false;
    }

    private void OnPrestiged()
    {
        _lastGlitchFloor = -1;
        Play(PrestigeDuration);
    }

    private void OnStairChanged(int index)
    {
        int floor = index + 1;
        // The test for less than 1 comes before the remainder, which would throw on 0. With 100,
        // index 99 is floor 100 and plays, while index 98 is floor 99 and does not.
        if (floor <= _lastGlitchFloor || GlitchEveryFloors < 1 || floor % GlitchEveryFloors != 0)
            return;

        _lastGlitchFloor = floor;
        Play(FloorDuration);
    }

    private void Scramble()
    {
        // Fades with the time left: 0.07 of 0.28 seconds gives 0.25, and so an alpha between about
        // 0.09 and 0.23. The clamp covers a last shuffle after _t has dropped below 0.
        float strength = _maxT > 0 ? Calc.Clamp01(_t / _maxT) : 0;
        foreach (Image bar in _bars)
        {
            bar.Size = new Vector2(1.3f * Screen.Width, Random.Range(4, 70));
            bar.Position = new Vector2(Random.Range(-0.06f, 0.06f) * Screen.Width, Random.Range(-0.5f, 0.5f) * Screen.Height);
            bar.Color = Random.Pick(Palette).WithAlpha(strength * Random.Range(0.35f, 0.9f));
            bar.Active = true;
        }
    }
}
