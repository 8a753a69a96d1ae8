using Hollowspire.Engine.Graphics;

namespace Hollowspire.Engine.World;

/// <summary>A textured block. Its front face is centred on the node, and the rest lies behind that.</summary>
public sealed class Box(string name, Sprite texture) : Visual(name)
{
    /// <summary>The width and height of the front face.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>The edge from the front face to the back face. Leaning it sideways gives an oblique view.</summary>
    public Vector3 Depth { get; init; } = Vector3.UnitZ;

    /// <summary>Multiplies the front and back faces.</summary>
    public Color FrontShade { get; init; } = Color.White;

    /// <summary>Multiplies the left and right faces.</summary>
    public Color SideShade { get; init; } = Color.White;

    /// <summary>Multiplies the top and bottom faces.</summary>
    public Color TopShade { get; init; } = Color.White;

    /// <summary>The share of the texture that a face shows; a negative one mirrors it.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>From 0 to 1: where that window lies between the texture's edges.</summary>
    public Vector2 Offset { get; set; }

    public override void Draw(in WorldPen pen)
    {
        var corner = new Vector3(-Size / 2, 0);
        Vector3 across = Vector3.UnitX * Size.X, up = Vector3.UnitY * Size.Y;
        DrawOppositeFaces(pen.Tinted(FrontShade), corner, across, up, Depth);
        DrawOppositeFaces(pen.Tinted(SideShade), corner + Depth, -Depth, up, across);
        DrawOppositeFaces(pen.Tinted(TopShade), corner + up, across, Depth, -up);
    }

    private void DrawOppositeFaces(in WorldPen pen, Vector3 origin, Vector3 across, Vector3 up, Vector3 through)
    {
        var window = new Rect(Offset * (Vector2.One - Vector2.Abs(Tiling)) - Vector2.Min(Tiling, Vector2.Zero), Tiling);
        if (pen.SeesFace(origin, across, up))
            pen.Draw(texture, window, origin, across, up);
        else if (pen.SeesFace(origin + through + across, -across, up))
            pen.Draw(texture, window, origin + through + across, -across, up);
    }
}
