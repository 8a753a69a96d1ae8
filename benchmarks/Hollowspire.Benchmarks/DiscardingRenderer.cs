using Hollowspire.Engine.Graphics;

namespace Hollowspire.Benchmarks;

/// <summary>Takes each frame's draw list, as a renderer does, so that the game makes one, and draws nothing.</summary>
internal sealed class DiscardingRenderer : IRenderer
{
    public void Render(DrawList list)
    {
    }

    public Bitmap Capture() => throw new NotSupportedException("Nothing is drawn.");
}
