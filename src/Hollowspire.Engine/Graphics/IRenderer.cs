namespace Hollowspire.Engine.Graphics;

/// <summary>Turns draw lists into pixels.</summary>
public interface IRenderer
{
    void Render(DrawList list);

    /// <summary>The 16:9 picture that was rendered last, without its black bars.</summary>
    Bitmap Capture();
}
