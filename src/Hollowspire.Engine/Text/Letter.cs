namespace Hollowspire.Engine.Text;

/// <summary>A character of a text, with the look that the style and the tags around it give it.</summary>
/// <param name="Character">What it is.</param>
/// <param name="Glyph">Its shape.</param>
/// <param name="Scale">Its size as a multiple of the style's.</param>
/// <param name="Color">The colour that a tag gave it, if any.</param>
/// <param name="Italic">Whether it leans.</param>
/// <param name="Underlined">Whether a line runs under it.</param>
internal readonly record struct Letter(char Character, Glyph Glyph, float Scale, Color? Color, bool Italic, bool Underlined)
{
    /// <summary>Kerning and spacing after the letter before it, in the style's ems. It is dropped at the start of a line.</summary>
    public float Gap { get; init; }

    /// <summary>In the style's ems.</summary>
    public float Width => Character == '\n' ? 0 : Glyph.Advance * Scale;

    /// <summary>The pen's place on the baseline, once the text is arranged.</summary>
    public Vector2 Position { get; init; }
}
