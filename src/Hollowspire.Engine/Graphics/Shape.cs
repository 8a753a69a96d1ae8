namespace Hollowspire.Engine.Graphics;

/// <summary>One entry of a draw list: a convex polygon showing a sprite.</summary>
public readonly record struct Shape(Sprite Sprite, int FirstCorner, int CornerCount, Paint Paint, Material? Material, Rect Clip);
