/*
 * Fills and places the tooltip of the meta tree's nodes. The Entered and Exited handlers keep the
 * hovered node's id in _hoveredId and call RefreshTooltip, which shows or hides the tooltip and
 * writes its text. RefreshAll calls it as well, so the cost and level under a resting pointer
 * follow a purchase. LateUpdate only moves the tooltip, and does nothing while it is hidden.
 */
using Hollowspire.Domain.MetaProgression;
using Hollowspire.Engine.Input;

namespace Hollowspire.View.UI.MetaTree;

// What the node under the pointer does and costs.
public sealed partial class MetaProgressionPanelView
{
    private static readonly Vector2 FromPointer = new(20, -16);

    /// <summary>The bottom right corner that the tooltip stays within, from the middle of the screen.</summary>
    private static readonly Vector2 TooltipLimit = new(952, -522);

    internal UiNode Tooltip = null!;
    internal Label TooltipTitle = null!;
    internal Label TooltipBody = null!;

    private string? _hoveredId;

    protected override void LateUpdate()
    {
        if (!Tooltip.Active)
            return;

        Vector2 pointer = Tree.System<InputSystem>().CurrentMouse.Position - Screen.Bounds.Center;
        Vector2 size = Tooltip.Rect.Size;
        // Y grows upwards, so the tooltip normally hangs to the right of the pointer and below it.
        // A side that would cross the limit flips both pivot and offset: with the pointer at X 700
        // and a width of 300, 700 + 20 + 300 = 1020 exceeds 952, so the right edge goes to 680.
        bool toTheLeft = pointer.X + FromPointer.X + size.X > TooltipLimit.X;
        bool above = pointer.Y + FromPointer.Y - size.Y < TooltipLimit.Y;
        Tooltip.Pivot = new Vector2(toTheLeft ? 1 : 0, above ? 0 : 1);
        Tooltip.Position = pointer + FromPointer * new Vector2(toTheLeft ? -1 : 1, above ? -1 : 1);
    }

    private void OnNodeEntered(string id)
    {
        _hoveredId = id;
        RefreshTooltip();
    }

    private void OnNodeExited(string id)
    {
        // When the next node's Entered comes before this node's Exited, the late exit must not
        // clear the newer id.
        if (_hoveredId != id)
            return;

        _hoveredId = null;
        RefreshTooltip();
    }

    private void RefreshTooltip()
    {
        Tooltip.Active = _hoveredId is not null;
        if (MetaProgressionCatalog.Get(_hoveredId) is not { Id: var id } node)
            return;

        string cost = _meta.IsMaxed(id) ? Loc.T("MAX", "МАКС") : $"{_meta.GetNextCost(id)}";
        string level = $"{Loc.T("Lv. ", "Ур. ")}{_meta.GetLevel(id)}/{_meta.GetMaxLevel(id)}";
        TooltipTitle.Text = $"<u>{Loc.NodeTitle(id, node.DisplayName)}</u>  <color=#9BFD29>[{cost}]</color>";
        TooltipBody.Text = $"{MetaNodeLore.Of(id).Description}\n\n<color=#c9b58a>{level}</color>{ObstacleTo(id)}";
    }

    /// <summary>
    /// The order matters: a locked or maxed node is ruled out first, so a refusal by CanUpgrade can
    /// be put down to the points.
    /// </summary>
    private string ObstacleTo(string id) =>
        !_meta.IsUnlocked(id) ? Remark("#ff7070", Loc.T("(locked — unlock the parent)", "(заблокировано — открой родителя)")) :
        _meta.IsMaxed(id) ? Remark("#9BFD29", Loc.T("(max)", "(макс.)")) :
        !_meta.CanUpgrade(id) ? Remark("#ff9a4a", Loc.T("(not enough points)", "(не хватает очков)")) :
        "";

    private static string Remark(string color, string words) => $"   <color={color}>{words}</color>";
}
