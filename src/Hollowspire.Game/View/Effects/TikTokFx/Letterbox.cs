using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Boss;

namespace Hollowspire.View.Effects.TikTokFx;

/// <summary>Slides black cinema bars in from the top and the bottom as a boss arrives, and takes them away soon after.</summary>
public sealed class Letterbox : GameView<Node>
{
    public const int SortOrder = 32700;

    /// <summary>Each bar's height when fully in, as a share of the screen's.</summary>
    internal float BarFraction = 0.1f;

    /// <summary>How far the bars move per real second, from out (0) to in (1).</summary>
    internal float SnapSpeed = 14;

    /// <summary>Real seconds after a boss's arrival at which the bars leave; 0 keeps them for the whole fight.</summary>
    internal float HoldSeconds = 1;

    private IBossService _boss = null!;
    private Image _top = null!;
    private Image _bottom = null!;
    private float _current;
    private float _target;
    private double? _autoHideAt;

    /// <summary>How far the bars are in, from 0 to 1.</summary>
    public float Amount => _current;

    protected override void OnCreate()
    {
        Canvas canvas = TikTokFxUtil.MakeOverlayCanvas("TikTokLetterboxCanvas", Node, SortOrder);
        _top = canvas.Add(Bar("BarTop", Anchor.TopLeft, Anchor.TopRight, Anchor.Top));
        _bottom = canvas.Add(Bar("BarBottom", Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom));
    }

    protected override void Bind(ServiceLocator services)
    {
        _boss = services.Get<IBossService>();
        _boss.BossStarted += Show;
        _boss.BossWon += Hide;
        _boss.BossFailed += Hide;
    }

    protected override void Unbind()
    {
        _boss.BossStarted -= Show;
        _boss.BossWon -= Hide;
        _boss.BossFailed -= Hide;
    }

    protected override void Tick()
    {
        if (Time.UnscaledNow >= _autoHideAt)
            Hide(null);

        _current = Calc.MoveTowards(_current, _target, SnapSpeed * Time.UnscaledDelta);
        _top.Size = _bottom.Size = new Vector2(0, _current * BarFraction * Screen.Height);
    }

    private static Image Bar(string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot) => new(name)
    {
        AnchorMin = anchorMin,
        AnchorMax = anchorMax,
        Pivot = pivot,
        Color = Color.Black,
    };

    private void Show(BossEncounter encounter) => (_target, _autoHideAt) = (1, HoldSeconds > 0 ? Time.UnscaledNow + HoldSeconds : null);

    private void Hide(BossEncounter? encounter) => (_target, _autoHideAt) = (0, null);
}
