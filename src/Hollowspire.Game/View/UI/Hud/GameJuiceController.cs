/*
 * Connects four game services to the banner, the sparks and the screen shake. Bind fetches the
 * services and subscribes a handler for each moment, and Unbind takes the same handlers off. A
 * handler picks words, colour and strength, then calls Announce, which drives the banner through
 * one tween chain and fires sparks, or calls BurstCenter for sparks alone.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Boss;
using Hollowspire.Domain.Prestige;
using Hollowspire.Domain.Stairs;
using Hollowspire.View.Effects;

namespace Hollowspire.View.UI.Hud;

/// <summary>Marks the big moments with a banner, a burst of sparks and a shake.</summary>
public sealed partial class GameJuiceController : GameView
{
    private const float PunchScale = 1.32f;
    /// <summary>
    /// About 0.29 seconds.
    /// </summary>
    private const float PunchSeconds = 1 / 3.5f;
    private const float HoldSeconds = 1.4f;
    private const float FadeSeconds = 0.5f;
    private const float SparkSize = 34;

    /// <summary>Where the sparks burst, in fractions of the screen.</summary>
    internal Vector2 BurstPoint = new(0.5f, 0.55f);

    /// <summary>
    /// Kept in fields so that Unbind can unsubscribe from the same objects; the artifacts service
    /// is also asked for the click count of a won blitz.
    /// </summary>
    private IStairsService _stairs = null!;
    private IBossService _boss = null!;
    private IPrestigeService _prestige = null!;
    private IArtifactsService _artifacts = null!;

    /// <summary>Active while it shows. It fades by the alpha of its colour.</summary>
    public Caption Banner { get; internal init; } = null!;

    /// <summary>
    /// The banner stays hidden until the first announcement.
    /// </summary>
    protected override void OnCreate() => HideBanner();

    protected override void Bind(ServiceLocator services)
    {
        _stairs = services.Get<IStairsService>();
        _boss = services.Get<IBossService>();
        _prestige = services.Get<IPrestigeService>();
        _artifacts = services.Get<IArtifactsService>();
        _stairs.StairChanged += OnStairChanged;
        _boss.BossWon += OnBossWon;
        _prestige.Prestiged += OnPrestiged;
        _artifacts.PistolResolved += OnPistolResolved;
        _artifacts.CardsBlitzResolved += OnBlitzResolved;
        _artifacts.CoinTossed += OnCoinTossed;
        _artifacts.MonsterDefeated += OnMonsterDefeated;
        _artifacts.MonsterEscaped += OnMonsterEscaped;
        _artifacts.TotemActivated += OnTotemActivated;
        _artifacts.RhythmHit += OnRhythmHit;
        _artifacts.FrenzyStarted += OnFrenzyStarted;
        _artifacts.DiceRolled += OnDiceRolled;
    }

    protected override void Unbind()
    {
        // These lines mirror Bind. A new subscription there needs its removal here, or the service
        // would go on calling an unbound view.
        _stairs.StairChanged -= OnStairChanged;
        _boss.BossWon -= OnBossWon;
        _prestige.Prestiged -= OnPrestiged;
        _artifacts.PistolResolved -= OnPistolResolved;
        _artifacts.CardsBlitzResolved -= OnBlitzResolved;
        _artifacts.CoinTossed -= OnCoinTossed;
        _artifacts.MonsterDefeated -= OnMonsterDefeated;
        _artifacts.MonsterEscaped -= OnMonsterEscaped;
        _artifacts.TotemActivated -= OnTotemActivated;
        _artifacts.RhythmHit -= OnRhythmHit;
        _artifacts.FrenzyStarted -= OnFrenzyStarted;
        _artifacts.DiceRolled -= OnDiceRolled;
    }

    /// <summary>A banner, and sparks of its colour.</summary>
    private void Announce(Func<string> words, Color color, int count, float speed)
    {
        (Banner.Words, Banner.Color, Banner.Active) = (words, color, true);
        // The wait is shortened by the punch, so that together they last 1.4 seconds; with the
        // fade the banner is gone after 1.9. The fade leaves the colour's alpha at 0, and the next
        // Announce makes the banner visible again by setting the whole colour.
        Banner.Pop(PunchScale, PunchSeconds)
            .Wait(HoldSeconds - PunchSeconds)
            .ColorTo(color.WithAlpha(0), FadeSeconds, Ease.Linear)
            .Then(HideBanner);
        BurstCenter(color, count, speed);
    }

    private void HideBanner() => Banner.Active = false;

    /// <summary>
    /// The point is scaled by the current screen size: on 1920 by 1080 it is (960, 594). Without a
    /// SparkFx instance nothing is drawn.
    /// </summary>
    private void BurstCenter(Color color, int count, float speed) =>
        SparkFx.Instance?.Burst(BurstPoint * Screen.Size, color, count, speed, SparkSize);
}
