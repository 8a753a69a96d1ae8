/*
 * Shorthands that animate one property of an interface node through Tween's To or Punch, each
 * passing a getter and a setter for that property. The lambdas are static and get the node as an
 * argument, so they capture nothing. T stays the node's own type, so calls can be chained.
 */
using Hollowspire.Engine.Tweening;

namespace Hollowspire.Engine.Ui;

public static class UiTweens
{
    /// <summary>
    /// Opacity also multiplies down to the children. At 0 none of them is drawn, but UiNode.HitTest
    /// ignores opacity and can still find them.
    /// </summary>
    public static Tween<T> FadeTo<T>(this Tween<T> tween, float opacity, float seconds, Ease ease = Ease.OutQuad)
        where T : UiNode => tween.To(static node => node.Opacity, static (node, value) => node.Opacity = value, opacity, seconds, ease);

    public static Tween<T> MoveTo<T>(this Tween<T> tween, Vector2 position, float seconds, Ease ease = Ease.OutQuad)
        where T : UiNode => tween.To(static node => node.Position, static (node, value) => node.Position = value, position, seconds, ease);

    public static Tween<T> ScaleTo<T>(this Tween<T> tween, Vector2 scale, float seconds, Ease ease = Ease.OutQuad)
        where T : UiNode => tween.To(static node => node.Scale, static (node, value) => node.Scale = value, scale, seconds, ease);

    /// <summary>
    /// Uses one factor for both axes: 1.2 becomes (1.2, 1.2).
    /// </summary>
    public static Tween<T> ScaleTo<T>(this Tween<T> tween, float scale, float seconds, Ease ease = Ease.OutQuad)
        where T : UiNode => tween.ScaleTo(new Vector2(scale), seconds, ease);

    public static Tween<T> TurnTo<T>(this Tween<T> tween, float angle, float seconds, Ease ease = Ease.OutQuad)
        where T : UiNode => tween.To(static node => node.Angle, static (node, value) => node.Angle = value, angle, seconds, ease);

    /// <summary>
    /// Needs a Graphic, since a plain UiNode has no colour to animate.
    /// </summary>
    public static Tween<T> ColorTo<T>(this Tween<T> tween, Color color, float seconds, Ease ease = Ease.OutQuad)
        where T : Graphic => tween.To(static node => node.Color, static (node, value) => node.Color = value, color, seconds, ease);

    /// <summary>
    /// The strength applies equally to both axes.
    /// </summary>
    public static Tween<T> PunchScale<T>(this Tween<T> tween, float strength, float seconds, int vibrato = 10, float elasticity = 1)
        where T : UiNode =>
        tween.Punch(static node => node.Scale, static (node, value) => node.Scale = value, new(strength), seconds, vibrato, elasticity);

    public static Tween<T> PunchPosition<T>(this Tween<T> tween, Vector2 strength, float seconds, int vibrato = 10, float elasticity = 1)
        where T : UiNode =>
        tween.Punch(static node => node.Position, static (node, value) => node.Position = value, strength, seconds, vibrato, elasticity);
}
