namespace Hollowspire.Engine.Graphics;

/// <summary>How a sprite is coloured.</summary>
/// <param name="Color">Multiplies the sprite's own colours.</param>
/// <param name="Blend">How it meets what is behind it.</param>
/// <param name="Silhouette">Paints the sprite's shape in the flat colour, for outlines, shadows and ghosts.</param>
public readonly record struct Paint(Color Color, BlendMode Blend = BlendMode.Normal, bool Silhouette = false);
