namespace Hollowspire.Engine.Graphics;

/// <summary>A scene object, such as a camera, that draws beneath the post-processing and the interface while it is running.</summary>
public interface IWorldView
{
    void Draw(DrawList list);
}
