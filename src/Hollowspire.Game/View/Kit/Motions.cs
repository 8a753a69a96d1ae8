namespace Hollowspire.View.Kit;

public static class Motions
{
    /// <summary>Stops the node's tweens, blows it up to <paramref name="from"/> times its size and lets it settle.</summary>
    public static Tween<T> Pop<T>(this T node, float from, float seconds, Ease ease = Ease.Linear, float to = 1)
        where T : UiNode
    {
        node.StopTweens().Scale = new Vector2(from);
        return node.Animate().ScaleTo(to, seconds, ease);
    }
}
