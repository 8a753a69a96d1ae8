namespace Hollowspire.View.UI.Menus;

/// <summary>Moves and dims a piece of scenery to and fro, for ever.</summary>
public sealed class Sway(float periodSeconds) : Component<UiNode>
{
    private Vector2 _rest;
    private float _phase;

    /// <summary>How far it strays to either side of where it was placed.</summary>
    internal Vector2 Reach { get; init; }

    /// <summary>How much of its opacity it loses at its dimmest.</summary>
    internal float Dimming { get; init; }

    protected override void OnCreate() => (_rest, _phase) = (Node.Position, Tree.System<IRandom>().Range(0, MathF.Tau));

    protected override void Update()
    {
        float wave = Calc.Wave(_phase + Time.UnscaledNow * Math.Tau / periodSeconds);
        Node.Position = _rest + Reach * (2 * wave - 1);
        Node.Opacity = 1 - Dimming * wave;
    }
}
