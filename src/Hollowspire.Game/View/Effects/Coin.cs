/*
 * Draws a coin in two dimensions by squashing and shifting flat images, with no 3D model. The
 * constructor stacks glow, far face, band and near face from back to front, and each call of Pose
 * sets them from one angle. Nothing moves on its own: whoever owns the coin calls Pose again for
 * each new angle.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Graphics;

namespace Hollowspire.View.Effects;

/// <summary>A thick coin that turns end over end. Its edge is the far face and the band between the two.</summary>
public sealed class Coin : UiNode
{
    private const float ThicknessPerDiameter = 0.11f;
    private const float EdgeOnBrightness = 0.55f;

    private static readonly Color EdgeColor = Color.Hex(0xcf9a45);

    private readonly Sprite _heads = Art.Get("props/coin-heads");
    private readonly Sprite _tails = Art.Get("props/coin-tails");
    private readonly Image _glow;
    private readonly Image _farFace;
    private readonly Image _band;
    private readonly Image _face;

    public Coin(string name, float diameter) : base(name)
    {
        Size = new Vector2(diameter);
        _glow = Add(new Image("Glow") { Size = Size * 2.2f, Sprite = Shapes.Glow });
        _farFace = Add(new Image("FarFace") { Size = Size, Sprite = Shapes.Disc });
        _band = Add(new Image("Band") { Size = new Vector2(diameter, diameter * ThicknessPerDiameter) });
        _face = Add(new Image("Face") { Size = Size });
    }

    public bool ShowsHeads => _face.Sprite == _heads;

    public Color Tint { get; private set; }

    /// <summary>Shows the coin turned about its horizontal axis: 0 degrees is heads and 180 is tails.</summary>
    public void Pose(float degrees, Color tint)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Calc.DegreesToRadians);
        // At 60 degrees facing is 0.5, so both discs are half as high and the face is tinted at
        // 0.775 brightness.
        float facing = MathF.Abs(cos);
        _face.Sprite = cos >= 0 ? _heads : _tails;
        _face.Scale = _farFace.Scale = new Vector2(1, facing);
        // The sign turns with the visible side: a coin of diameter 100 has its face at about +4.8
        // at 60 degrees and -4.8 at 120.
        _face.Position = new Vector2(0, _band.Size.Y / 2 * (cos >= 0 ? sin : -sin));
        _farFace.Position = -_face.Position;
        _band.Scale = new Vector2(1, MathF.Abs(sin));

        _glow.Color = Tint = tint;
        _face.Color = tint.Scaled(Calc.Lerp(EdgeOnBrightness, 1, facing));
        _band.Color = _farFace.Color = EdgeColor * tint;
    }
}
