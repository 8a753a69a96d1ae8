using Hollowspire.Core.Math;

namespace Hollowspire.View.UI.Hud;

/// <summary>Makes a label count up to each rise of a balance, with a pulse of size and colour.</summary>
internal sealed class BalanceCounter(Label label)
{
    private const double LargeGain = 0.25;
    private const float ScalePeak = 0.45f;
    private const float ColorPeak = 0.18f;

    private readonly Vector2 _baseScale = label.Scale;
    private readonly Color _baseColor = label.Color;
    private BigNumber? _balance;
    private BigNumber _displayed;
    private Tween? _count;
    private Tween? _pulse;

    public Color GainColor { get; init; } = new(1, 0.83f, 0.24f);
    public Color BigGainColor { get; init; } = new(0.48f, 1, 0.78f);
    public float GainScale { get; init; } = 1.16f;
    public float PulseSeconds { get; init; } = 0.28f;
    public float CountSeconds { get; init; } = 0.2f;

    public static BigNumber LerpBigNumber(BigNumber from, BigNumber to, float progress) =>
        progress <= 0 ? from : progress >= 1 || to.IsZero ? to : from + (to - from) * progress;

    public static bool IsLargeVyreGain(BigNumber previousBalance, BigNumber target) =>
        !previousBalance.IsPositive || target - previousBalance >= previousBalance * LargeGain;

    /// <summary>Takes a new balance. True when it is a rise, which is being shown; anything else waits for <see cref="ShowBalance"/>.</summary>
    public bool TryCountUp(BigNumber balance)
    {
        BigNumber old = _balance ?? balance;
        BigNumber from = _count is { IsRunning: true } ? _displayed : old;
        _balance = balance;
        _count?.Kill();
        if (balance <= old)
            return false;

        Pulse(IsLargeVyreGain(old, balance) ? BigGainColor : GainColor);
        Show(from);
        _count = label.Animate().Over(CountSeconds, progress => Show(LerpBigNumber(from, balance, progress)), Ease.OutCubic);
        return true;
    }

    public void ShowBalance() => Show(_balance ?? BigNumber.Zero);

    /// <summary>Puts the label at rest. The next balance is no rise, whatever it is.</summary>
    public void Reset()
    {
        _balance = null;
        _count?.Kill();
        _pulse?.Kill();
        Rest();
    }

    private void Show(BigNumber amount)
    {
        _displayed = amount;
        label.Text = amount.ToShortString();
    }

    private void Pulse(Color flash)
    {
        Vector2 fromScale = label.Scale;
        Color fromColor = label.Color;
        _pulse?.Kill();
        _pulse = label.Animate().Over(PulseSeconds, progress =>
        {
            label.Scale = Vector2.Lerp(fromScale, _baseScale * GainScale, Swell(progress, ScalePeak, Ease.OutBack));
            label.Color = Color.Lerp(fromColor, flash, Swell(progress, ColorPeak, Ease.OutCubic));
        }).Then(Rest);
    }

    private void Rest() => (label.Scale, label.Color) = (_baseScale, _baseColor);

    /// <summary>Rises from 0 to 1 until the peak, and sinks back.</summary>
    private static float Swell(float progress, float peak, Ease rise) =>
        progress < peak ? rise.Apply(progress / peak) : 1 - Ease.OutCubic.Apply((progress - peak) / (1 - peak));
}
