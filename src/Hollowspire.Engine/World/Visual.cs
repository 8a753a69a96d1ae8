using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Scenes;

namespace Hollowspire.Engine.World;

/// <summary>A node that cameras draw.</summary>
public abstract class Visual(string name) : Spatial(name)
{
    /// <summary>Higher orders are drawn over lower ones; within one order, nearer nodes over farther ones.</summary>
    public int SortingOrder { get; set; }

    public Color Color { get; set; } = Color.White;

    public BlendMode Blend { get; set; }

    public Material? Material { get; init; }

    /// <summary>From 0 to 1: how much of the <see cref="Light"/>'s tint it takes on.</summary>
    public float Lit { get; init; }

    /// <summary>Draws the node in its own coordinates.</summary>
    public abstract void Draw(in WorldPen pen);
}
