/*
 * Turns combat and boss events into three effects that run side by side: a full-screen flash, a
 * narrowed camera angle and a brief hold on game time. The event handlers set the levels, mostly
 * through Punch, and LateUpdate lets flash and zoom fall in unscaled time, so both keep fading
 * while the hitstop holds time still. The hold is released by a waiting routine or by OnDisable,
 * whichever comes first. Either service alone is enough to bind.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Combat;
using Hollowspire.Engine.Timing;
using Hollowspire.Engine.World;

namespace Hollowspire.View.Effects.TikTokFx;

/// <summary>Answers a critical click, a boss's arrival and its fall with a flash, a punch of the camera's zoom and a hitstop.</summary>
public sealed class ImpactFx : GameView<Node>
{
    public const int SortOrder = 32760;

    private const float CritKick = 0.8f;
    private const float BossKick = 1;
    private const float SettledZoom = 1e-4f;

    /// <summary>Real seconds of stopped time; 0 for none.</summary>
    internal float CritHitstop = 0.05f;

    internal float BossHitstop = 0.1f;

    /// <summary>How much narrower the view gets, as a share of its angle.</summary>
    internal float CritZoom = 0.05f;

    internal float BossZoom = 0.1f;

    /// <summary>Seconds for a zoom of 1 to fall back to nothing.</summary>
    internal float ZoomFall = 0.22f;

    internal Color CritFlash = new(1, 1, 1, 0.35f);
    internal Color BossFlash = new(1, 0.85f, 0.3f, 0.6f);

    /// <summary>Seconds for a full flash to fade.</summary>
    internal float FlashFall = 0.18f;

    private ICombatService? _combat;
    private IBossService? _boss;
    private Camera? _cam;
    /// <summary>
    /// Read once, before this class first changes the camera, and then kept. Reading it during a
    /// zoom would take the narrowed angle for the normal one.
    /// </summary>
    private float? _baseFov;
    private float _zoom;
    /// <summary>
    /// True while the camera still has to be set back. It is set only after _cam and _baseFov have
    /// values, which the restoring branch relies on.
    /// </summary>
    private bool _fovActive;
    private Image _flash = null!;
    private Color _flashColor;
    private float _flashLevel;
    private TimeHold? _hitstop;

    public bool IsHitstopping => _hitstop is not null;

    protected override bool CanBind(ServiceLocator services) =>
        services.TryGet(out ICombatService? _) || services.TryGet(out IBossService? _);

    protected override void OnCreate()
    {
        Canvas canvas = TikTokFxUtil.MakeOverlayCanvas("TikTokFlashCanvas", Node, SortOrder);
        _flash = canvas.Add(new Image("Flash") { Place = Place.Fill(), Color = Color.White.WithAlpha(0) });
    }

    protected override void Bind(ServiceLocator services)
    {
        if (services.TryGet(out _combat))
            _combat.DamageDealt += OnDamageDealt;
        if (!services.TryGet(out _boss))
            return;

        _boss.BossStarted += OnBossStarted;
        _boss.BossWon += OnBossWon;
    }

    protected override void Unbind()
    {
        _combat?.DamageDealt -= OnDamageDealt;
        _boss?.BossStarted -= OnBossStarted;
        _boss?.BossWon -= OnBossWon;
    }

    /// <summary>
    /// Releases time even if the waiting routine has not got there yet; a hold left open would keep
    /// the game stopped.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        EndHitstop();
    }

    protected override void LateUpdate()
    {
        float deltaTime = Time.UnscaledDelta;
        if (_zoom > SettledZoom)
        {
            _zoom = MathF.Max(0, _zoom - deltaTime / ZoomFall);
            if ((_cam ??= Tree.Find<Camera>()) is { } cam)
            {
                _baseFov ??= cam.FieldOfView;
                // A remaining zoom of 0.05 turns a base angle of 60 into 57.
                cam.FieldOfView = _baseFov.Value * (1 - _zoom);
                _fovActive = true;
            }
        }
        else if (_fovActive)
        {
            _cam!.FieldOfView = _baseFov!.Value;
            _fovActive = false;
        }

        if (_flashLevel <= 0)
            return;

        // The level scales the flash's own alpha: 0.35 at level 0.5 shows as 0.175. The colour is
        // also written in the frame that reaches 0, so the image ends fully transparent before the
        // early return takes over.
        _flashLevel = MathF.Max(0, _flashLevel - deltaTime / FlashFall);
        _flash.Color = _flashColor.WithAlpha(_flashColor.A * _flashLevel);
    }

    private void OnDamageDealt(DamageContext hit)
    {
        if (hit is not { Source: DamageSourceKind.Click, IsCrit: true })
            return;

        Punch(CritFlash, CritZoom, CritHitstop);
        BeatPulseVolume.Instance?.Kick(CritKick);
    }

    private void OnBossStarted(BossEncounter encounter)
    {
        _zoom = MathF.Max(_zoom, BossZoom);
        BeatPulseVolume.Instance?.Kick(BossKick);
    }

    private void OnBossWon(BossEncounter encounter)
    {
        Punch(BossFlash, BossZoom, BossHitstop);
        BeatPulseVolume.Instance?.Kick(BossKick);
    }

    /// <summary>
    /// The new flash replaces a fading one, but the larger zoom wins, so a critical click cannot
    /// cut a boss's zoom short.
    /// </summary>
    private void Punch(Color flash, float zoom, float hitstop)
    {
        (_flashColor, _flashLevel) = (flash, 1);
        _flash.Color = flash;
        _zoom = MathF.Max(_zoom, zoom);
        if (hitstop > 0)
            Hitstop(hitstop);
    }

    /// <summary>Stops game time for some real seconds, unless it already stands still or the slow motion is in charge of it.</summary>
    private void Hitstop(float seconds)
    {
        // A hit during a running hitstop neither extends it nor takes a second hold, which would
        // overwrite the first before it was disposed.
        if (_hitstop is not null || SpeedRamp.Active || Time.Scale <= 0)
            return;

        _hitstop = Time.Hold(0);
        Run(EndAfter(seconds));
    }

    private IEnumerable<Wait> EndAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        EndHitstop();
    }

    /// <summary>
    /// Does nothing when no hold is open, so the routine and OnDisable may both call it. Clearing
    /// the field lets the next hitstop start.
    /// </summary>
    private void EndHitstop()
    {
        _hitstop?.Dispose();
        _hitstop = null;
    }
}
