using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Combat;
using Hollowspire.Services.Visuals;

namespace Hollowspire.View.Effects.TikTokFx;

/// <summary>Heats the picture up as the hits of a quick run of clicks pile up, and celebrates each tier of the run.</summary>
public sealed class ComboEscalation : GameView<Node>
{
    /// <summary>The run sizes of tiers 1 to 4.</summary>
    public static readonly int[] TierBreaks = [10, 25, 50, 100];

    private static readonly Color Gold = new(1, 0.85f, 0.3f);
    private static readonly Color Orange = new(1, 0.5f, 0.2f);
    private static readonly Color Pink = new(1, 0.3f, 0.6f);

    /// <summary>Real seconds after its last hit at which a run ends.</summary>
    internal float DecaySeconds = 1.3f;

    /// <summary>The run size where the heat starts, and the one of full heat.</summary>
    internal int StartAt = 10;

    internal int FullAt = 80;

    /// <summary>The pulse layer's sustained level at full heat.</summary>
    internal float MaxSustain = 0.45f;

    internal float ShakeIntervalAtMax = 0.18f;

    private ICombatService _combat = null!;
    private IFxService? _fx;
    private int _combo;
    private double _expireAt;
    private int _lastTier;
    private float _shakeTimer;

    /// <summary>From 0 to 1.</summary>
    public float Heat => _combo > StartAt ? Calc.Clamp01((_combo - StartAt) / (float)Math.Max(1, FullAt - StartAt)) : 0;

    public int Combo => _combo;

    protected override void Bind(ServiceLocator services)
    {
        _combat = services.Get<ICombatService>();
        services.TryGet(out _fx);
        _combat.DamageDealt += OnDamageDealt;
    }

    protected override void Unbind() => _combat.DamageDealt -= OnDamageDealt;

    protected override void Tick()
    {
        if (_combo > 0 && Time.UnscaledNow >= _expireAt)
            (_combo, _lastTier) = (0, 0);

        float heat = Heat;
        BeatPulseVolume.Instance?.SetSustain(heat * MaxSustain);
        if (heat <= 0.5f || _fx is null)
            return;

        _shakeTimer -= Time.UnscaledDelta;
        if (_shakeTimer > 0)
            return;

        _fx.ShakeCamera(0.04f + 0.1f * heat, 0.12f);
        _shakeTimer = 0.5f + heat * (ShakeIntervalAtMax - 0.5f);
    }

    protected override void OnDestroy() => BeatPulseVolume.Instance?.SetSustain(0);

    private static Color TintOf(int tier) => tier switch
    {
        >= 4 => Pink,
        3 => Orange,
        _ => Gold,
    };

    private void OnDamageDealt(DamageContext hit)
    {
        // The car and the shard tree click for the player, who should not be praised for their speed.
        if (!hit.IsManualClick)
            return;

        _combo++;
        _expireAt = Time.UnscaledNow + DecaySeconds;
        int tier = TierBreaks.Count(size => size <= _combo);
        if (tier <= _lastTier)
            return;

        _lastTier = tier;
        BeatPulseVolume.Instance?.Kick(0.6f + 0.12f * tier);
        StickerFx.Instance?.Pop(new Vector2(Screen.Width / 2, 0.62f * Screen.Height), StickerKind.Star, tier + 3, TintOf(tier));
        _fx?.ShakeCamera(0.12f + 0.05f * tier, 0.18f);
    }
}
