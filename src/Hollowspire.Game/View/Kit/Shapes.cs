using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Graphics;

namespace Hollowspire.View.Kit;

/// <summary>White shapes, to be given a colour.</summary>
public static class Shapes
{
    /// <summary>Sliced.</summary>
    public static Sprite Rounded => Art.Get("ui/rounded");

    public static Sprite Disc => Art.Get("ui/disc");

    public static Sprite Ring => Art.Get("ui/ring");

    public static Sprite Diamond => Art.Get("ui/diamond");

    /// <summary>A soft round light.</summary>
    public static Sprite Glow => Art.Get("ui/glow");
}
