namespace Hollowspire.View.Gameplay;

/// <summary>Turns a part of the backdrop slowly about its axis.</summary>
public sealed class CircularStairwell : Component<Spatial>
{
    /// <summary>Degrees per second, counter-clockwise.</summary>
    internal float RotationSpeed = 12;

    protected override void Update() => Node.Angle = (Node.Angle + RotationSpeed * Time.Delta) % 360;
}
