namespace Hollowspire.Rendering;

/// <summary>Where a bitmap lies in the atlas: a texture, and a part of it from 0 to 1.</summary>
/// <param name="IsOpaque">Whether every pixel of the bitmap is solid, so that it hides whatever it is drawn on.</param>
internal readonly record struct Tile(Texture Texture, Rect Region, bool IsOpaque = false);
