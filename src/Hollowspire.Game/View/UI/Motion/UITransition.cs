namespace Hollowspire.View.UI.Motion;

/// <summary>Fades its node in, and lets it grow a little, every time that it is shown.</summary>
public sealed class UITransition : Component<UiNode>
{
    private const float Duration = 0.16f;
    private const float FromScale = 0.95f;

    internal bool Scale = true;

    private Tween? _entrance;

    protected override void OnEnable()
    {
        Apply(0);
        _entrance = this.Animate().Over(Duration, Apply);
    }

    protected override void OnDisable()
    {
        _entrance?.Kill();
        Apply(1);
    }

    private void Apply(float progress)
    {
        Node.Opacity = progress;
        if (Scale || progress == 1)
            Node.Scale = new Vector2(Calc.Lerp(FromScale, 1, progress));
    }
}
