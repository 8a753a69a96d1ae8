/*
 * Listens for tosses from the artifacts service and plays each as two animations that run side by
 * side on one coin: the first moves it up and back, the second turns it. The second also ends the
 * toss, by landing the coin, holding it and hiding it. Starting a new toss or unbinding stops
 * both, and with them the pending landing.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Audio;

namespace Hollowspire.View.Effects;

/// <summary>Acts out a toss that the rules have already decided: heads for a win, tails for a loss.</summary>
public sealed class CoinFlip3DView : GameView
{
    private const float TossHeight = 240;
    private const float RiseDuration = 0.55f;
    private const float FallDuration = 0.65f;
    private const float HoldAfterLand = 0.8f;
    private const int Flips = 5;
    private const float HeadsUp = 0;
    private const float TailsUp = 180;
    private const float AppearPunch = 0.15f;

    internal Coin CoinModel = null!;
    internal AudioSource Audio = null!;
    internal Color NeutralColor = new(1, 0.78f, 0.2f);
    internal Color WinColor = new(0.45f, 1, 0.35f);
    internal Color LoseColor = new(0.95f, 0.18f, 0.18f);

    private IArtifactsService _artifacts = null!;
    private Vector2 _home;

    /// <summary>Carries whether the toss was won. A toss that is cut short never lands.</summary>
    public event Action<bool>? CoinLanded;

    public void PlayToss(bool win)
    {
        float landing = win ? HeadsUp : TailsUp;
        // Drops both animations of an earlier toss, so that its Land and Hide can't strike in the
        // middle of this one.
        Coin coin = CoinModel.StopTweens();
        (coin.Active, coin.Position, coin.Scale) = (true, _home, Vector2.One);
        coin.Pose(landing, NeutralColor);
        Audio.PlayOneShot(AudioClip.Find("views/coin-spin"));

        coin.Animate()
            .MoveTo(_home + new Vector2(0, TossHeight), RiseDuration)
            .PunchScale(AppearPunch, RiseDuration, vibrato: 1, elasticity: 0.5f)
            .Then().MoveTo(_home, FallDuration, Ease.InQuad);
        // Flips must stay whole, so that the last angle shows the landing side: tails runs from
        // 180 to 1980, five full turns. It takes 1.2 seconds, as long as the rise and fall
        // together.
        coin.Animate()
            .Over(RiseDuration + FallDuration, progress => coin.Pose(landing + Flips * 360 * progress, NeutralColor))
            .Then(() => Land(win, landing))
            .Wait(HoldAfterLand)
            .Then(Hide);
    }

    protected override void OnCreate()
    {
        // Read before a toss moves the coin, since each toss starts from here and returns here.
        _home = CoinModel.Position;
        Hide();
    }

    protected override void Bind(ServiceLocator services)
    {
        _artifacts = services.Get<IArtifactsService>();
        _artifacts.CoinTossed += PlayToss;
    }

    protected override void Unbind()
    {
        _artifacts.CoinTossed -= PlayToss;
        Hide();
    }

    private void Land(bool win, float landing)
    {
        // Sets the plain landing angle again and swaps the neutral colour for that of the result.
        CoinModel.Pose(landing, win ? WinColor : LoseColor);
        Audio.PlayOneShot(AudioClip.Find("views/coin-land"));
        CoinLanded?.Invoke(win);
    }

    private void Hide() => CoinModel.StopTweens().Active = false;
}
