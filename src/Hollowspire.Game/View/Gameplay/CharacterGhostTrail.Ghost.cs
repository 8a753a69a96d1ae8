/*
 * Keeps a frozen copy of the character's sprites and draws it as one fading figure. The
 * constructor stores each picture, matrix and colour, so later movement of the character does not
 * reach the ghost. The trail calls Age with the elapsed time, which sets the position and alpha
 * that Draw uses, and destroys the ghost once IsSpent holds.
 */
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.World;

namespace Hollowspire.View.Gameplay;

public sealed partial class CharacterGhostTrail
{
    /// <summary>One after-image: the character's sprites, frozen in the pose of the moment, drifting away as they fade.</summary>
    internal sealed class Ghost : Visual
    {
        private readonly (Sprite Sprite, Matrix4x4 ToGhost, Color Color)[] _pieces;
        private readonly Vector3 _startPosition;
        private float _age;

        public Ghost(string name, Vector3 worldPosition, IEnumerable<SpriteNode> sprites) : base(name)
        {
            _startPosition = worldPosition;
            // Ascending sorting order lets later pieces cover earlier ones. The translation makes
            // each matrix relative to the spawn position, which the ghost carries as its own
            // WorldPosition.
            _pieces =
            [
                .. sprites.OrderBy(sprite => sprite.SortingOrder)
                    .Select(sprite => (sprite.Sprite, sprite.ToWorld * Matrix4x4.CreateTranslation(-worldPosition), sprite.Color)),
            ];
        }

        public required float Lifetime { get; init; }

        public required float StartAlpha { get; init; }

        /// <summary>How far it travels in its life.</summary>
        public required Vector3 Drift { get; init; }

        public required Color Glow { get; init; }

        public bool IsSpent => _age >= Lifetime;

        public void Age(float seconds)
        {
            _age += seconds;
            // With a lifetime of 0.8 and a start alpha of 0.1, an age of 0.2 gives a quarter of
            // the drift and an alpha of 0.075.
            float life = Calc.Clamp01(_age / Lifetime);
            WorldPosition = _startPosition + Drift * life;
            Color = Color.WithAlpha(StartAlpha * (1 - life));
        }

        public override void Draw(in WorldPen pen)
        {
            foreach ((Sprite sprite, Matrix4x4 toGhost, Color color) in _pieces)
            {
                // The smaller alpha wins, so a hidden sprite stays hidden in the ghost.
                Color tinted = (Color * color).WithAlpha(MathF.Min(color.A, Color.A));
                WorldPen piece = pen with { ToView = toGhost * pen.ToView, Paint = new Paint(Glow.Faded(tinted.A), Silhouette: true) };
                piece.Draw(sprite, SpriteNode.BoundsOf(sprite));
                (piece with { Paint = new Paint(tinted, Blend) }).Draw(sprite, SpriteNode.BoundsOf(sprite));
            }
        }
    }
}
