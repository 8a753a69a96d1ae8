/*
 * Turns tagged text into a list of letters, each carrying the look in force where it stands. Read
 * walks the characters once; ApplyTag changes the open-tag state and LetterOf copies that state
 * into the next letter. Colours and sizes are stacks, whose top applies, while bold, italic and
 * underline are depth counters. Read resets all of it first, so one instance can serve many texts,
 * one at a time.
 */
using System.Globalization;

namespace Hollowspire.Engine.Text;

/// <summary>Reads a text with the tags b, i, u, color and size. Anything else between angle brackets is shown as it stands.</summary>
internal sealed class Markup
{
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _scales = [];
    private int _bold;
    private int _italic;
    private int _underlined;

    public void Read(ReadOnlySpan<char> text, in TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        _colors.Clear();
        _scales.Clear();
        _bold = _italic = _underlined = 0;

        for (int i = 0; i < text.Length; i++)
        {
            // The length counts from the '<': in "<b>" it is 2, the tag is "b", and the loop's own
            // step then passes the '>'. A refused tag falls through, and its '<' becomes a letter.
            if (text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length && ApplyTag(text[(i + 1)..(i + length)], style.Size))
                i += length;
            else if (text[i] != '\r')
                letters.Add(LetterOf(text[i] == '\t' ? ' ' : text[i], letters.Count > 0 ? letters[^1].Character : '\n', style));
        }
    }

    private Letter LetterOf(char character, char previous, in TextStyle style)
    {
        if (style.Capitals)
            character = char.ToUpperInvariant(character);

        Typeface face = style.Bold || _bold > 0 ? Typeface.Bold : Typeface.Regular;
        // The innermost size replaces the outer one; nested sizes do not multiply.
        float scale = _scales.TryPeek(out float tagged) ? tagged : 1;
        Color? color = _colors.Count > 0 ? _colors.Peek() : null;
        // Kerning is dropped on both sides of a digit, since it would shift digits out of their
        // columns.
        bool inColumn = style.TabularDigits && (char.IsAsciiDigit(character) || char.IsAsciiDigit(previous));
        Glyph glyph = face.GlyphOf(character, style.TabularDigits);
        return new Letter(character, glyph, scale, color, style.Italic || _italic > 0, _underlined > 0)
        {
            Gap = ((inColumn ? 0 : face.Kerning(previous, character)) + style.Spacing) * scale,
        };
    }

    private bool ApplyTag(ReadOnlySpan<char> tag, float baseSize)
    {
        switch (tag)
        {
            case "b" or "/b":
                return Nest(ref _bold, tag);
            case "i" or "/i":
                return Nest(ref _italic, tag);
            case "u" or "/u":
                return Nest(ref _underlined, tag);
            case "/color":
                // A closing tag with nothing open is still swallowed, not shown.
                _colors.TryPop(out _);
                return true;
            case "/size":
                _scales.TryPop(out _);
                return true;
            case var _ when Color.TryParse(ValueOf(tag, "color="), out Color color):
                _colors.Push(color);
                return true;
            // NaN fails the comparison, so an unreadable, zero or negative size leaves the tag as
            // plain text.
            case var _ when ScaleOf(ValueOf(tag, "size="), baseSize) is > 0 and var scale && float.IsFinite(scale):
                _scales.Push(scale);
                return true;
            default:
                return false;
        }
    }

    private static bool Nest(ref int depth, ReadOnlySpan<char> tag)
    {
        // Held at zero, so that a stray closing tag does not cancel a later opening one.
        depth = Math.Max(0, depth + (tag[0] == '/' ? -1 : 1));
        return true;
    }

    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag, string prefix) =>
        tag.StartsWith(prefix) ? tag[prefix.Length..].Trim('"') : [];

    /// <summary>
    /// With a base size of 20, "80%" gives 0.8, "+4" gives 1.2 and "30" gives 1.5. The percent case
    /// comes first, so "+80%" also means 0.8.
    /// </summary>
    private static float ScaleOf(ReadOnlySpan<char> size, float baseSize) => size switch
    {
        [.. var percent, '%'] => Number(percent) / 100,
        ['+' or '-', ..] => 1 + Number(size) / baseSize,
        _ => Number(size) / baseSize,
    };

    private static float Number(ReadOnlySpan<char> text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : float.NaN;
}
