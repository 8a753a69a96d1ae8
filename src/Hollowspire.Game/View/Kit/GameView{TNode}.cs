using Hollowspire.Core.Bootstrap;

namespace Hollowspire.View.Kit;

/// <summary>
/// A component that shows the services' state. It is bound to them while it is enabled, and idles until they exist.
/// </summary>
public abstract class GameView<TNode> : Component<TNode>
    where TNode : Node
{
    protected bool IsBound { get; private set; }

    /// <summary>For decoration only: no draw from it changes what happens in a run.</summary>
    protected IRandom Random => Tree.System<IRandom>();

    /// <summary>Whether the registry holds what the view needs, for a view of a service that not every game has.</summary>
    protected virtual bool CanBind(ServiceLocator services) => true;

    /// <summary>Takes the services, subscribes to their events and shows their present state.</summary>
    protected abstract void Bind(ServiceLocator services);

    /// <summary>Undoes the subscriptions of <see cref="Bind"/>.</summary>
    protected virtual void Unbind()
    {
    }

    /// <summary>Called every frame while the view is bound.</summary>
    protected virtual void Tick()
    {
    }

    /// <summary>Called while the view is bound, for the texts that neither a <see cref="Caption"/> nor <see cref="Tick"/> rewrites.</summary>
    protected virtual void OnLanguageChanged()
    {
    }

    protected override void OnEnable() => TryBind();

    protected sealed override void Update()
    {
        if (TryBind())
            Tick();
    }

    protected override void OnDisable()
    {
        if (!IsBound)
            return;

        IsBound = false;
        Loc.Changed -= OnLanguageChanged;
        Unbind();
    }

    private bool TryBind()
    {
        if (!IsBound && GameRoot.Services is { } services && CanBind(services))
        {
            IsBound = true;
            Loc.Changed += OnLanguageChanged;
            Bind(services);
        }

        return IsBound;
    }
}
