namespace Hollowspire.Engine.Graphics;

/// <summary>Where a sprite's pixels come from. None are made until a renderer asks for them.</summary>
public abstract class Picture(Vector2 size)
{
    /// <summary>Its size in screen units.</summary>
    public Vector2 Size => size;

    /// <summary>Whether it is a drawing, which gains detail when it is rasterised larger.</summary>
    public virtual bool IsScalable => false;

    /// <summary>Makes the pixels. A scalable picture makes <paramref name="scale"/> of them per unit, on any thread.</summary>
    public abstract Bitmap Rasterise(float scale);
}
