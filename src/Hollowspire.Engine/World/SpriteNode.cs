using Hollowspire.Engine.Graphics;

namespace Hollowspire.Engine.World;

/// <summary>A flat picture in the world, standing on its sprite's pivot.</summary>
public class SpriteNode(string name, Sprite sprite) : Visual(name)
{
    /// <summary>How many of a sprite's own units make one world unit.</summary>
    public const float PixelsPerUnit = 100;

    public Sprite Sprite { get; set; } = sprite;

    /// <summary>The rectangle that it covers in its own coordinates.</summary>
    public Rect Bounds => BoundsOf(Sprite);

    public static Rect BoundsOf(Sprite sprite) => new(-sprite.Pivot * sprite.Size / PixelsPerUnit, sprite.Size / PixelsPerUnit);

    public override void Draw(in WorldPen pen) => pen.Draw(Sprite, Bounds);
}
