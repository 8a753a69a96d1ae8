using Hollowspire.Engine.Timing;
using Hollowspire.Engine.Tweening;

namespace Hollowspire.Engine.Scenes;

public static class SceneTweens
{
    /// <summary>Starts a tween chain that is killed when the object is destroyed.</summary>
    public static Tween<T> Animate<T>(this T target, TimeBase time = TimeBase.Unscaled)
        where T : SceneObject
    {
        Tween<T> tween = target.Tree.Tweens.Start(target, time);
        if (target.IsDestroyed)
            tween.Kill();
        return tween;
    }

    /// <summary>Kills every tween that was started on the object, and returns it for the next chain.</summary>
    public static T StopTweens<T>(this T target)
        where T : SceneObject
    {
        if (target.IsInTree)
            target.Tree.Tweens.KillAll(target);
        return target;
    }

    public static Tween<T> MoveTo<T>(this Tween<T> tween, Vector3 position, float seconds, Ease ease = Ease.OutQuad)
        where T : Spatial => tween.To(static node => node.Position, static (node, value) => node.Position = value, position, seconds, ease);

    public static Tween<T> ScaleTo<T>(this Tween<T> tween, Vector3 scale, float seconds, Ease ease = Ease.OutQuad)
        where T : Spatial => tween.To(static node => node.Scale, static (node, value) => node.Scale = value, scale, seconds, ease);
}
