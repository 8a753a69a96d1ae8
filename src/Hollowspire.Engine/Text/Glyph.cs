using Hollowspire.Engine.Graphics;
using SkiaSharp;

namespace Hollowspire.Engine.Text;

/// <summary>The shape of one character in one typeface.</summary>
internal sealed class Glyph(SKPath? contour, float advance)
{
    // Outlines come in steps, so that animating one does not make pictures without end.
    private const float StepsPerEm = 100;

    private readonly Dictionary<int, Sprite> _outlines = [];

    /// <summary>How far it moves the pen, in ems.</summary>
    public float Advance => advance;

    /// <summary>The white letter, whose pivot is the pen's place on the baseline; null for a space.</summary>
    public Sprite? Fill { get; } = contour is { IsEmpty: false } ? GlyphPicture.SpriteOf(contour, 0) : null;

    /// <summary>The letter grown by <paramref name="reach"/> ems on every side.</summary>
    public Sprite? Outline(float reach)
    {
        if (Fill is null)
            return null;

        int steps = Calc.RoundToInt(reach * StepsPerEm);
        if (!_outlines.TryGetValue(steps, out Sprite? sprite))
            _outlines[steps] = sprite = GlyphPicture.SpriteOf(contour!, steps / StepsPerEm);
        return sprite;
    }
}
