namespace Hollowspire.View.Gameplay;

/// <summary>
/// Shifts the climber's body so that the foot he stands on stays on its stair. The clips run at the pace of the clicks and the
/// treadmill at its own, so without this the feet would slide.
/// </summary>
public sealed class StairFooting(PerfectStairsTreadmill treadmill, Spatial rearToe) : Component<Spatial>
{
    private Vector3 _rearTread;

    /// <summary>Before everything that follows the body.</summary>
    public override int Order => -10;

    /// <summary>The toe that bears his weight: the one that will be on the lower stair when the step is over.</summary>
    public Spatial StandingToe { get; set; } = rearToe;

    /// <summary>Where that toe is, seen from the body's parent.</summary>
    private Vector3 Toe => Node.Position + StandingToe.WorldPosition - Node.WorldPosition;

    protected override void OnCreate() => _rearTread = Toe;

    protected override void LateUpdate() => Node.Position += _rearTread - treadmill.StepOffset * treadmill.Lag - Toe;
}
