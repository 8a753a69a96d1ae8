namespace Hollowspire.Engine.Scenes;

/// <summary>A named place in the scene tree that holds components and other nodes.</summary>
public partial class Node(string name) : SceneObject
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; } = name;

    public Node? Parent { get; private set; }

    /// <summary>The children, from the back to the front. An initialiser adds to those the node already has.</summary>
    public IReadOnlyList<Node> Children
    {
        get => _children;
        init
        {
            foreach (Node child in value)
                Add(child);
        }
    }

    /// <summary>An initialiser adds to the components the node already has.</summary>
    public IReadOnlyList<Component> Components
    {
        get => _components;
        init
        {
            foreach (Component component in value)
                Attach(component);
        }
    }

    /// <summary>The node's own switch. Off, it and everything below it is hidden and disabled.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            SettleSubtree();
        }
    } = true;

    /// <summary>Whether the node is in a scene, and it and all above it are active.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>The node's place among its parent's children. Setting it is clamped to the places there are.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || Math.Clamp(value, 0, Parent._children.Count - 1) is var index && Parent._children[index] == this)
                return;

            Parent._children.Remove(this);
            Parent._children.Insert(index, this);
            Parent.OnChildrenChanged();
        }
    }

    internal List<Node> ChildList => _children;

    private protected override bool IsOnActiveNode => IsActiveInTree;

    /// <summary>Makes a node the last child, taking it from its former parent.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.LeaveParent();
        child.Parent = this;
        _children.Add(child);
        OnChildrenChanged();
        child.SettleSubtree();
        return child;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (IsInTree)
        {
            component.Enter(Tree);
            component.Settle();
        }

        return component;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public override void Destroy()
    {
        List<SceneObject> objects = [.. Subtree<SceneObject>()];
        foreach (Node node in objects.OfType<Node>())
            node.IsActiveInTree = false;

        // Last made, first ended: whatever an object relied on at its creation outlives it.
        foreach (SceneObject ended in objects.OrderBy(item => item.Order).Reverse())
            ended.End();
        LeaveParent();
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
            _children[^1].Destroy();
    }

    public override string ToString() => $"{GetType().Name} '{Name}'";

    /// <summary>Called when a child is added, removed, moved, shown or hidden.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    internal void Forget(Component component) => _components.Remove(component);

    internal void BecomeRootOf(SceneTree tree)
    {
        Enter(tree);
        IsActiveInTree = true;
    }

    private void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void SettleSubtree()
    {
        if (Parent is not { IsInTree: true })
            return;

        List<SceneObject> affected = [];
        Propagate(Parent, affected);
        foreach (SceneObject item in affected.Exists(item => item.Order != 0) ? [.. affected.OrderBy(item => item.Order)] : affected)
            item.Settle();
    }

    private void Propagate(Node parent, List<SceneObject> affected)
    {
        bool active = Active && parent.IsActiveInTree;
        if (IsInTree && active == IsActiveInTree)
            return;

        IsActiveInTree = active;
        Enter(parent.Tree);
        affected.Add(this);
        foreach (Component component in _components)
        {
            component.Enter(Tree);
            affected.Add(component);
        }

        foreach (Node child in _children)
            child.Propagate(this, affected);
    }
}
