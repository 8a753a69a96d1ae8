/*
 * Turns game events into camera shakes, a squash of the clicked target and floating numbers, and
 * offers shakes and numbers to other code through IFxService. Bind subscribes to combat, stairs
 * and boss, and Unbind must undo each subscription. World positions are first turned into screen
 * points; all numbers then pass through ShowAt, which places them in the layer and draws them from
 * a pool to which they return by themselves.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Core.Pooling;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Combat;
using Hollowspire.Domain.Stairs;
using Hollowspire.Engine.World;
using Hollowspire.Services.Visuals;

namespace Hollowspire.View.Effects;

/// <summary>The effect service. By itself it answers clicks, cleared stairs and the start of a boss.</summary>
public sealed class FxRoot : GameView, IFxService
{
    private const float FloatingNumberDuration = 0.6f;
    private const int PrewarmCount = 12;
    private const float RandomScreenRadius = 60;
    private const float MaxRotationAngle = 15;
    private const float ClickSquashReturnDuration = 0.16f;

    private static readonly Vector2 FloatingNumberDrift = new(0, 80);
    private static readonly Vector2 LayerMargin = new(120, 80);
    private static readonly Vector2 ClickPressScale = new(0.94f, 1.06f);
    private static readonly Vector2 CritPressScale = new(0.88f, 1.12f);
    private static readonly Color GoldColor = new(1, 0.86f, 0.2f);

    internal Func<FloatingNumberView> FloatingNumberTemplate = null!;
    internal UiNode ClickSquashTarget = null!;
    internal Spatial FloatingNumberWorldAnchor = null!;
    internal Vector3 FloatingNumberWorldOffset = new(0, 0.4f, 0);
    internal Color ClickColor = new(1, 0.85f, 1);
    internal Color CritColor = new(1, 0.55f, 0.4f);

    /// <summary>Where the numbers of clicks without a position appear, in fractions of the screen.</summary>
    internal Rect AutoClickScreenRange = Rect.FromCorners(new(0.18f, 0.3f), new(0.82f, 0.78f));

    private ObjectPool<FloatingNumberView> _pool = null!;
    private ICombatService _combat = null!;
    private IStairsService _stairs = null!;
    private IBossService _boss = null!;
    /// <summary>
    /// The frame of the latest squash, by which PlayClickSquash keeps to one a frame.
    /// </summary>
    private long _lastSquashFrame = -1;

    /// <summary>Holds the floating texts. An overlay may borrow it, to have them drawn above itself.</summary>
    public UiNode FloatingNumberLayer { get; internal init; } = null!;

    /// <summary>Ahead of the other views, so that they find this scene's service and not that of the scene before.</summary>
    public override int Order => -10;

    /// <summary>
    /// Without a camera in the tree the number appears at the centre of the screen.
    /// </summary>
    public void SpawnFloatingNumber(Vector3 worldPos, string text, Color color) =>
        ShowAt(Tree.Find<Camera>()?.WorldToScreen(worldPos) ?? Screen.Center, text, color);

    /// <summary>
    /// Does nothing when the tree has no shaker. The newest shake replaces the one that runs,
    /// whatever their strengths, so a click during the boss's shake ends that one early.
    /// </summary>
    public void ShakeCamera(float intensity, float duration) => Tree.Find<CameraShaker>()?.Shake(intensity, duration);

    protected override void OnCreate() =>
        _pool = new ObjectPool<FloatingNumberView>(FloatingNumberTemplate, FloatingNumberLayer, PrewarmCount);

    protected override void Bind(ServiceLocator services)
    {
        services.Register<IFxService>(this);
        _combat = services.Get<ICombatService>();
        _stairs = services.Get<IStairsService>();
        _boss = services.Get<IBossService>();
        _combat.DamageDealt += OnDamageDealt;
        _stairs.StairCleared += OnStairCleared;
        _boss.BossStarted += OnBossStarted;
    }

    protected override void Unbind()
    {
        _combat.DamageDealt -= OnDamageDealt;
        _stairs.StairCleared -= OnStairCleared;
        _boss.BossStarted -= OnBossStarted;
        // Unbinding may catch the target in the middle of a squash, so its scale is put back to
        // normal.
        ClickSquashTarget.StopTweens().Scale = Vector2.One;
    }

    private void OnDamageDealt(DamageContext hit)
    {
        // Damage from other sources gets no shake, squash or number here.
        if (hit.Source != DamageSourceKind.Click)
            return;

        ShakeCamera(intensity: 0.04f, duration: 0.05f);
        PlayClickSquash(hit.IsCrit);
        // A manual click scatters its number up to 60 units around the pointer. Other clicks pick
        // a random point in the range: fractions of 0.5 and 0.5 give 0.5 and 0.54 of the screen's
        // width and height.
        Vector2 point = hit.IsManualClick
            ? hit.ScreenPosition + Random.InsideUnitCircle() * RandomScreenRadius
            : AutoClickScreenRange.At(new Vector2(Random.Fraction(), Random.Fraction())) * Screen.Size;
        string amount = hit.Amount.ToShortString();
        ShowAt(point, hit.IsCrit ? "CRIT! " + amount : amount, hit.IsCrit ? CritColor : ClickColor);
    }

    private void OnStairCleared(int index, BigNumber gold)
    {
        ShakeCamera(intensity: 0.18f, duration: 0.18f);
        // The number starts a little above the anchor, by the world offset.
        SpawnFloatingNumber(FloatingNumberWorldAnchor.WorldPosition + FloatingNumberWorldOffset, $"+{gold}g", GoldColor);
    }

    private void OnBossStarted(BossEncounter encounter) => ShakeCamera(intensity: 0.4f, duration: 0.35f);

    private void PlayClickSquash(bool isCrit)
    {
        // Several hits may land in one frame. The first sets the squash, and a later critical hit
        // in the same frame doesn't change it.
        if (_lastSquashFrame == Time.Frame)
            return;

        _lastSquashFrame = Time.Frame;
        // Jumps straight to the pressed shape and eases back from there. Stopping the earlier
        // tween first keeps two of them from pulling at the scale.
        ClickSquashTarget.StopTweens().Scale = isCrit ? CritPressScale : ClickPressScale;
        ClickSquashTarget.Animate().ScaleTo(1, ClickSquashReturnDuration, Ease.OutBack);
    }

    private void ShowAt(Vector2 screenPoint, string text, Color color)
    {
        // The service stays registered after its scene has gone.
        if (!FloatingNumberLayer.IsInTree)
            return;

        Rect room = FloatingNumberLayer.Rect;
        // Keeps numbers off the layer's border: in a layer that spans 0 to 1000 across, x stays
        // between 120 and 880.
        Vector2 position = Vector2.Clamp(FloatingNumberLayer.ToLocal(screenPoint), room.Min + LayerMargin, room.Max - LayerMargin);
        FloatingNumberView number = _pool.Get();
        // Release is the number's end callback, which is how it gets back to the pool.
        number.Spawn(position, FloatingNumberDrift, FloatingNumberDuration, text, color, _pool.Release);
        // Set on each use, because Spawn leaves the angle alone and a reused number would keep its
        // old tilt.
        number.Angle = Random.Range(-MaxRotationAngle, MaxRotationAngle);
    }
}
