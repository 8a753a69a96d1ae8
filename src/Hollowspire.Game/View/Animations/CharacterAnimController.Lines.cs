/*
 * Drives the density of the speed lines from steps counted over the last second. RecordPlayedStep
 * feeds the count, and UpdateLines turns it into an activity from 0 to 1, eases towards it and
 * sets both layers through their curves. A layer that isn't found is left out.
 */
using Hollowspire.View.Gameplay;

namespace Hollowspire.View.Animations;

// Two layers of speed lines thicken with the recent rate of steps.
public sealed partial class CharacterAnimController
{
    private const string LinesObjectName = "Lines";
    private const string HighSpeedLinesObjectName = "Lines_HighSpeed";

    /// <summary>The seconds that the lines take to go from rest to their fullest.</summary>
    private const float TimeToMaxLines = 5;

    private const float TimeToRest = 3;
    private const float LinesStepRateWindow = 1;
    private const float LinesMinStepsPerSecond = 0;

    /// <summary>Looked for under the character by name when not set, as are <see cref="HighSpeedLines"/>.</summary>
    internal SpeedLines? Lines;

    internal SpeedLines? HighSpeedLines;
    /// <summary>
    /// The density value falls from 0.455 at rest to 0.3 at full activity, so a lower value here
    /// goes with more steps.
    /// </summary>
    internal Curve LinesDensityByClickRate = Curve.Eased((0, 0.455f), (1, 0.3f));
    internal Curve HighSpeedDensityByClickRate = Curve.Eased((0, 0.704f), (0.7f, 0.56f), (1, 0.45f));

    internal float LinesMaxStepsPerSecond = 8;

    private readonly StepRate _playedSteps = new();
    private float _currentVisualActivity;

    private void FindLines()
    {
        Lines ??= Node.Subtree<SpeedLines>().FirstOrDefault(lines => lines.Name == LinesObjectName);
        HighSpeedLines ??= Node.Subtree<SpeedLines>().FirstOrDefault(lines => lines.Name == HighSpeedLinesObjectName);
    }

    private void RecordPlayedStep() => _playedSteps.Record(Time.UnscaledNow);

    private void UpdateLines()
    {
        // Keeps the top of the range above its bottom, even if the maximum is set to zero or less.
        float fullRate = MathF.Max(LinesMaxStepsPerSecond, LinesMinStepsPerSecond + Least);
        // At the default maximum of 8, four steps a second give a target of 0.5.
        float target = Calc.InverseLerp(LinesMinStepsPerSecond, fullRate, _playedSteps.PerSecond(Time.UnscaledNow, LinesStepRateWindow));
        float seconds = target > _currentVisualActivity ? TimeToMaxLines : TimeToRest;
        // The step is a share of the full range, so rising from 0 to 0.5 takes 2.5 seconds, and
        // falling back takes 1.5.
        _currentVisualActivity = Calc.MoveTowards(_currentVisualActivity, target, Time.Delta / seconds);
        ApplyLinesDensity(_currentVisualActivity);
    }

    private void ApplyLinesDensity(float activity01)
    {
        Lines?.Density = LinesDensityByClickRate.Evaluate(activity01);
        HighSpeedLines?.Density = HighSpeedDensityByClickRate.Evaluate(activity01);
    }
}
