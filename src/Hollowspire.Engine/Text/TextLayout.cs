using System.Runtime.InteropServices;

namespace Hollowspire.Engine.Text;

/// <summary>Breaks a text into lines and gives each letter its place.</summary>
internal sealed class TextLayout
{
    // In ems: keeps a text from wrapping, by a rounding error, in the very width that it asked for.
    private const float Tolerance = 0.01f;
    private const int FittingSteps = 7;

    private readonly Markup _markup = new();
    private readonly List<Letter> _letters = [];
    private readonly List<Letter> _placed = [];
    private readonly List<Line> _lines = [];
    private TextStyle _style;

    /// <summary>The letters as they were last arranged, without the spaces at which lines broke.</summary>
    public ReadOnlySpan<Letter> Placed => CollectionsMarshal.AsSpan(_placed);

    /// <summary>The size at which it was last arranged.</summary>
    public float Size { get; private set; }

    private Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public void Read(string text, in TextStyle style)
    {
        _style = style;
        _markup.Read(text, style, _letters);
    }

    /// <summary>Breaks the lines for a size and a width, and returns the room that they take.</summary>
    public Vector2 Flow(float size, float maxWidth)
    {
        _lines.Clear();
        float limit = _style.Wrap ? maxWidth / size + Tolerance : float.PositiveInfinity;
        Vector2 extent = Vector2.Zero;
        for (int start = 0; start < _letters.Count;)
        {
            Line line = NextLine(ref start, limit);
            extent = new Vector2(MathF.Max(extent.X, line.Width), extent.Y + HeightOf(line) * (_lines.Count == 0 ? 1 : _style.LineSpacing));
            _lines.Add(line);
        }

        return extent * size;
    }

    /// <summary>Places the letters in a box whose lowest corner is the origin.</summary>
    public void Arrange(Vector2 box)
    {
        _placed.Clear();
        Size = FittingSize(box);
        float height = Flow(Size, box.X).Y;
        float bottom = (box.Y - height) * _style.Align.Y + height;
        for (int i = 0; i < _lines.Count; i++)
        {
            bottom -= HeightOf(_lines[i]) * Size * (i == 0 ? 1 : _style.LineSpacing);
            Place(_lines[i], box.X, bottom + Typeface.Descent * _lines[i].Scale * Size);
        }
    }

    private static float HeightOf(in Line line) => (Typeface.Ascent + Typeface.Descent) * line.Scale;

    private float FittingSize(Vector2 box)
    {
        if (_style.MinSize <= 0 || _style.MinSize >= _style.Size || Fits(_style.Size, box))
            return _style.Size;

        (float small, float large) = (_style.MinSize, _style.Size);
        for (int i = 0; i < FittingSteps; i++)
        {
            float middle = (small + large) / 2;
            (small, large) = Fits(middle, box) ? (middle, large) : (small, middle);
        }

        return small;
    }

    private bool Fits(float size, Vector2 box)
    {
        Vector2 excess = Flow(size, box.X) - box;
        return MathF.Max(excess.X, excess.Y) <= Tolerance * size && !_lines.Exists(line => line.Break == LineBreak.InsideWord);
    }

    /// <summary>Takes as many letters from <paramref name="next"/> on as fit, and moves it to the start of the following line.</summary>
    private Line NextLine(ref int next, float limit)
    {
        Span<Letter> letters = Letters;
        int start = next;
        var line = new Line(start, start, 0, letters[start].Scale, LineBreak.EndOfParagraph);
        Line? wholeWords = null;
        int afterWords = start;
        float pen = 0;
        for (; next < letters.Length && letters[next].Character != '\n'; next++)
        {
            ref Letter letter = ref letters[next];
            pen += (next > start ? letter.Gap : 0) + letter.Width;
            if (letter.Character == ' ')
                continue;

            if (line.End > start && MayBreakBefore(next))
                (wholeWords, afterWords) = (line with { Break = LineBreak.BetweenWords }, next);

            if (pen > limit && line.End > start)
            {
                next = wholeWords is null ? next : afterWords;
                return wholeWords ?? line with { Break = LineBreak.InsideWord };
            }

            line = line with { End = next + 1, Width = pen, Scale = MathF.Max(line.Scale, letter.Scale) };
        }

        next++;
        return line;
    }

    // French sets a space before some marks, which must still not begin a line.
    private bool MayBreakBefore(int index) => _letters[index - 1].Character switch
    {
        ' ' => _letters[index].Character is not ('!' or '?' or ':' or ';' or '»'),
        '-' => index > 1 && char.IsLetter(_letters[index - 2].Character),
        _ => false,
    };

    private void Place(in Line line, float width, float baseline)
    {
        Span<Letter> letters = Letters[line.Start..line.End];
        float spare = width - line.Width * Size;
        int spaces = 0;
        foreach (ref Letter letter in letters)
            spaces += letter.Character == ' ' ? 1 : 0;

        bool justified = _style.Justify && line.Break == LineBreak.BetweenWords && spaces > 0;
        float pen = justified ? 0 : spare * _style.Align.X;
        for (int i = 0; i < letters.Length; i++)
        {
            pen += i > 0 ? letters[i].Gap * Size : 0;
            _placed.Add(letters[i] with { Position = new Vector2(pen, baseline) });
            pen += letters[i].Width * Size + (justified && letters[i].Character == ' ' ? spare / spaces : 0);
        }
    }
}
