using Hollowspire.Engine.Graphics;

namespace Hollowspire.View.Effects.TikTokFx;

/// <summary>Fine dark lines over its whole rectangle that scroll by a fraction of a line at a time.</summary>
internal sealed class Scanlines : Graphic
{
    private const int RowsPerLine = 4;

    private readonly Sprite _stripes;
    private readonly int _lines;

    /// <param name="lines">How many lines cover the rectangle's height.</param>
    public Scanlines(string name, int lines) : base(name)
    {
        // One line more than is shown, so that a window of the texture can slide by up to a whole line.
        _lines = lines;
        _stripes = Sprite.FromPixels(1, RowsPerLine * (lines + 1), (_, y) => y % RowsPerLine < 2 ? Color.Black : Color.Clear);
    }

    /// <summary>In lines; only its fraction shows.</summary>
    public float Scroll { get; set; }

    protected override void DrawContent(DrawList list, Rect rect, in Matrix3x2 toScreen, in Paint paint)
    {
        float shift = Calc.Repeat(Scroll, 1) / (_lines + 1);
        list.Add(_stripes, rect, new Rect(0, shift, 1, (float)_lines / (_lines + 1)), toScreen, paint);
    }
}
