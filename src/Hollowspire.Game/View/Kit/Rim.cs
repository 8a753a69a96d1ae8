using Hollowspire.Engine.Assets;

namespace Hollowspire.View.Kit;

/// <summary>The thin line, gold at first, around a pane of glass.</summary>
public sealed class Rim : Image
{
    private Rim(string art) : base("Rim")
    {
        Sprite = Art.Get(art);
        Color = Palette.Gold;
        Place = Place.Fill();
        IgnoresLayout = true;
    }

    /// <summary>Gives an image the shape of a pane, and a rim to match.</summary>
    public static Rim Frame(Image image, PaneShape shape)
    {
        (string pane, string rim) = shape switch
        {
            PaneShape.Card => ("ui/card", "ui/card-rim"),
            PaneShape.Pill => ("ui/pill", "ui/pill-rim"),
            _ => ("ui/bar", "ui/bar-rim"),
        };
        image.Sprite = Art.Get(pane);
        return image.Add(new Rim(rim));
    }
}
