namespace Hollowspire.Engine.Graphics;

/// <summary>A picture, or a part of one, ready to be drawn.</summary>
public sealed class Sprite(Picture picture)
{
    /// <summary>A plain white square, for flat colours.</summary>
    public static readonly Sprite White = FromPixels(4, 4, (_, _) => Color.White);

    public Picture Picture => picture;

    /// <summary>The part of the picture that it shows, from 0 to 1 with y up.</summary>
    public Rect Region { get; private init; } = Rect.Unit;

    /// <summary>Its natural size in screen units.</summary>
    public Vector2 Size => picture.Size * Region.Size;

    /// <summary>The edges that keep their size when it is sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>The point it stands on and turns about, from 0 to 1 with y up.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>A sprite whose pixels are computed when it is first drawn; row 0 is the bottom.</summary>
    public static Sprite FromPixels(int width, int height, Func<int, int, Color> pixel, Insets border = default) =>
        new(new GeneratedPicture(width, height, pixel)) { Border = border };

    /// <summary>A part of this sprite, from 0 to 1 with y up, sharing its pixels.</summary>
    public Sprite Crop(Rect part) => new(picture) { Region = new Rect(Region.At(part.Min), Region.Size * part.Size) };
}
