using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;

namespace Hollowspire.View.Effects.TikTokFx;

/// <summary>Lays faint scrolling scanlines over the game while the click frenzy runs.</summary>
public sealed class ScanlineOverlay : GameView<Node>
{
    public const int SortOrder = 31000;

    private const float Invisible = 0.001f;

    /// <summary>The lines' opacity while the frenzy runs.</summary>
    internal float ActiveAlpha = 0.12f;

    /// <summary>Lines per real second; negative scrolls down.</summary>
    internal float ScrollSpeed = -0.6f;

    /// <summary>How many lines cover the screen's height.</summary>
    internal int Tiling = 220;

    internal float FadeSpeed = 4;

    private Scanlines _lines = null!;
    private IArtifactsService? _artifacts;
    private float _alpha;

    public float Alpha => _alpha;

    protected override void OnCreate()
    {
        Canvas canvas = TikTokFxUtil.MakeOverlayCanvas("TikTokScanlineCanvas", Node, SortOrder);
        _lines = canvas.Add(new Scanlines("Scanlines", Tiling) { Place = Place.Fill(), Color = Color.Black.WithAlpha(0), Active = false });
    }

    protected override void Bind(ServiceLocator services) => _artifacts = services.Get<IArtifactsService>();

    // Drawn whether bound or not, so that the lines fade out after the services have gone.
    protected override void LateUpdate()
    {
        float target = _artifacts is { FrenzyActive: true } ? ActiveAlpha : 0;
        _alpha = Calc.MoveTowards(_alpha, target, Time.UnscaledDelta * FadeSpeed * MathF.Max(ActiveAlpha, 0.01f));
        _lines.Color = _lines.Color.WithAlpha(_alpha);
        _lines.Scroll += Time.UnscaledDelta * ScrollSpeed;
        _lines.Active = _alpha > Invisible;
    }
}
