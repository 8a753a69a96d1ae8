namespace Hollowspire.Engine.Graphics;

/// <summary>How a sprite meets what is behind it.</summary>
public enum BlendMode
{
    Normal,
    Additive,
}
