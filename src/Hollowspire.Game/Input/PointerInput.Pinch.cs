/*
 * Reports how two fingers spread or close. FollowPinch runs last in Update, when the touches have
 * been followed, and compares their distance with that of the frame before.
 */
namespace Hollowspire.Input;

// Two fingers: always those with the lowest ids.
public sealed partial class PointerInput
{
    private const float LeastPinchDistance = 0.0001f;

    private float _pinchStartDistance;
    private float _pinchLastDistance;
    private bool _pinching;

    public event Action<PinchEvent>? Pinch;

    private void FollowPinch()
    {
        bool wasPinching = _pinching;
        _pinching = _touches.Count >= 2;
        if (!_pinching)
            return;

        (Vector2 first, Vector2 second) = (_touches.GetValueAtIndex(0), _touches.GetValueAtIndex(1));
        float distance = Vector2.Distance(first, second);
        float change = distance - _pinchLastDistance;
        _pinchLastDistance = distance;
        // The first frame only sets the baseline, because the change was measured against a
        // distance left by an earlier pinch.
        if (!wasPinching)
        {
            _pinchStartDistance = distance;
        }
        else if (MathF.Abs(change) >= Config.PinchThreshold)
        {
            // From 100 pixels to 150 gives 1.5; fingers that began on one point give 1 instead of
            // a division by zero.
            float scale = _pinchStartDistance > LeastPinchDistance ? distance / _pinchStartDistance : 1;
            Pinch?.Invoke(new PinchEvent(scale, change, (first + second) / 2));
        }
    }
}
