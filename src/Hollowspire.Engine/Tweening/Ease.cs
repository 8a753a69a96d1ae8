namespace Hollowspire.Engine.Tweening;

/// <summary>How a movement gathers and loses speed. <see cref="Easing.Apply"/> has the curves.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    OutQuint,
    InOutSine,
    InBack,
    OutBack,
}
