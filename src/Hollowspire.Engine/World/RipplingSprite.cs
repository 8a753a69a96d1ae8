using Hollowspire.Engine.Graphics;

namespace Hollowspire.Engine.World;

/// <summary>A sprite with a wave running through it, like a flag or a flame: still at one edge and freest at the opposite one.</summary>
public sealed class RipplingSprite(string name, Sprite sprite) : SpriteNode(name, sprite)
{
    private const int Strips = 12;

    private float _phase;

    /// <summary>The wave rises from the bottom edge; otherwise it runs to the left from the right edge.</summary>
    public bool Rises { get; init; }

    /// <summary>How far the free edge swings, in world units.</summary>
    public float Amplitude { get; init; } = 0.1f;

    /// <summary>How many waves the sprite holds at once.</summary>
    public float Waves { get; init; } = 1;

    public float WavesPerSecond { get; set; } = 1;

    public override void Draw(in WorldPen pen)
    {
        const float Width = 1f / Strips;
        for (int i = 0; i < Strips; i++)
        {
            Rect part = Rises ? new Rect(0, i * Width, 1, Width) : new Rect(i * Width, 0, Width, 1);
            pen.Draw(Sprite, part, [Swung(part.Min), Swung(new(part.Right, part.Y)), Swung(part.Max), Swung(new(part.X, part.Top))]);
        }
    }

    protected override void Update() => _phase = Calc.Repeat(_phase + WavesPerSecond * Time.Delta, 1);

    private Vector3 Swung(Vector2 point)
    {
        float reach = Rises ? point.Y : 1 - point.X;
        float swing = Amplitude * reach * reach * MathF.Sin((reach * Waves - _phase) * MathF.Tau);
        return new Vector3(Bounds.At(point) + swing * (Rises ? Vector2.UnitX : Vector2.UnitY), 0);
    }
}
