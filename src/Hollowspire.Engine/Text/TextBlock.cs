using Hollowspire.Engine.Graphics;

namespace Hollowspire.Engine.Text;

/// <summary>A rich text that can be measured and drawn. It is laid out again only after something has changed.</summary>
public sealed class TextBlock
{
    private const float ItalicSlant = 0.18f;
    private const float OutlineReach = 0.4f;
    private const float UnderlineDepth = 0.17f;
    private const float UnderlineThickness = 0.07f;

    private readonly TextLayout _layout = new();
    private bool _isRead;
    private Vector2? _arrangedIn;
    private (float MaxWidth, Vector2 Size)? _measured;

    /// <summary>May hold the tags b, i, u, color=#RRGGBB[AA] and size (24, +4 or 80%).</summary>
    public string Text
    {
        get;
        set
        {
            _isRead &= field == value;
            field = value;
        }
    } = "";

    public TextStyle Style
    {
        get;
        set
        {
            _isRead &= field == value;
            field = value;
        }
    } = new();

    /// <summary>The room that it wants at the style's full size. Only a style that wraps heeds <paramref name="maxWidth"/>.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        Read();
        if (_measured?.MaxWidth != maxWidth)
            _measured = (maxWidth, _layout.Flow(Style.Size, maxWidth));
        return _measured.Value.Size;
    }

    /// <summary>Draws it in a rectangle. A colour tag replaces the red, green and blue of <paramref name="color"/>.</summary>
    public void Draw(DrawList list, Rect rect, in Matrix3x2 toScreen, Color color)
    {
        if (color.A <= 0)
            return;

        Read();
        if (_arrangedIn != rect.Size)
            _layout.Arrange((_arrangedIn = rect.Size).Value);

        Matrix3x2 fromBox = Matrix3x2.CreateTranslation(rect.Min) * toScreen;
        if (Style.OutlineWidth > 0)
            DrawOutlines(list, fromBox, color.A);
        DrawLetters(list, fromBox, color);
    }

    private void Read()
    {
        if (_isRead)
            return;

        _layout.Read(Text, Style);
        (_isRead, _arrangedIn, _measured) = (true, null, null);
    }

    private void DrawOutlines(DrawList list, in Matrix3x2 toScreen, float opacity)
    {
        foreach (ref readonly Letter letter in _layout.Placed)
        {
            // The outline lies under the whole letter, so it fades faster, or a fading text would darken.
            float alpha = opacity * (letter.Color?.A ?? 1);
            Sprite? outline = letter.Glyph.Outline(Style.OutlineWidth * OutlineReach);
            DrawGlyph(list, outline, letter, toScreen, Style.OutlineColor.Faded(alpha * alpha));
        }
    }

    private void DrawLetters(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        ReadOnlySpan<Letter> letters = _layout.Placed;
        for (int i = 0; i < letters.Length; i++)
        {
            ref readonly Letter letter = ref letters[i];
            Color ink = letter.Color?.Faded(color.A) ?? color;
            DrawGlyph(list, letter.Glyph.Fill, letter, toScreen, ink);
            if (!letter.Underlined)
                continue;

            bool runsOn = i + 1 < letters.Length && letters[i + 1].Position.Y == letter.Position.Y;
            float width = runsOn ? letters[i + 1].Position.X - letter.Position.X : letter.Width * _layout.Size;
            float top = letter.Position.Y - UnderlineDepth * _layout.Size;
            var line = new Rect(letter.Position.X, top, width, UnderlineThickness * _layout.Size);
            list.Add(Sprite.White, line, Rect.Unit, toScreen, new Paint(ink));
        }
    }

    private void DrawGlyph(DrawList list, Sprite? sprite, in Letter letter, in Matrix3x2 toScreen, Color color)
    {
        if (sprite is null)
            return;

        float scale = letter.Scale * _layout.Size / GlyphPicture.Em;
        var toBox = new Matrix3x2(scale, 0, letter.Italic ? ItalicSlant * scale : 0, scale, letter.Position.X, letter.Position.Y);
        list.Add(sprite, new Rect(-sprite.Pivot * sprite.Size, sprite.Size), Rect.Unit, toBox * toScreen, new Paint(color));
    }
}
