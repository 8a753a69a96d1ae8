namespace Hollowspire.Engine.Scenes;

/// <summary>A behaviour on a node. It runs while it is enabled and its node is active.</summary>
public abstract class Component : SceneObject
{
    private Node? _node;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    } = true;

    private protected override bool IsOnActiveNode => Node.IsActiveInTree;

    private protected override bool IsSwitchedOn => Enabled;

    public override void Destroy()
    {
        End();
        _node?.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on '{_node?.Name}'";

    internal virtual void AttachTo(Node node) => _node = node;
}
