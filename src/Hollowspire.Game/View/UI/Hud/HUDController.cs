/*
 * Shows wallet, stair and damage figures, splitting cheap motion from text. Service events mostly
 * just set dirty flags, and Tick flushes the flagged labels when the number timer is due, so a
 * burst of hits does not rewrite text each time. The bar and its glow move on every Tick, and
 * income has a timer of its own. Rises of Vyre bypass the flags, since the BalanceCounter animates
 * that label itself. Bind must fill the service fields before its closing calls, which read them.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Math;
using Hollowspire.Data;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Domain.Player;
using Hollowspire.Domain.Stairs;
using Hollowspire.Domain.Wallet;

namespace Hollowspire.View.UI.Hud;

/// <summary>The main status block: the balance and its income, the floor, the stair bar and the damage.</summary>
public sealed class HUDController : GameView
{
    private const float FillWidthsPerSecond = 10;
    private const float GlowBaseAlpha = 0.35f;
    private const float GlowPulseAlpha = 0.25f;
    private const float GlowRadiansPerSecond = 2.25f;

    internal Label VyreLabel = null!;
    internal Label VyrePerSecLabel = null!;
    internal Label StairIndexLabel = null!;
    internal Label HpLabel = null!;
    internal Image HpFill = null!;
    internal Label DpcLabel = null!;
    internal Label DpsLabel = null!;
    internal Color HpGlowColor = new(0.72f, 0.48f, 1);
    internal Vector2 HpGlowDistance = new(10, 0);

    private IWalletService _wallet = null!;
    private IStairsService _stairs = null!;
    private IPlayerStatsService _stats = null!;
    private IArtifactsService _artifacts = null!;
    private BalanceCounter _balance = null!;
    private RefreshTimer _numberTimer;
    private RefreshTimer _perSecondTimer;
    private bool _vyreDirty;
    private bool _hpDirty;
    private bool _statsDirty;

    /// <summary>
    /// Empty when the stair has no positive maximum. At full health the bar shows the transition's
    /// progress instead; below that it shows the share left, so 30 of 120 gives 0.25.
    /// </summary>
    private float TargetFill => !_stairs.CurrentMaxHp.IsPositive ? 0
        : _stairs.CurrentHp >= _stairs.CurrentMaxHp ? _stairs.TransitionProgress
        : (float)Calc.Clamp01(BigNumber.Ratio(_stairs.CurrentHp, _stairs.CurrentMaxHp));

    protected override void OnCreate() => _balance = new BalanceCounter(VyreLabel);

    protected override void Bind(ServiceLocator services)
    {
        _wallet = services.Get<IWalletService>();
        _stairs = services.Get<IStairsService>();
        _stats = services.Get<IPlayerStatsService>();
        _artifacts = services.Get<IArtifactsService>();
        _wallet.WalletChanged += OnWalletChanged;
        _stairs.StairChanged += UpdateStairIndex;
        _stairs.StairDamaged += OnStairDamaged;
        _stats.StatsChanged += OnStatsChanged;

        // The counter has no earlier balance, so it refuses this one and the flag is set; the
        // flush at the end of Bind then writes it.
        OnWalletChanged(CurrencyId.Vyre, _wallet.Get(CurrencyId.Vyre));
        // Set directly, so the bar starts at its value instead of sliding there.
        HpFill.FillAmount = TargetFill;
        _hpDirty = true;
        OnLanguageChanged();
    }

    protected override void Unbind()
    {
        _wallet.WalletChanged -= OnWalletChanged;
        _stairs.StairChanged -= UpdateStairIndex;
        _stairs.StairDamaged -= OnStairDamaged;
        _stats.StatsChanged -= OnStatsChanged;
        _balance.Reset();
    }

    protected override void Tick()
    {
        MoveBar();
        // The timer is asked last, so it is passed time just while a label is waiting.
        if ((_vyreDirty || _hpDirty || _statsDirty) && _numberTimer.IsDue(Time.UnscaledDelta))
            FlushNumberLabels();
        if (_perSecondTimer.IsDue(Time.UnscaledDelta))
            WriteVyrePerSec();
    }

    protected override void OnLanguageChanged()
    {
        UpdateStairIndex(_stairs.CurrentIndex);
        // The damage labels contain translated words, so they are rewritten even if the numbers
        // are the same.
        _statsDirty = true;
        FlushNumberLabels();
    }

    private void OnWalletChanged(CurrencyId currency, BigNumber balance)
    {
        // An accepted rise clears the flag, because a flush would call ShowBalance and jump to the
        // final amount in mid-count. A fall or an equal balance sets it and waits for the flush.
        if (currency == CurrencyId.Vyre)
            _vyreDirty = !_balance.TryCountUp(balance);
    }

    private void OnStairDamaged(BigNumber hp, BigNumber max) => _hpDirty = true;

    private void OnStatsChanged() => _statsDirty = true;

    private void UpdateStairIndex(int index) => StairIndexLabel.Text = string.Format(Loc.T("FLOOR {0}", "ЭТАЖ {0}"), index + 1);

    private void MoveBar()
    {
        // The speed limit lets a full sweep take a tenth of a second; at 60 frames a second the
        // bar moves at most a sixth of its width per frame.
        HpFill.FillAmount = Calc.MoveTowards(HpFill.FillAmount, TargetFill, FillWidthsPerSecond * Time.UnscaledDelta);
        float alpha = GlowBaseAlpha + GlowPulseAlpha * Calc.Wave(Time.UnscaledNow * GlowRadiansPerSecond);
        HpFill.Outline = new Halo(HpGlowColor.WithAlpha(alpha), HpGlowDistance);
    }

    private void FlushNumberLabels()
    {
        if (_vyreDirty)
            _balance.ShowBalance();
        if (_hpDirty)
            HpLabel.Text = $"{_stairs.CurrentHp} / {_stairs.CurrentMaxHp}";
        if (_statsDirty)
        {
            DpcLabel.Text = Loc.T("DPC: ", "Урон/клик: ") + _stats.Dpc;
            // Without damage per second the label is blanked rather than showing a zero.
            DpsLabel.Text = _stats.Dps.IsPositive ? Loc.T("DPS: ", "Урон/сек: ") + _stats.Dps : "";
        }

        _vyreDirty = _hpDirty = _statsDirty = false;
        // A flush can also come from a language change, so the interval is counted again from
        // here.
        _numberTimer.Restart();
    }

    private void WriteVyrePerSec()
    {
        // Worked out anew on each turn of its timer, so a changed multiplier shows up without an
        // event to announce it.
        BigNumber income = _stats.Dps * _artifacts.GetVyreMultiplier();
        VyrePerSecLabel.Text = income.IsPositive ? $"+{income}{Loc.T("/s", "/с")}" : "";
    }
}
