/*
 * Turns its node steadily; 540 degrees per second make one and a half turns.
 */
namespace Hollowspire.View.Gameplay;

public sealed class SpinningWheel : Component<Spatial>
{
    /// <summary>A positive speed turns clockwise.</summary>
    internal float DegreesPerSecond = 540;

    protected override void Update() => Node.Angle = (Node.Angle - DegreesPerSecond * Time.Delta) % 360;
}
