/*
 * Asks before refunding: the reset button fills and opens the confirmation, and confirming calls
 * RefundAll and hides it again.
 */
namespace Hollowspire.View.UI.MetaTree;

// Taking every point back, after a question.
public sealed partial class MetaProgressionPanelView
{
    internal Button ResetButton = null!;
    internal UiNode ConfirmRoot = null!;
    internal Caption ConfirmText = null!;
    internal Button ConfirmButton = null!;
    internal Button CancelButton = null!;

    private void OnResetClicked()
    {
        // Hands over the method and not a finished string, so the points are counted when the
        // caption asks for its words.
        ConfirmText.Words = ResetQuestion;
        ConfirmRoot.Active = true;
    }

    private void OnResetConfirmed()
    {
        _meta.RefundAll();
        ConfirmRoot.Active = false;
    }

    /// <summary>
    /// With 12 points invested it promises 12 back; at zero it says there is nothing to reset.
    /// </summary>
    private string ResetQuestion() => _meta.InvestedPoints <= 0
        ? Loc.T("No points invested yet — nothing to reset.", "Очки ещё не вложены — сбрасывать нечего.")
        : Loc.T("Reset all invested points?\n\nYou will get <color=#9BFD29>", "Сбросить все вложенные очки?\n\nВернётся <color=#9BFD29>")
            + _meta.InvestedPoints
            + Loc.T("</color> points back to spend again.", "</color> очков для повторной траты.");
}
