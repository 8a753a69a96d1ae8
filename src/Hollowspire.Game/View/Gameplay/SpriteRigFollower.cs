namespace Hollowspire.View.Gameplay;

/// <summary>Keeps a node glued to a bone of a flat rig, at the offset that it had when it was calibrated.</summary>
public sealed class SpriteRigFollower : Component<Spatial>
{
    private Spatial? _target;
    private Spatial? _space;
    private bool _followPosition;
    private bool _followRotation;
    private Pose _initialTarget;
    private Pose _initialSelf;

    /// <summary>After everything else, to see the rig's final pose.</summary>
    public override int Order => 10_000;

    /// <summary>Remembers how the node stands to a bone now. Without a bone it stops following.</summary>
    /// <param name="space">The node in whose coordinates the offset is kept; by default the root of this node's own hierarchy.</param>
    public void Calibrate(Spatial? target, Spatial? space = null, bool followPosition = true, bool followRotation = true)
    {
        (_target, _space, _followPosition, _followRotation) = (target, space, followPosition, followRotation);
        if (target is not null)
            (_initialTarget, _initialSelf) = (PoseOf(target), PoseOf(Node));
    }

    public void ApplyNow()
    {
        if (_target is not { IsDestroyed: false })
            return;

        Pose bone = PoseOf(_target);
        float turned = _followRotation ? bone.Radians - _initialTarget.Radians : 0;
        Vector3 offset = Vector3.Transform(_initialSelf.Position - _initialTarget.Position, Matrix4x4.CreateRotationZ(turned));
        Node.WorldPosition = Vector3.Transform(_followPosition ? bone.Position + offset : _initialSelf.Position, SpaceToWorld());
        Node.Angle += (_initialSelf.Radians + turned - PoseOf(Node).Radians) * Calc.RadiansToDegrees;
    }

    protected override void LateUpdate() => ApplyNow();

    private Matrix4x4 SpaceToWorld()
    {
        Spatial space = _space ?? Node;
        while (_space is null && space.Parent is Spatial parent)
            space = parent;

        // A node cannot be placed relative to itself.
        return space == Node ? Matrix4x4.Identity : space.ToWorld;
    }

    private Pose PoseOf(Spatial node)
    {
        Matrix4x4.Invert(SpaceToWorld(), out Matrix4x4 toSpace);
        Matrix4x4 pose = node.ToWorld * toSpace;
        return new Pose(pose.Translation, MathF.Atan2(pose.M12, pose.M11));
    }

    private readonly record struct Pose(Vector3 Position, float Radians);
}
