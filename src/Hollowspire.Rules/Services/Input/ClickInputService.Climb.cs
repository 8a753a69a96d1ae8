/*
 * Derives the climbing speed and its animation values from the queue of click times that the other
 * half of the class fills and trims. The count becomes a raw share, the curve shapes it, and
 * AtClimbSpeed blends each configured pair by the result. Nothing is stored, so a reading is as
 * fresh as the last click or Tick.
 */
namespace Hollowspire.Services.Input;

// Everything here follows from the number of recent clicks.
public sealed partial class ClickInputService
{
    private const double RateLogSeconds = 2;

    /// <summary>
    /// Keyed by click count, which alone decides the text while the configured speeds stay the
    /// same.
    /// </summary>
    private readonly Dictionary<int, string> _rateLines = [];
    private double _nextClickRateLogTime;

    /// <summary>
    /// The count is already a rate because the window is one second long.
    /// </summary>
    public float RecentClicksPerSecond => _recentClickTimes.Count;

    public float ClimbSpeedRaw01 => Calc.Clamp01(RecentClicksPerSecond / _config.ClicksPerSecondForMaxClimbSpeed);

    public float ClimbSpeed01 => Calc.Clamp01(_config.ClimbSpeedByClickRate.Evaluate(ClimbSpeedRaw01));

    public bool UseFastClimbAnimation => RecentClicksPerSecond >= _config.ClicksPerSecondForFastClimbAnimation;

    /// <summary>
    /// Blends the rate, then inverts it: halfway between 2 and 10 steps per second is 6, a delay of
    /// about 0.167 seconds.
    /// </summary>
    public float ClimbStepDelay => 1 / AtClimbSpeed(_config.MinClimbStepsPerSecond, _config.MaxClimbStepsPerSecond);

    public float ClimbAnimatorSpeedMultiplier => AtClimbSpeed(_config.MinClimbAnimatorSpeed, MaxClimbAnimatorSpeedMultiplier);

    public float MaxClimbAnimatorSpeedMultiplier => _config.MaxClimbAnimatorSpeed;

    public float ClimbTreadmillMaxSpeed => AtClimbSpeed(_config.MinClimbTreadmillMaxSpeed, _config.MaxClimbTreadmillMaxSpeed);

    private float AtClimbSpeed(float atRest, float atFullSpeed) => Calc.Lerp(atRest, atFullSpeed, ClimbSpeed01);

    private void LogRate(double now)
    {
        if (now < _nextClickRateLogTime)
            return;

        _nextClickRateLogTime = now + RateLogSeconds;

        // Each rate's line is written out once, so that a tick allocates nothing.
        if (!_rateLines.TryGetValue(_recentClickTimes.Count, out string? line))
            _rateLines[_recentClickTimes.Count] = line = DescribeRate();
        Log.Info(line);
    }

    private string DescribeRate() =>
        $"[ClickInput] clicks/sec={RecentClicksPerSecond:0.##} rawSpeed01={ClimbSpeedRaw01:0.###} climbSpeed01={ClimbSpeed01:0.###} " +
        $"animatorSpeed={ClimbAnimatorSpeedMultiplier:0.###} fastAnim={UseFastClimbAnimation}";
}
