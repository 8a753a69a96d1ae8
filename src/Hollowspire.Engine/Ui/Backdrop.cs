namespace Hollowspire.Engine.Ui;

/// <summary>Fills its parent and keeps the pointer from everything behind it, as a modal panel must.</summary>
public class Backdrop : Image
{
    public Backdrop(string name) : base(name)
    {
        Place = Place.Fill();
        Hittable = true;
        Pointer.Bubbles = false;
    }
}
