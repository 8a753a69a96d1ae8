/*
 * Keeps text and style in a text block, which both measures and draws them. The measured size
 * serves as the node's content size when it fits itself. A changed text or style therefore has to
 * reach the layout, which Refit sees to.
 */
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Text;

namespace Hollowspire.Engine.Ui;

/// <summary>Shows rich text. Setting the same text or style again costs nothing.</summary>
public class Label(string name) : Graphic(name)
{
    private readonly TextBlock _block = new();

    public string Text
    {
        get => _block.Text;
        set
        {
            if (_block.Text == value)
                return;

            _block.Text = value;
            Refit();
        }
    }

    public TextStyle Style
    {
        get => _block.Style;
        set
        {
            if (_block.Style == value)
                return;

            _block.Style = value;
            Refit();
        }
    }

    /// <summary>The size that the text wants.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity) => _block.Measure(maxWidth);

    protected override Vector2 MeasureContent(float width) => Measure(width);

    protected override void DrawContent(DrawList list, Rect rect, in Matrix3x2 toScreen, in Paint paint) =>
        _block.Draw(list, rect, toScreen, paint.Color);

    /// <summary>
    /// Without Fit the node's size does not depend on its text, so the cached layout stays valid.
    /// </summary>
    private void Refit()
    {
        if (Fit != Axes.None)
            InvalidateLayout();
    }
}
