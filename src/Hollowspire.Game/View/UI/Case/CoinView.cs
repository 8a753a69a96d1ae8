/*
 * Tosses the coin through IArtifactsService and shows the outcome on a badge. The click handler
 * only learns whether the toss took place; win or loss arrives in CoinTossed, which opens the
 * badge. Tick counts down the matching effect and closes the badge at zero, as does
 * CoinEffectEnded.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Upgrade;
using Hollowspire.Engine.Audio;
using Hollowspire.View.UI.MiniGames;

namespace Hollowspire.View.UI.Case;

/// <summary>The coin: its button tosses it, and a badge tells what the toss won or cost, and for how long.</summary>
public sealed class CoinView : GameView
{
    internal DockButton TossButton = null!;
    internal UiNode? EffectRoot;
    internal Label? EffectLabel;
    internal AudioSource? Audio;
    internal AudioClip? TossSfx;
    internal AudioClip? WinSfx;
    internal AudioClip? LoseSfx;

    private IArtifactsService _artifacts = null!;
    private IUpgradeService _upgrades = null!;
    /// <summary>
    /// The last toss's outcome; it picks both the timer and the wording in Tick.
    /// </summary>
    private bool _isWin;

    protected override void OnCreate() => EffectRoot?.Active = false;

    protected override void Bind(ServiceLocator services)
    {
        _artifacts = services.Get<IArtifactsService>();
        _upgrades = services.Get<IUpgradeService>();
        _artifacts.CoinTossed += OnTossed;
        _artifacts.CoinEffectEnded += OnEffectEnded;
        TossButton.Clicked += OnTossClicked;
    }

    protected override void Unbind()
    {
        _artifacts.CoinTossed -= OnTossed;
        _artifacts.CoinEffectEnded -= OnEffectEnded;
        TossButton.Clicked -= OnTossClicked;
    }

    protected override void Tick()
    {
        TossButton.Active = ArtifactButtonView.IsOffered(_upgrades, ArtifactIds.COIN_ID);
        // A cooldown is shown only while the coin isn't ready, in whole seconds: 12.4 reads "12s".
        TossButton.Label.Text = !_artifacts.CoinReady && _artifacts.CoinCooldownLeft > 0 ? $"{_artifacts.CoinCooldownLeft:0}s" : "";
        TossButton.Interactable = _artifacts.CoinReady;

        // Without a label there is no countdown, and the badge then waits for CoinEffectEnded.
        if (EffectRoot is not { Active: true } || EffectLabel is null)
            return;

        float left = _isWin ? _artifacts.CoinBuffLeft : _artifacts.CoinDebuffLeft;
        if (left <= 0)
            EffectRoot.Active = false;
        else
            EffectLabel.Text = $"{(_isWin ? Loc.T("x4 Vyre", "x4 вайры") : Loc.T("x0.5 Vyre", "x0.5 вайры"))}  {left:0.0}s";
    }

    private void OnTossClicked()
    {
        // A refused toss makes no sound.
        if (_artifacts.TryTossCoin())
            Audio?.PlayOneShot(TossSfx);
    }

    private void OnTossed(bool win)
    {
        _isWin = win;
        EffectRoot?.Active = true;
        Audio?.PlayOneShot(win ? WinSfx : LoseSfx);
    }

    private void OnEffectEnded() => EffectRoot?.Active = false;
}
