using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Boss;
using Hollowspire.Engine.World;

namespace Hollowspire.View.Gameplay;

/// <summary>Tints the speed lines and the stage's light: red during a boss fight, gold during a buff.</summary>
public sealed class StageMoodController : GameView<Node>
{
    private const float BossStartShakeSeconds = 0.3f;
    private const float BossWinShakeSeconds = 0.4f;

    /// <summary>The rate, per second, at which the colours blend.</summary>
    private const float LerpSpeed = 3.5f;

    private const string MoodLightName = "w";
    private const float BossWinShake = 0.5f;
    private const float BossStartShake = 0.35f;

    /// <summary>Found by <see cref="LineNames"/> when empty.</summary>
    internal SpeedLines[] Lines = [];

    internal string[] LineNames = ["Lines", "Lines (1)"];
    internal Color BossColor = new(1, 0.26f, 0.24f);
    internal Color HypeColor = new(1, 0.82f, 0.2f);

    /// <summary>Found by <see cref="MoodLightName"/> when not set. It takes the colour of the first lines.</summary>
    internal Light? MoodLight;

    private IBossService _boss = null!;
    private IArtifactsService _artifacts = null!;
    private Color[] _baseColors = [];
    private bool _suppressed;

    private bool IsHyped =>
        _artifacts is { FrenzyActive: true } or { CarActive: true }
            or { CardsBlitzBuffLeft: > 0 } or { CaseBuffLeft: > 0 } or { CoinBuffLeft: > 0 };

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
        MirrorInLight();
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
        (_boss, _artifacts) = (services.Get<IBossService>(), services.Get<IArtifactsService>());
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
        MirrorInLight();
    }

    private void MirrorInLight() => MoodLight?.Color = Lines[0].Tint.WithAlpha(1);

    private void OnBossStarted(BossEncounter encounter) => Shakes.Play(BossStartShake, BossStartShakeSeconds);

    private void OnBossWon(BossEncounter encounter) => Shakes.Play(BossWinShake, BossWinShakeSeconds);
}
