using Hollowspire.Engine.World;

namespace Hollowspire.View.Gameplay;

/// <summary>Scales and places a backdrop to fill the camera's view. It recedes a little when the camera pulls back.</summary>
public sealed class CameraFillBackground : Component<SpriteNode>
{
    private const float SmallestSide = 0.0001f;

    /// <summary>How far ahead of the resting camera the backdrop stands; beyond everything on the stage.</summary>
    private const float Distance = 30;

    private const float Overscan = 1.04f;

    /// <summary>The share of a pull-back by which the backdrop falls behind.</summary>
    private const float ZoomParallax = 0.35f;

    /// <summary>The largest pull-back that the backdrop is sized for.</summary>
    private const float MaxZoomDistance = 6;

    /// <summary>The scene's camera when not set.</summary>
    internal Camera? Camera;

    private Vector3? _baseCamPos;

    /// <summary>Takes the camera's present position for its rest.</summary>
    public void Refit()
    {
        _baseCamPos = null;
        Fit();
    }

    protected override void OnEnable()
    {
        Camera ??= Tree.FindAll<Camera>().FirstOrDefault();
        Camera?.Drawing += Fit;
        Fit();
    }

    protected override void OnDisable() => Camera?.Drawing -= Fit;

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        Rect bounds = Node.Bounds;
        if (Camera is null || bounds.Width <= SmallestSide || bounds.Height <= SmallestSide)
            return;

        (Vector3 position, Vector3 forward) = (Camera.WorldPosition, Camera.Forward);
        float pullBack = Vector3.Dot(forward, (_baseCamPos ??= position) - position);
        if (pullBack < 0)
            (_baseCamPos, pullBack) = (position, 0);

        Vector2 cover = Camera.FrameAt(Distance + ZoomParallax * MaxZoomDistance) / bounds.Size;
        Node.Scale = new Vector3(new Vector2(MathF.Max(cover.X, cover.Y) * Overscan), 1);
        Node.Rotation = Camera.Rotation;
        Vector3 center = Vector3.Transform(new Vector3(bounds.Center, 0), Node.ToWorld);
        Node.WorldPosition += position + forward * (Distance + pullBack * ZoomParallax) - center;
    }
}
