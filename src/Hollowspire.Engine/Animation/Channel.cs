namespace Hollowspire.Engine.Animation;

/// <summary>The value of a node that a track drives.</summary>
public enum Channel
{
    X,
    Y,
    Angle,
}
