namespace Hollowspire.View.Gameplay;

/// <summary>Lets only a damped share of its parent's swing reach a node, so that it floats beside the climber instead of jerking.</summary>
public sealed class VyreSilhouetteLeash : Component<Spatial>
{
    /// <summary>The share of the swing that shows: 0 pins the node to its smoothed centre.</summary>
    internal float DriftFollow = 0.2f;

    /// <summary>How fast, per second, the centre tracks real movement.</summary>
    internal float BaselineFollow = 1;

    /// <summary>The farthest the node strays from the centre; 0 sets no limit.</summary>
    internal float MaxDrift = 0;

    /// <summary>Whether its own rotation and scale are put back every frame too, and not only its place.</summary>
    internal bool LockLocalPose = true;

    private (Vector3 Position, Vector3 Rotation, Vector3 Scale) _rest;
    private Vector3? _baseline;

    protected override void OnCreate() => _rest = (Node.Position, Node.Rotation, Node.Scale);

    protected override void OnEnable() => _baseline = null;

    protected override void LateUpdate()
    {
        Node.Position = _rest.Position;
        if (LockLocalPose)
            (Node.Rotation, Node.Scale) = (_rest.Rotation, _rest.Scale);

        Vector3 animated = Node.WorldPosition;
        Vector3 baseline = Vector3.Lerp(_baseline ?? animated, animated, Calc.Clamp01(1 - MathF.Exp(-BaselineFollow * Time.Delta)));
        Vector3 drift = (animated - baseline) * DriftFollow;
        if (MaxDrift > 0 && drift.Length() > MaxDrift)
            drift = Vector3.Normalize(drift) * MaxDrift;

        _baseline = baseline;
        Node.WorldPosition = baseline + drift;
    }
}
