/*
 * Keeps one list of all objects plus lists by name and by type, which Add and Remove update
 * together. A type's list is built from the full list when OfType first asks for it. Callers get
 * the stored lists themselves, so a change to the index during a foreach over one makes the loop
 * throw.
 */
using System.Collections;

namespace Hollowspire.Engine.Scenes;

/// <summary>The objects of the tree by name and by type, in the order in which they were added.</summary>
internal sealed class SceneIndex
{
    private readonly List<SceneObject> _all = [];
    private readonly Dictionary<string, List<Node>> _byName = [];

    // Only the types that somebody has asked for.
    private readonly Dictionary<Type, IList> _byType = [];

    public int Count => _all.Count;

    public void Add(SceneObject item)
    {
        _all.Add(item);
        if (item is Node node && !_byName.TryAdd(node.Name, [node]))
            _byName[node.Name].Add(node);

        foreach ((Type type, IList items) in _byType)
        {
            if (type.IsInstanceOfType(item))
                items.Add(item);
        }
    }

    public void Remove(SceneObject item)
    {
        // The item must be present, since an index of -1 throws here. The search starts with the
        // newest.
        _all.RemoveAt(_all.LastIndexOf(item));
        if (item is Node node && _byName[node.Name] is var namesakes && namesakes.Remove(node) && namesakes.Count == 0)
            _byName.Remove(node.Name);

        foreach ((Type type, IList items) in _byType)
        {
            if (type.IsInstanceOfType(item))
                items.Remove(item);
        }
    }

    public IReadOnlyList<Node> Named(string name) => _byName.TryGetValue(name, out List<Node>? nodes) ? nodes : Array.Empty<Node>();

    public List<T> OfType<T>()
    {
        if (!_byType.TryGetValue(typeof(T), out IList? items))
            _byType[typeof(T)] = items = _all.OfType<T>().ToList();
        // The cast holds because ToList made a List<T> under this same type.
        return (List<T>)items;
    }
}
