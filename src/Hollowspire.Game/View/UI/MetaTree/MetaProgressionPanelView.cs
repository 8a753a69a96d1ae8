using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.MetaProgression;

namespace Hollowspire.View.UI.MetaTree;

/// <summary>The meta-point tree, in a scene of its own on top of the game. It pays for the run, and stops time while it is shown.</summary>
public sealed partial class MetaProgressionPanelView : GameView, ICancellable
{
    public const string SceneName = SceneNames.MetaProgression;

    internal UiNode PanelRoot = null!;
    internal MetaTreeNode[] Nodes = null!;
    internal MetaTreeLine[] Lines = null!;
    internal Label PointsLabel = null!;
    internal Label RewardLabel = null!;
    internal Button StartButton = null!;

    private IMetaProgressionService _meta = null!;
    private IDisposable? _timeHold;
    private int _pendingAward;

    public int CancelPriority => Layers.MetaTree;

    private bool IsOnlyScene => Tree.ActiveScene?.Name == SceneName;

    /// <summary>Opens the tree and pays for a run. While its scene is on the way, a further request is the same one again.</summary>
    public static void OpenAfterDeath(SceneTree tree, int floorsRunCleared)
    {
        if (tree.IsLoaded(SceneName))
            Open();
        else if (!tree.IsLoadingOnTop(SceneName))
            tree.LoadOnTop(SceneName, Open);

        void Open() => tree.Find<MetaProgressionPanelView>()?.Show(floorsRunCleared);
    }

    /// <summary>Escape closes only the question: the tree cannot be opened again before the next run's end.</summary>
    public bool TryCancel()
    {
        ConfirmRoot.Active = false;
        return PanelRoot.Active;
    }

    protected override void OnCreate()
    {
        foreach (MetaTreeNode node in Nodes)
        {
            node.Clicked += () => _meta.TryUpgrade(node.Id);
            node.Pointer.Entered += _ => OnNodeEntered(node.Id);
            node.Pointer.Exited += _ => OnNodeExited(node.Id);
        }

        StartButton.Clicked += OnStartClicked;
        ResetButton.Clicked += OnResetClicked;
        ConfirmButton.Clicked += OnResetConfirmed;
        CancelButton.Clicked += () => ConfirmRoot.Active = false;
    }

    // A game that is started in this scene has no run's end to open the tree for it.
    protected override void OnFirstFrame()
    {
        if (IsOnlyScene)
            Show(floors: 0);
    }

    protected override void Bind(ServiceLocator services)
    {
        _meta = services.Get<IMetaProgressionService>();
        _meta.PointsChanged += RefreshAll;
        _meta.NodeUpgraded += OnNodeUpgraded;
        _meta.WipedOrLoaded += RefreshAll;
    }

    protected override void Unbind()
    {
        _meta.PointsChanged -= RefreshAll;
        _meta.NodeUpgraded -= OnNodeUpgraded;
        _meta.WipedOrLoaded -= RefreshAll;
        Hide();
    }

    protected override void OnLanguageChanged() => RefreshAll();

    private void Show(int floors)
    {
        _pendingAward = _meta.AwardPointsForRun(floors);
        _timeHold ??= Time.Hold(0);
        _hoveredId = null;
        ConfirmRoot.Active = false;
        PanelRoot.Active = true;
        RefreshAll();
    }

    private void Hide()
    {
        PanelRoot.Active = false;
        _timeHold?.Dispose();
        _timeHold = null;
    }

    private void RefreshAll()
    {
        PointsLabel.Text = $"[ {_meta.Points} ]";
        RewardLabel.Text = _pendingAward > 0 ? "+" + _pendingAward + Loc.T(" points for the run", " очков за забег") : "";
        foreach (MetaTreeNode node in Nodes)
            node.Refresh(_meta);
        foreach (MetaTreeLine line in Lines)
            line.Refresh(_meta);
        RefreshTooltip();
    }

    private void OnNodeUpgraded(string id) => RefreshAll();

    private void OnStartClicked()
    {
        Hide();
        if (IsOnlyScene)
            Tree.Load(SceneNames.Game);
        else
            Tree.Unload(SceneName);
    }
}
