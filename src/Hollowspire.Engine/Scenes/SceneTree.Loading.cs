using Hollowspire.Engine.Assets;

namespace Hollowspire.Engine.Scenes;

// Loads and unloads are asked for at any time and carried out, in that order, before the next frame's updates.
public sealed partial class SceneTree
{
    private readonly IReadOnlyDictionary<string, Func<IEnumerable<Node>>> _catalog;
    private readonly List<Node> _scenes = [];
    private readonly Queue<Action> _changes = [];
    private readonly HashSet<string> _loadingOnTop = [];

    /// <summary>Raised with a scene's root when its objects have been created and enabled, before their first frame.</summary>
    public event Action<Node>? SceneLoaded;

    /// <summary>The roots of the loaded scenes, each named after its scene.</summary>
    public IReadOnlyList<Node> Scenes => _scenes;

    /// <summary>The scene that the others were loaded on top of.</summary>
    public Node? ActiveScene => _scenes.Count > 0 ? _scenes[0] : null;

    public bool IsLoaded(string name) => _scenes.Exists(scene => scene.Name == name);

    /// <summary>Whether a <see cref="LoadOnTop"/> of the scene has been asked for and not yet carried out.</summary>
    public bool IsLoadingOnTop(string name) => _loadingOnTop.Contains(name);

    /// <summary>Replaces all loaded scenes with one.</summary>
    public void Load(string name) => Request(name, () =>
    {
        UnloadAll();
        Build(name);
    });

    /// <summary>Loads a scene on top of those that are loaded.</summary>
    public void LoadOnTop(string name, Action? loaded = null)
    {
        if (CanLoad(name))
            _loadingOnTop.Add(name);
        Request(name, () =>
        {
            _loadingOnTop.Remove(name);
            Build(name);
            loaded?.Invoke();
        });
    }

    public void Unload(string name) => Request(name, () =>
    {
        if (_scenes.Find(scene => scene.Name == name) is { } scene)
            Unload(scene);
    });

    /// <summary>Does at once what the next frame would begin with.</summary>
    public void CarryOutSceneChanges()
    {
        while (_changes.TryDequeue(out Action? change))
        {
            try
            {
                change();
            }
            catch (Exception exception) when (exception is not ContentException)
            {
                Log.Exception(nameof(SceneTree), exception);
            }
        }
    }

    private bool CanLoad(string name) => _catalog.ContainsKey(name);

    private void Request(string name, Action change)
    {
        if (CanLoad(name))
            _changes.Enqueue(change);
        else
            Log.Error($"[SceneTree] There is no scene named '{name}'.");
    }

    private void Build(string name)
    {
        var scene = new Node(name) { Children = [.. _catalog[name]()] };
        _scenes.Add(scene);
        _root.Add(scene);
        SceneLoaded?.Invoke(scene);
    }

    private void UnloadAll()
    {
        while (_scenes.Count > 0)
            Unload(_scenes[^1]);
    }

    private void Unload(Node scene)
    {
        _scenes.Remove(scene);
        scene.Destroy();
    }
}
