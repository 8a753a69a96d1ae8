/*
 * Hides the other visible canvases, borrows the floating number layer and suppresses the stage
 * mood while enabled. OnDisable undoes all three from what OnEnable stored in the fields.
 */
using Hollowspire.View.Effects;
using Hollowspire.View.Gameplay;

namespace Hollowspire.View.UI.MiniGames;

/// <summary>
/// While it runs, its canvas has the screen to itself over an untinted stage. Only the sparks and the floating numbers stay.
/// </summary>
public sealed class ScreenTakeover : Component<UiNode>
{
    private readonly List<Canvas> _hiddenCanvases = [];
    private (UiNode Layer, Node Parent, int Index)? _borrowedNumbers;
    private StageMoodController? _stageMood;

    protected override void OnEnable()
    {
        Canvas own = Node.FindAbove<Canvas>()!;
        // Remembers only canvases visible now, so that OnDisable does not reveal one that was
        // hidden before.
        _hiddenCanvases.AddRange(Tree.FindAll<Canvas>().Where(canvas => canvas.Visible && canvas != own && canvas.Get<SparkFx>() is null));
        _hiddenCanvases.ForEach(canvas => canvas.Visible = false);

        if (Tree.Find<FxRoot>()?.FloatingNumberLayer is { Parent: { } parent } layer)
        {
            _borrowedNumbers = (layer, parent, layer.SiblingIndex);
            own.Add(layer);
        }

        _stageMood = Tree.Find<StageMoodController>();
        _stageMood?.SetMoodSuppressed(true);
    }

    protected override void OnDisable()
    {
        // The layer goes back to its old place among its siblings, but only if it and its former
        // parent are both still in the tree.
        if (_borrowedNumbers is ({ IsInTree: true } layer, { IsInTree: true } parent, int index))
            parent.Add(layer).SiblingIndex = index;
        _borrowedNumbers = null;

        _hiddenCanvases.ForEach(canvas => canvas.Visible = true);
        _hiddenCanvases.Clear();
        _stageMood?.SetMoodSuppressed(false);
    }
}
