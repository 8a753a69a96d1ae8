using SkiaSharp;

namespace Hollowspire.Engine.Graphics;

/// <summary>Where a sprite's pixels come from. None are made until a renderer asks for them.</summary>
public abstract class Picture(Vector2 size)
{
    /// <summary>Its size in screen units.</summary>
    public Vector2 Size => size;

    /// <summary>Whether it is a drawing, which gains detail when it is rasterised larger.</summary>
    public virtual bool IsScalable => false;

    /// <summary>Whether it is a letter: quick to rasterise, and blurred by anything less than the right size.</summary>
    public virtual bool IsGlyph => false;

    /// <summary>Which frame a moving picture shows now; null for a still one.</summary>
    public virtual int? Frame => null;

    /// <summary>Makes the pixels. A scalable picture makes <paramref name="scale"/> of them per unit, on any thread.</summary>
    public abstract Bitmap Rasterise(float scale);

    /// <summary>Rasterises what <paramref name="draw"/> paints in the picture's own units, with y down.</summary>
    private protected Bitmap Rasterise(float scale, Action<SKCanvas> draw)
    {
        var bitmap = new Bitmap(Math.Max(1, Calc.RoundToInt(size.X * scale)), Math.Max(1, Calc.RoundToInt(size.Y * scale)));
        bitmap.Draw(canvas =>
        {
            canvas.Translate(0, bitmap.Height);
            canvas.Scale(bitmap.Width / size.X, -bitmap.Height / size.Y);
            draw(canvas);
        });
        return bitmap;
    }
}
