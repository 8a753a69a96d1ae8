using Hollowspire.Engine.Timing;
using Hollowspire.Engine.Tweening;

namespace Hollowspire.Engine.Scenes;

/// <summary>Everything that is alive: the loaded scenes and the nodes that are kept across loads.</summary>
public sealed partial class SceneTree
{
    private readonly Node _root = new("[Root]");
    private readonly Node _kept = new("[Kept]");
    private readonly Dictionary<Type, object> _systems = [];

    /// <param name="clock">The frames' time.</param>
    /// <param name="catalog">For each scene's name, the function that builds its nodes.</param>
    public SceneTree(FrameClock clock, IReadOnlyDictionary<string, Func<IEnumerable<Node>>> catalog)
    {
        Clock = clock;
        Tweens = new TweenRunner(clock);
        Scheduler = new Scheduler(clock);
        _catalog = catalog;
        _root.BecomeRootOf(this);
        _root.Add(_kept);
    }

    public FrameClock Clock { get; }

    public TweenRunner Tweens { get; }

    /// <summary>How many nodes and components there are.</summary>
    public int ObjectCount => Index.Count;

    internal SceneIndex Index { get; } = new();

    internal Scheduler Scheduler { get; }

    /// <summary>Makes something that lives as long as the tree, such as the mixer, reachable from every object in it.</summary>
    public T AddSystem<T>(T system)
        where T : class
    {
        _systems.Add(typeof(T), system);
        return system;
    }

    public T System<T>()
        where T : class => (T)_systems[typeof(T)];

    /// <summary>Adds a node to the active scene.</summary>
    public T Add<T>(T node)
        where T : Node => (ActiveScene ?? _kept).Add(node);

    /// <summary>Adds or moves a node to where no scene load destroys it.</summary>
    public T Keep<T>(T node)
        where T : Node => _kept.Add(node);

    /// <summary>The one component of a type. If there is none yet, it is made and kept on a node of its own.</summary>
    public T KeepOne<T>(string nodeName, Func<T> create)
        where T : Component => FindAll<T>() is [T existing, ..] ? existing : Keep(new Node(nodeName)).Attach(create());

    /// <summary>
    /// Every node or component of a type, inactive ones too. The list is live: copy it before adding or destroying such objects.
    /// </summary>
    public IReadOnlyList<T> FindAll<T>() => Index.OfType<T>();

    /// <summary>Every node of a name, inactive ones too.</summary>
    public IReadOnlyList<Node> FindAll(string name) => Index.Named(name);

    /// <summary>The first running node or component of a type, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (T item in Index.OfType<T>())
        {
            if (item is SceneObject { IsRunning: true })
                return item;
        }

        return null;
    }

    /// <summary>The first active node of a name, or null.</summary>
    public Node? Find(string name)
    {
        IReadOnlyList<Node> nodes = Index.Named(name);
        for (int i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].IsActiveInTree)
                return nodes[i];
        }

        return null;
    }

    /// <summary>Runs one frame of everything in the tree.</summary>
    public void Update()
    {
        CarryOutSceneChanges();
        Scheduler.Update();
        Tweens.Update();
        Scheduler.LateUpdate();
    }

    /// <summary>Destroys the scenes, and then the nodes that were kept.</summary>
    public void Clear()
    {
        _changes.Clear();
        UnloadAll();
        _kept.DestroyChildren();
    }
}
