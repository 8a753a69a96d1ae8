/*
 * Sizes a block of equal cells from the item count, aligns it as a whole within the area, then
 * fills it from the top left.
 */
namespace Hollowspire.Engine.Ui;

/// <summary>Children in cells of one size, row by row.</summary>
public sealed record Grid(int Columns, Vector2 Cell, Vector2 Spacing) : Layout
{
    private protected override Vector2 MeasureInside(List<UiNode> items, float width)
    {
        int columns = Math.Min(Columns, items.Count);
        // Rounds up, so 7 items in 3 columns give 3 rows; Columns must not be zero.
        int rows = (items.Count + Columns - 1) / Columns;
        return new Vector2(columns * Cell.X + Gaps(columns, Spacing.X), rows * Cell.Y + Gaps(rows, Spacing.Y));
    }

    private protected override void ArrangeInside(List<UiNode> items, Rect area)
    {
        Vector2 size = MeasureInside(items, area.Width);
        var block = new Rect(area.Min + (area.Size - size) * Align, size);
        Vector2 step = Cell + Spacing;
        // With 3 columns, item 4 lands in column 1 of row 1, counting from zero.
        for (int i = 0; i < items.Count; i++)
            items[i].Slot = new Rect(new Vector2(block.X + i % Columns * step.X, block.Top - Cell.Y - i / Columns * step.Y), Cell);
    }
}
