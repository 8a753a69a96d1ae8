/*
 * Eases its node towards the target plus an offset that OnCreate measures once. While the
 * artifacts service reports an active car, a second, slower smoothing lengthens that offset along
 * its own direction. Both smoothings keep their velocity in fields between frames.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;

namespace Hollowspire.View.Gameplay;

/// <summary>Keeps the camera at the offset from the character that it starts with, and pulls it back while the car drives.</summary>
public sealed class CameraFollow : GameView<Spatial>
{
    private const float ShortestOffsetSquared = 0.0001f;
    private const float CarZoomOutDistance = 6;
    private const float CarZoomSmoothTime = 0.5f;

    internal Spatial? Target;

    internal float SmoothTime = 0.15f;

    private IArtifactsService? _artifacts;
    private Vector3 _offset;
    private Vector3 _velocity;
    private float _currentZoom;
    private float _zoomVelocity;

    protected override void OnCreate()
    {
        // Without a target at this point the offset stays zero.
        if (Target is not null)
            _offset = Node.WorldPosition - Target.WorldPosition;
    }

    protected override void Bind(ServiceLocator services) => _artifacts = services.Get<IArtifactsService>();

    protected override void LateUpdate()
    {
        if (Target is null)
            return;

        // The pattern also fails on null, so there is no zoom before Bind.
        float zoom = _artifacts is { CarActive: true } ? CarZoomOutDistance : 0;
        _currentZoom = Calc.SmoothDamp(_currentZoom, zoom, ref _zoomVelocity, CarZoomSmoothTime, Time.Delta);
        // Normalizing a zero offset would give NaN, so a very short one falls back to -Z.
        Vector3 back = _offset.LengthSquared() > ShortestOffsetSquared ? Vector3.Normalize(_offset) : -Vector3.UnitZ;
        Vector3 desired = Target.WorldPosition + _offset + back * _currentZoom;
        Node.WorldPosition = Calc.SmoothDamp(Node.WorldPosition, desired, ref _velocity, SmoothTime, Time.Delta);
    }
}
