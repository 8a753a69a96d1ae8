namespace Hollowspire.Rendering;

/// <summary>Where a bitmap lies in the atlas: a texture, and a part of it from 0 to 1.</summary>
internal readonly record struct Tile(Texture Texture, Rect Region);
