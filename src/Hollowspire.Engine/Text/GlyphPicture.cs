using Hollowspire.Engine.Graphics;
using SkiaSharp;

namespace Hollowspire.Engine.Text;

/// <summary>A letter in white, rasterised at whatever size it is seen.</summary>
internal sealed class GlyphPicture(SKPath contour, SKRect bounds, float reach) : Picture(new Vector2(bounds.Width, bounds.Height))
{
    /// <summary>The size of the em in the picture's units.</summary>
    public const float Em = 64;

    // In ems: about a pixel in the smallest text, which its soft edge needs.
    private const float Margin = 0.1f;

    public override bool IsScalable => true;

    public override bool IsGlyph => true;

    /// <summary>A contour grown by <paramref name="reach"/> ems, pivoting on its origin.</summary>
    public static Sprite SpriteOf(SKPath contour, float reach)
    {
        var bounds = SKRect.Inflate(contour.Bounds, (reach + Margin) * Em, (reach + Margin) * Em);
        var pivot = new Vector2(-bounds.Left / bounds.Width, bounds.Bottom / bounds.Height);
        return new Sprite(new GlyphPicture(contour, bounds, reach)) { Pivot = pivot };
    }

    public override Bitmap Rasterise(float scale) => Rasterise(scale, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(contour, paint);
        if (reach <= 0)
            return;

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2 * reach * Em;
        canvas.DrawPath(contour, paint);
    });
}
