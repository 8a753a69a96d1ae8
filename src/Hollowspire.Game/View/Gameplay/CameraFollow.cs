using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;

namespace Hollowspire.View.Gameplay;

/// <summary>Keeps the camera at a smoothed offset from the character, and pulls it back while the car drives.</summary>
public sealed class CameraFollow : GameView<Spatial>
{
    private const float ShortestOffsetSquared = 0.0001f;

    internal Spatial? Target;
    internal Vector3 Offset = new(0, 2, -10);

    /// <summary>Whether <see cref="Offset"/> is replaced by the one that the scene was built with.</summary>
    internal bool PreserveCurrentViewOnStart = true;

    internal float SmoothTime = 0.15f;
    internal float CarZoomOutDistance = 6;
    internal float CarZoomSmoothTime = 0.5f;

    private IArtifactsService? _artifacts;
    private Vector3 _velocity;
    private float _currentZoom;
    private float _zoomVelocity;

    protected override void OnCreate()
    {
        if (PreserveCurrentViewOnStart && Target is not null)
            Offset = Node.WorldPosition - Target.WorldPosition;
    }

    protected override void Bind(ServiceLocator services) => _artifacts = services.Get<IArtifactsService>();

    protected override void LateUpdate()
    {
        if (Target is null)
            return;

        float zoom = _artifacts is { CarActive: true } ? CarZoomOutDistance : 0;
        _currentZoom = Calc.SmoothDamp(_currentZoom, zoom, ref _zoomVelocity, CarZoomSmoothTime, Time.Delta);
        Vector3 back = Offset.LengthSquared() > ShortestOffsetSquared ? Vector3.Normalize(Offset) : -Vector3.UnitZ;
        Vector3 desired = Target.WorldPosition + Offset + back * _currentZoom;
        Node.WorldPosition = Calc.SmoothDamp(Node.WorldPosition, desired, ref _velocity, SmoothTime, Time.Delta);
    }
}
