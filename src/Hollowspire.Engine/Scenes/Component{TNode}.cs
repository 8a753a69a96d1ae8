namespace Hollowspire.Engine.Scenes;

/// <summary>A component that can only sit on one kind of node.</summary>
public abstract class Component<TNode> : Component
    where TNode : Node
{
    public new TNode Node => (TNode)base.Node;

    internal override void AttachTo(Node node) =>
        base.AttachTo(node as TNode ?? throw new ArgumentException($"{GetType().Name} needs a {typeof(TNode).Name}, not {node}."));
}
