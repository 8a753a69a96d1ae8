namespace Hollowspire.Engine.Text;

/// <summary>How a text is set. Tags in the text change it from there.</summary>
public readonly record struct TextStyle()
{
    /// <summary>The height of the em, in screen units.</summary>
    public float Size { get; init; } = 24;

    /// <summary>When above 0, the text shrinks as far as this to fit its rectangle.</summary>
    public float MinSize { get; init; }

    public bool Bold { get; init; }
    public bool Italic { get; init; }
    public bool Capitals { get; init; }

    /// <summary>Extra room between letters, in ems.</summary>
    public float Spacing { get; init; }

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    public bool Wrap { get; init; }

    /// <summary>Widens the spaces of wrapped lines to fill the rectangle.</summary>
    public bool Justify { get; init; }

    /// <summary>Where the text sits in its rectangle: (0, 1) is the top left corner.</summary>
    public Vector2 Align { get; init; } = new(0.5f);

    /// <summary>0.2 gives a clear outline, about a tenth of the size.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Gives all digits one width, so that a counter does not tremble.</summary>
    public bool TabularDigits { get; init; } = true;
}
