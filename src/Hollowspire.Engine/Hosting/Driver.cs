using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.Timing;
using Hollowspire.Engine.Ui;

namespace Hollowspire.Engine.Hosting;

/// <summary>
/// Plays an application on a <see cref="HeadlessHost"/> as a player would, and throws as soon as it logs an exception.
/// Nodes are named by a path such as "PausePanel/ResumeButton", each name lying anywhere below the one before.
/// </summary>
public partial class Driver : IDisposable
{
    private readonly SteppedClock _clock;
    private Exception? _fault;

    /// <param name="start">Starts the application. What that logs is watched too.</param>
    public Driver(Func<App> start)
    {
        Log.Written += Watch;
        try
        {
            App = start();
            _clock = (SteppedClock)App.Host.Clock;
            ThrowIfFaulted();
        }
        catch
        {
            Log.Written -= Watch;
            throw;
        }
    }

    public App App { get; }

    public SceneTree Tree => App.Tree;

    public HeadlessWindow Window => (HeadlessWindow)App.Host.Window;

    public double FrameSeconds { get; set; } = 1 / 60.0;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            _clock.Advance(FrameSeconds);
            App.Frame();
            ThrowIfFaulted();
        }
    }

    public void RunFor(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    public void RunUntil(Func<bool> done, double maxSeconds = 30)
    {
        for (double end = _clock.Elapsed + maxSeconds; !done(); Step())
        {
            if (_clock.Elapsed >= end)
                throw new TimeoutException($"Still waiting after {maxSeconds} s.");
        }
    }

    /// <summary>The first running node or component of a type.</summary>
    public T Find<T>()
        where T : class => Tree.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is running.");

    /// <summary>The node at a path, or its component of that type. One that is shown is preferred to its namesakes.</summary>
    public T Find<T>(string path)
        where T : class => Matches(path).OrderByDescending(IsShown).Select(node => node.Get<T>()).OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>Whether a node at the path is active and not faded out.</summary>
    public bool IsShown(string path) => Matches(path).Any(IsShown);

    /// <summary>The text of the label at a path, or of the first label below it.</summary>
    public string TextOf(string path) =>
        Find<Node>(path).FindBelow<Label>()?.Text ?? throw new InvalidOperationException($"There is no label at '{path}'.");

    public void Dispose()
    {
        App.Dispose();
        Log.Written -= Watch;
        GC.SuppressFinalize(this);
        ThrowIfFaulted();
    }

    private static bool IsShown(Node node) => node is UiNode ui ? ui.IsShown : node.IsActiveInTree;

    private IEnumerable<Node> Matches(string path)
    {
        string[] names = path.Split('/');
        return Tree.FindAll(names[^1]).Where(node => LiesBelow(node, names.AsSpan(..^1)));
    }

    private static bool LiesBelow(Node node, ReadOnlySpan<string> names) =>
        names.IsEmpty || node.Parent is { } parent && LiesBelow(parent, parent.Name == names[^1] ? names[..^1] : names);

    private void Watch(LogEntry entry) => _fault ??= entry.Exception;

    private void ThrowIfFaulted()
    {
        (Exception? fault, _fault) = (_fault, null);
        if (fault is not null)
            throw new InvalidOperationException("The application logged an exception.", fault);
    }
}
