namespace Hollowspire.View.UI.Hud;

/// <summary>
/// Folds the dock's row of buttons away while none of them is offered, so that the dock of a new game is a slim plate
/// under the damage line, and grows when the first artifact of the row is bought.
/// </summary>
public sealed class DockFold : Component<UiNode>
{
    internal UiNode Row = null!;

    // Late, so that it follows what the buttons' views decided in this frame.
    protected override void LateUpdate()
    {
        bool offered = false;
        foreach (Node button in Row.Children)
            offered |= button.Active;
        Row.Active = offered;
    }
}
