/*
 * Follows the boss service and draws the time left in a fight as a label and a bar. Bind puts one
 * handler on the four fight events and then calls it by hand, so a fight already running shows at
 * once. While a fight is active, Tick rewrites text and fill when the refresh timer is due, and
 * sets the label's scale on every call.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Boss;

namespace Hollowspire.View.UI.Hud;

/// <summary>The countdown of a boss fight, which changes colour and throbs in its last seconds.</summary>
public sealed class BossTimerView : GameView
{
    private const float WarningSeconds = 5;
    private const float WarningPulseScale = 1.12f;
    private const float PulseRadiansPerSecond = 18;

    private static readonly Color WarningColor = new(1, 0.27f, 0.18f);

    internal Bar Panel = null!;

    private IBossService _boss = null!;
    private Color _fillBaseColor;
    private RefreshTimer _refreshTimer;

    /// <summary>
    /// The limit counts as warning, so 5 seconds exactly already does.
    /// </summary>
    private bool IsWarning => _boss.BossTimeLeft <= WarningSeconds;

    protected override void OnCreate()
    {
        // Kept because UpdateUi overwrites the fill's colour and needs this one to go back to.
        _fillBaseColor = Panel.Fill.Color;
        Panel.Active = false;
    }

    protected override void Bind(ServiceLocator services)
    {
        _boss = services.Get<IBossService>();
        _boss.BossStarted += OnFightChanged;
        _boss.BossWon += OnFightChanged;
        _boss.BossFailed += OnFightChanged;
        _boss.BossCancelled += OnFightChanged;
        OnFightChanged(_boss.CurrentEncounter);
    }

    protected override void Unbind()
    {
        _boss.BossStarted -= OnFightChanged;
        _boss.BossWon -= OnFightChanged;
        _boss.BossFailed -= OnFightChanged;
        _boss.BossCancelled -= OnFightChanged;
    }

    protected override void Tick()
    {
        if (!_boss.IsBossActive)
            return;

        if (_refreshTimer.IsDue(Time.UnscaledDelta))
            UpdateUi();
        // Runs outside the refresh timer so that the throb stays smooth. Without a warning the
        // pulse is 0, which gives scale 1.
        float pulse = IsWarning ? Calc.Wave(Time.UnscaledNow * PulseRadiansPerSecond) : 0;
        Panel.Label.Scale = new Vector2(Calc.Lerp(1, WarningPulseScale, pulse));
    }

    protected override void OnLanguageChanged() => UpdateUi();

    // The service is asked, since a lost fight can drop the climb straight into another before its end is announced.
    private void OnFightChanged(BossEncounter? encounter)
    {
        Panel.Active = _boss.IsBossActive;
        // Tick stops touching the scale once no boss is active, so a label caught in mid-throb
        // would stay enlarged.
        Panel.Label.Scale = Vector2.One;
        UpdateUi();
    }

    private void UpdateUi()
    {
        float left = MathF.Max(0, _boss.BossTimeLeft);
        Panel.Label.Text = string.Format(Loc.T("BOSS - {0:0.0}s", "БОСС - {0:0.0}с"), left);
        // A maximum of zero gives an empty bar instead of a division by zero. With 3 of 12 seconds
        // left the fill is 0.25.
        Panel.Fill.FillAmount = _boss.BossTimeMax > 0 ? left / _boss.BossTimeMax : 0;
        Panel.Fill.Color = IsWarning ? WarningColor : _fillBaseColor;
    }
}
