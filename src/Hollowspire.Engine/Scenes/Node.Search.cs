namespace Hollowspire.Engine.Scenes;

// Every search sees inactive nodes too, and matches a node as well as its components.
public partial class Node
{
    /// <summary>This node if it is a <typeparamref name="T"/>, else its first such component, else null.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;

        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first match on this node or below it.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        T? match = Get<T>();
        for (int i = 0; match is null && i < _children.Count; i++)
            match = _children[i].FindBelow<T>();
        return match;
    }

    /// <summary>Every match on this node or below it, parents first.</summary>
    public IEnumerable<T> Subtree<T>() =>
        _components.Prepend<SceneObject>(this).OfType<T>().Concat(_children.SelectMany(child => child.Subtree<T>()));

    /// <summary>The direct child of that name, or null.</summary>
    public Node? Child(string childName)
    {
        foreach (Node child in _children)
        {
            if (child.Name == childName)
                return child;
        }

        return null;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
