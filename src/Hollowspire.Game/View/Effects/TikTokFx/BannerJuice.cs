/*
 * Watches a banner label made elsewhere and reacts to what it shows, without any event from its
 * owner. Update looks for the banner until it is found, then compares its visibility and text with
 * those of the last frame; a change starts a shake and kicks the beat pulse. The one shake value,
 * falling from 1 to 0, drives both the banner's jitter and the spread of the two ghosts, which
 * copy the banner every frame.
 */
using Hollowspire.View.UI.Hud;

namespace Hollowspire.View.Effects.TikTokFx;

/// <summary>Shakes the centre banner each time it shows a new line, with a red and a blue ghost of it that spring apart.</summary>
public sealed class BannerJuice : Component
{
    private const string BannerName = "JuiceBanner";
    private const float KickStrength = 0.9f;
    private const float NoiseSpeed = 40;
    private const float FaintestBanner = 0.01f;

    private static readonly Vector2 RedDirection = new(-1, 0.4f);
    private static readonly Vector2 BlueDirection = new(1, -0.4f);
    private static readonly Color Red = new(1, 0.15f, 0.25f);
    private static readonly Color Blue = new(0.2f, 0.6f, 1);

    internal float GhostAlpha = 0.5f;
    internal float GhostBaseOffset = 6;
    internal float GhostPunchOffset = 26;
    internal float ShakeMagnitude = 13;

    /// <summary>How fast, per second, a full shake dies away.</summary>
    internal float ShakeFall = 6;

    private Label? _banner;
    private Vector2 _home;
    private Label _ghostR = null!;
    private Label _ghostB = null!;
    private float _shake;
    private bool _wasActive;
    private string _lastText = "";

    public float Shake => _shake;

    protected override void Update()
    {
        if (_banner is null && !TryFindBanner())
            return;

        Label banner = _banner!;
        bool active = banner.IsActiveInTree;
        // The same text shown again after the banner was hidden counts as new too.
        if (active && (!_wasActive || banner.Text != _lastText))
        {
            _shake = 1;
            BeatPulseVolume.Instance?.Kick(KickStrength);
        }

        (_wasActive, _lastText) = (active, banner.Text);
        // Falls in a straight line on unscaled time: at 6 a second a full shake is over in about
        // 0.17 seconds.
        _shake = MathF.Max(0, _shake - Time.UnscaledDelta * ShakeFall);

        float t = (float)Time.UnscaledNow;
        // Centred noise of half a unit each way, times twice the magnitude, gives up to about 13
        // units each way at full shake.
        Vector2 jitter = new Vector2(Noise.Perlin(NoiseSpeed * t, 0) - 0.5f, Noise.Perlin(0, NoiseSpeed * t) - 0.5f) * (2 * ShakeMagnitude * _shake);
        // Always built from the stored home, so that jitter doesn't add up. Any other change to
        // the banner's position is overwritten here.
        banner.Position = active && _shake > 0 ? _home + jitter : _home;
        Haunt(_ghostR, RedDirection, Red);
        Haunt(_ghostB, BlueDirection, Blue);
    }

    private bool TryFindBanner()
    {
        // The controller or its banner may not exist yet; Update then tries again next frame.
        if (Tree.Find<GameJuiceController>()?.Node.Children.FirstOrDefault(child => child.Name == BannerName) is not Label banner)
            return false;

        (_banner, _home) = (banner, banner.Position);
        _ghostR = Ghost("JuiceBannerGhostR");
        _ghostB = Ghost("JuiceBannerGhostB");
        return true;
    }

    // Under the banner's parent and just before it, so that the banner is drawn over its ghosts.
    private Label Ghost(string name)
    {
        var ghost = new Label(name) { AnchorMin = _banner!.AnchorMin, AnchorMax = _banner.AnchorMax, Pivot = _banner.Pivot, Active = false };
        _banner.Parent!.Add(ghost).SiblingIndex = _banner.SiblingIndex;
        return ghost;
    }

    private void Haunt(Label ghost, Vector2 direction, Color color)
    {
        Label banner = _banner!;
        // The ghosts go when the banner is hidden or has all but faded.
        ghost.Active = banner.IsActiveInTree && banner.Color.A > FaintestBanner;
        if (!ghost.Active)
            return;

        (ghost.Text, ghost.Style, ghost.Size, ghost.Scale) = (banner.Text, banner.Style, banner.Size, banner.Scale);
        // The distance factor is 32 at full shake and 6 at rest, so the red ghost goes from (-32,
        // 12.8) to (-6, 2.4) off the banner.
        ghost.Position = banner.Position + direction * (GhostBaseOffset + GhostPunchOffset * _shake);
        ghost.Color = color.WithAlpha(banner.Color.A * GhostAlpha);
    }
}
