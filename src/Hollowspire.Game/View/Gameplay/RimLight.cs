using Hollowspire.Engine.World;

namespace Hollowspire.View.Gameplay;

/// <summary>Repeats a figure's sprites in one flat colour. Set a little aside and behind the figure, it shows as a lit edge.</summary>
public sealed class RimLight(string name, Spatial figure) : Visual(name)
{
    private readonly SpriteNode[] _sprites = [.. figure.Subtree<SpriteNode>()];

    public override void Draw(in WorldPen pen)
    {
        if (!Matrix4x4.Invert(figure.ToWorld, out Matrix4x4 toFigure))
            return;

        foreach (SpriteNode sprite in _sprites)
            sprite.Draw(pen with { ToView = sprite.ToWorld * toFigure * pen.ToView, Paint = pen.Paint with { Silhouette = true } });
    }
}
