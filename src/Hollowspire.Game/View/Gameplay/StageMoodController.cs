using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Boss;
using Hollowspire.Engine.World;
using Hollowspire.Services.Visuals;

namespace Hollowspire.View.Gameplay;

/// <summary>Tints the speed lines and the stage's light: red during a boss fight, gold during a buff. It shakes the camera for bosses.</summary>
public sealed class StageMoodController : GameView<Node>
{
    private const float BossStartShakeSeconds = 0.3f;
    private const float BossWinShakeSeconds = 0.4f;

    /// <summary>Found by <see cref="LineNames"/> when empty.</summary>
    internal SpeedLines[] Lines = [];

    internal string[] LineNames = ["Lines", "Lines (1)"];
    internal Color BossColor = new(1, 0.26f, 0.24f);
    internal Color HypeColor = new(1, 0.82f, 0.2f);

    /// <summary>The rate, per second, at which the colours blend.</summary>
    internal float LerpSpeed = 3.5f;

    /// <summary>Found by <see cref="MoodLightName"/> when not set.</summary>
    internal Light? MoodLight;

    internal string MoodLightName = "w";
    internal bool DriveLightColor = true;

    /// <summary>Which of the lines the light takes its colour from.</summary>
    internal int FollowLineIndex = 0;

    internal float BossWinShake = 0.5f;
    internal float BossStartShake = 0.35f;

    private ServiceLocator _services = null!;
    private IBossService _boss = null!;
    private IArtifactsService _artifacts = null!;
    private Color[] _baseColors = [];
    private bool _suppressed;

    private bool IsHyped =>
        _artifacts is { FrenzyActive: true } or { CardsBlitzBuffLeft: > 0 } or { CaseBuffLeft: > 0 } or { CoinBuffLeft: > 0 } or { CarActive: true };

    /// <summary>Null while the lines keep their own colours.</summary>
    private Color? Mood => _suppressed ? null : _boss.IsBossActive ? BossColor : IsHyped ? HypeColor : null;

    /// <summary>While suppressed, the stage has its own colours whatever goes on. They come back at once, and leave gradually.</summary>
    public void SetMoodSuppressed(bool suppressed)
    {
        if (_suppressed == suppressed)
            return;

        _suppressed = suppressed;
        if (!suppressed || _baseColors.Length == 0)
            return;

        for (int i = 0; i < Lines.Length; i++)
            Lines[i].Tint = _baseColors[i];
        MirrorInLight(Lines[Math.Clamp(FollowLineIndex, 0, Lines.Length - 1)]);
    }

    protected override void OnCreate()
    {
        if (Lines.Length == 0)
            Lines = [.. LineNames.Select(Tree.Find).OfType<SpeedLines>()];
        _baseColors = [.. Lines.Select(lines => lines.Tint)];
        MoodLight ??= Tree.Find(MoodLightName) as Light;
    }

    protected override void Bind(ServiceLocator services)
    {
        (_services, _boss, _artifacts) = (services, services.Get<IBossService>(), services.Get<IArtifactsService>());
        _boss.BossStarted += OnBossStarted;
        _boss.BossWon += OnBossWon;
    }

    protected override void Unbind()
    {
        _boss.BossStarted -= OnBossStarted;
        _boss.BossWon -= OnBossWon;
    }

    protected override void Tick()
    {
        if (Lines.Length == 0)
            return;

        Color? mood = Mood;
        for (int i = 0; i < Lines.Length; i++)
            Lines[i].Tint = Color.Lerp(Lines[i].Tint, mood ?? _baseColors[i], Time.Delta * LerpSpeed);
        MirrorInLight(Lines.ElementAtOrDefault(FollowLineIndex) ?? Lines[0]);
    }

    private void MirrorInLight(SpeedLines lines)
    {
        if (DriveLightColor)
            MoodLight?.Color = lines.Tint.WithAlpha(1);
    }

    private void OnBossStarted(BossEncounter encounter) => Shake(BossStartShake, BossStartShakeSeconds);

    private void OnBossWon(BossEncounter encounter) => Shake(BossWinShake, BossWinShakeSeconds);

    private void Shake(float intensity, float seconds)
    {
        if (intensity > 0 && _services.TryGet(out IFxService? fx))
            fx.ShakeCamera(intensity, seconds);
    }
}
