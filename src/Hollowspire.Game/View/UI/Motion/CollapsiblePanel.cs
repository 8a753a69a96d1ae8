/*
 * Keeps an expanded flag that Toggle and SetExpanded change at once along with the arrow, while
 * Update slides the node towards the matching X on unscaled time.
 */
namespace Hollowspire.View.UI.Motion;

/// <summary>Slides its node aside and back at the press of a button, whose arrow turns to show the way.</summary>
public sealed class CollapsiblePanel : Component<UiNode>
{
    private const float SlideRate = 12;
    private const float SnapDistance = 0.5f;

    internal Button ToggleButton = null!;
    internal UiNode ArrowVisual = null!;
    internal float ExpandedX;
    internal float CollapsedX = -360;
    internal bool StartExpanded = true;

    public bool IsExpanded { get; private set; }

    private float TargetX => IsExpanded ? ExpandedX : CollapsedX;

    public void Toggle() => SetExpanded(!IsExpanded);

    public void SetExpanded(bool expanded)
    {
        IsExpanded = expanded;
        ArrowVisual.Angle = expanded ? 0 : 180;
    }

    protected override void OnCreate()
    {
        SetExpanded(StartExpanded);
        // Starts at its place without sliding there.
        Node.Position = Node.Position with { X = TargetX };
        ToggleButton.Clicked += Toggle;
    }

    protected override void Update()
    {
        // Covers a share of the remaining way each frame: at 60 frames a second a fifth, so from
        // -360 to 0 the first step reaches -288. Such steps only draw nearer, hence the snap
        // within half a unit.
        float x = Calc.Lerp(Node.Position.X, TargetX, SlideRate * Time.UnscaledDelta);
        Node.Position = Node.Position with { X = MathF.Abs(x - TargetX) < SnapDistance ? TargetX : x };
    }

    protected override void OnDestroy() => ToggleButton.Clicked -= Toggle;
}
