using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Graphics;

namespace Hollowspire.View.UI.Companions;

/// <summary>A square gilt frame around a companion's face.</summary>
public sealed class PortraitFrame : Image
{
    public PortraitFrame(string name) : base(name)
    {
        Color = Palette.Lead;
        Picture = Add(new Image("Portrait") { Place = Place.Fill(1), Active = false });
        Border = Add(new Image("Border") { Place = Place.Fill(-3), Sprite = Art.Get("companions/gothic_slot"), Color = Palette.Gold });
    }

    public Image Picture { get; }

    public Image Border { get; }

    /// <summary>Puts a picture in the frame; null empties it.</summary>
    public void Show(Sprite? picture) => (Picture.Sprite, Picture.Active) = (picture, picture is not null);
}
