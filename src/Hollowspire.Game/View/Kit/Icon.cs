using Hollowspire.Engine.Assets;

namespace Hollowspire.View.Kit;

/// <summary>A picture that keeps its proportions.</summary>
public sealed class Icon : Image
{
    /// <param name="name">The node's name.</param>
    /// <param name="art">Its path under content/art; null when a view sets the sprite.</param>
    public Icon(string name, string? art = null) : base(name)
    {
        Sprite = art is null ? null : Art.Get(art);
        PreserveAspect = true;
    }
}
