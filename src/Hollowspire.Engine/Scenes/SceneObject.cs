using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Timing;

namespace Hollowspire.Engine.Scenes;

/// <summary>
/// What nodes and components share: a life in the scene tree. Nothing is called while the object is detached, so a tree can be
/// built and wired first and added afterwards.
/// </summary>
public abstract class SceneObject
{
    private SceneTree? _tree;
    private bool _created;
    private bool _hadFirstFrame;

    /// <summary>Lower orders are called first, at creation and in every frame.</summary>
    public virtual int Order => 0;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the object has been added to a scene and is not destroyed.</summary>
    public bool IsInTree => _tree is not null && !IsDestroyed;

    public SceneTree Tree => _tree ?? throw new InvalidOperationException($"{this} is not in a scene yet.");

    // The empty defaults of Update and LateUpdate clear these, which takes the object out of the frame loop.
    internal bool HasUpdate { get; private set; } = true;
    internal bool HasLateUpdate { get; private set; } = true;

    /// <summary>Whether the scheduler's frame list holds this object.</summary>
    internal bool IsScheduled { get; set; }

    protected FrameClock Time => Tree.Clock;

    private protected abstract bool IsOnActiveNode { get; }

    private protected virtual bool IsSwitchedOn => true;

    /// <summary>Removes the object for good, at once.</summary>
    public abstract void Destroy();

    /// <summary>Runs a routine up to its first wait now, and on across frames until it ends or this object is disabled.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Tree.Scheduler.Run(this, steps);

    /// <summary>Called once, the first time the object's node is active in a scene.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Called once, before the first <see cref="Update"/>, when everything added with this object has been created.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void Update() => HasUpdate = false;

    /// <summary>Called when every object has had its <see cref="Update"/> and the tweens have moved.</summary>
    protected virtual void LateUpdate() => HasLateUpdate = false;

    protected virtual void OnDisable()
    {
    }

    /// <summary>Called once, if <see cref="OnCreate"/> was.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void Enter(SceneTree tree)
    {
        if (_tree is not null)
            return;

        _tree = tree;
        tree.Index.Add(this);
    }

    /// <summary>Makes the calls that the object's state is due. Any of them may change that state again.</summary>
    internal void Settle()
    {
        if (!_created && IsInTree && IsOnActiveNode)
        {
            _created = true;
            Call(static self => self.OnCreate());
        }

        bool shouldRun = IsInTree && IsOnActiveNode && IsSwitchedOn;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Tree.Scheduler.Schedule(this);
            Call(static self => self.OnEnable());
        }
        else
        {
            Tree.Scheduler.StopRoutines(this);
            Call(static self => self.OnDisable());
        }
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Settle();
        if (_created)
            Call(static self => self.OnDestroy());
        _tree?.Index.Remove(this);
        _tree?.Tweens.KillAll(this);
    }

    internal void CallFirstFrame()
    {
        if (_hadFirstFrame)
            return;

        _hadFirstFrame = true;
        Call(static self => self.OnFirstFrame());
    }

    internal void CallUpdate() => Call(static self => self.Update());

    internal void CallLateUpdate() => Call(static self => self.LateUpdate());

    private void Call(Action<SceneObject> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            Log.Exception(GetType().Name, exception);
        }
    }
}
