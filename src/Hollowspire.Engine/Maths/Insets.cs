namespace Hollowspire.Engine.Maths;

/// <summary>A distance from each edge of a rectangle: a padding, a margin or a sliced sprite's border.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>What the insets take of a width and a height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all);
}
