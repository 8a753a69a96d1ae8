using Hollowspire.Engine.Assets;

namespace Hollowspire.View.Kit;

/// <summary>A large dark sheet in a double gold frame. It stops the pointer.</summary>
public sealed class Panel : Backdrop
{
    public Panel(string name) : base(name)
    {
        Sprite = Art.Get("ui/panel");
        Place = Place.At(Anchor.Center, 0, 0, 0, 0);
    }
}
