/*
 * Judges a press when Release has stored its final position, from the travel and the time since it
 * began. The time and place of the last tap are kept between presses, which is how two taps become
 * a pair.
 */
namespace Hollowspire.Input;

// What a press turns out to have been once it is released: a swipe, a tap or a double tap.
public sealed partial class PointerInput
{
    private const float LeastSquaredTravel = 0.0001f;

    /// <summary>
    /// Negative infinity means no tap to pair with, since the time elapsed is then infinite and
    /// outside any finite window.
    /// </summary>
    private double _lastTapTime = double.NegativeInfinity;
    private Vector2 _lastTapPosition;

    public event Action<SwipeEvent>? Swipe;
    public event Action<PointerEvent>? Tap;

    /// <summary>Raised in place of the second <see cref="Tap"/>.</summary>
    public event Action<PointerEvent>? DoubleTap;

    /// <summary>
    /// The longer axis decides and a tie goes to the vertical: (30, -50) is Down, (40, 40) is Up.
    /// </summary>
    private static SwipeDirection ToSwipeDirection(Vector2 travel) =>
        travel.LengthSquared() < LeastSquaredTravel ? SwipeDirection.None :
        MathF.Abs(travel.X) > MathF.Abs(travel.Y) ? travel.X > 0 ? SwipeDirection.Right : SwipeDirection.Left :
        travel.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;

    private void JudgeSwipe()
    {
        float distance = Travel.Length();
        float speed = SincePress > 0 ? distance / SincePress : 0;
        // By default, 60 pixels in 0.1 s is a swipe at 600 pixels a second, but in 0.2 s it is too
        // slow at 300.
        if (SincePress <= Config.SwipeMaxDuration && distance >= Config.SwipeMinDistance && speed >= Config.SwipeMinSpeed)
            Swipe?.Invoke(new SwipeEvent(ToSwipeDirection(Travel), Position, Travel, speed, Kind));
    }

    private void JudgeTap()
    {
        if (_movedBeyondSlop || SincePress > Config.MaxTapDuration || Travel.Length() > Config.MaxTapMovement)
            return;

        double now = Time.UnscaledNow;
        // A completed pair clears the stored time, so three quick taps on one spot give Tap,
        // DoubleTap, Tap.
        bool isSecond = now - _lastTapTime <= Config.DoubleTapWindow
            && Vector2.Distance(Position, _lastTapPosition) <= Config.MaxDoubleTapDistance;
        (_lastTapTime, _lastTapPosition) = (isSecond ? double.NegativeInfinity : now, Position);
        (isSecond ? DoubleTap : Tap)?.Invoke(PointerEventOf(Vector2.Zero));
    }
}
