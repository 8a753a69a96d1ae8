using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Audio;
using Hollowspire.View.UI.MiniGames;

namespace Hollowspire.View.UI.TeaCup;

/// <summary>
/// The tea cup that turns up now and then at a free spot of the stage, breathing while its few seconds run; a click claims it,
/// and a badge then counts the buff down.
/// </summary>
public sealed class TeaCupView : GameView
{
    internal UiNode CupRoot = null!;
    internal Button CupButton = null!;

    /// <summary>What is placed and pulsed.</summary>
    internal UiNode CupRect = null!;

    internal Label? CupTimerLabel;
    internal bool PulseEnabled = true;
    internal float PulseAmplitude = 0.1f;

    /// <summary>Cycles per second.</summary>
    internal float PulseSpeed = 1.5f;

    internal TeaCupSmokeView? ClaimSmoke;

    /// <summary>Where the cup may appear; its parent when unset.</summary>
    internal UiNode? SpawnArea;

    internal int SpawnPositionAttempts = 24;
    internal UiNode? BuffRoot;
    internal Label? BuffLabel;
    internal AudioSource? Audio;
    internal AudioClip? SpawnSfx;
    internal AudioClip? ClaimSfx;

    private IArtifactsService _artifacts = null!;
    private Vector2 _cupBaseScale = Vector2.One;

    protected override void OnCreate()
    {
        _cupBaseScale = CupRect.Scale;
        CupRoot.Active = false;
        BuffRoot?.Active = false;
    }

    protected override void Bind(ServiceLocator services)
    {
        _artifacts = services.Get<IArtifactsService>();
        _artifacts.TeaCupSpawned += OnSpawned;
        _artifacts.TeaCupExpired += OnExpired;
        _artifacts.TeaCupClaimed += OnClaimed;
        _artifacts.TeaCupEffectStarted += OnEffectChanged;
        _artifacts.TeaCupEffectEnded += OnEffectChanged;
        CupButton.Clicked += OnCupClicked;
    }

    protected override void Unbind()
    {
        _artifacts.TeaCupSpawned -= OnSpawned;
        _artifacts.TeaCupExpired -= OnExpired;
        _artifacts.TeaCupClaimed -= OnClaimed;
        _artifacts.TeaCupEffectStarted -= OnEffectChanged;
        _artifacts.TeaCupEffectEnded -= OnEffectChanged;
        CupButton.Clicked -= OnCupClicked;
    }

    protected override void Tick()
    {
        if (CupRoot.Active)
        {
            if (PulseEnabled)
                CupRect.Scale = _cupBaseScale * (1 + PulseAmplitude * MathF.Sin((float)(Time.UnscaledNow * PulseSpeed * 2 * Math.PI)));
            CupTimerLabel?.Text = Seconds.Tenths(MathF.Max(0, _artifacts.TeaCupClickWindowLeft));
        }

        if (BuffRoot is { Active: true } && BuffLabel is not null)
            RefreshEffectBadge();
    }

    private void RefreshEffectBadge()
    {
        if (BuffRoot is null)
            return;

        float buff = MathF.Max(0, _artifacts.TeaCupBuffLeft);
        float debuff = MathF.Max(0, _artifacts.TeaCupDebuffLeft);
        BuffRoot.Active = MathF.Max(buff, debuff) > 0;
        if (BuffRoot.Active && BuffLabel is not null)
        {
            BuffLabel.Text = buff > 0
                ? Loc.T("x2 Vyre  ", "x2 Вайра  ") + Seconds.Tenths(buff)
                : Loc.T("x0.5 Vyre  ", "x0.5 Вайра  ") + Seconds.Tenths(debuff);
        }
    }

    private void OnSpawned()
    {
        CupRoot.Active = true;
        RandomizeCupPosition();
        Audio?.PlayOneShot(SpawnSfx);
    }

    /// <summary>Tries spots until one is clear of the interface, and keeps the last one tried when none is.</summary>
    private void RandomizeCupPosition()
    {
        if ((SpawnArea ?? CupRect.Parent as UiNode) is not { } area)
            return;

        // Hidden while the spots are tried, so that the cup is not in its own way.
        CupRoot.Active = false;
        for (int attempt = 0; attempt < Math.Max(1, SpawnPositionAttempts); attempt++)
        {
            CupRect.Position = PopUpSpot.Draw(area.Rect.Size, CupRect.Rect.Size, Random);
            if (!IsBlockedByUi(area, CupRect.ScreenPosition))
                break;
        }

        CupRoot.Active = true;
    }

    private bool IsBlockedByUi(UiNode area, Vector2 screenPoint) =>
        Tree.System<UiSystem>().HitTest(screenPoint) is { } hit && !hit.IsWithin(CupRoot) && hit != area;

    private void OnCupClicked() => _artifacts.ClaimTeaCup();

    private void OnClaimed()
    {
        ClaimSmoke?.PlayAt(CupRect.Position);
        HideCup();
        Audio?.PlayOneShot(ClaimSfx);
    }

    private void OnExpired() => HideCup();

    private void HideCup()
    {
        CupRoot.Active = false;
        CupRect.Scale = _cupBaseScale;
    }

    private void OnEffectChanged(TeaCupOutcome outcome) => RefreshEffectBadge();
}
