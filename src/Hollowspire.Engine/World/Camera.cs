using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Scenes;

namespace Hollowspire.Engine.World;

/// <summary>Draws every running <see cref="Visual"/> in perspective, looking along its own z axis.</summary>
public sealed class Camera(string name) : Spatial(name), IWorldView
{
    private readonly List<Entry> _queue = [];

    /// <summary>Raised when everything has moved for this frame and the camera is about to draw it.</summary>
    public event Action? Drawing;

    /// <summary>The angle from the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The part of the screen that it draws on, from 0 to 1.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public Vector3 Forward => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, ToWorld));

    private Rect ScreenRect => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);

    private Lens Lens => new(ScreenRect.Center, ScreenRect.Height / 2 / MathF.Tan(FieldOfView * Calc.DegreesToRadians / 2));

    private Matrix4x4 ToView => Matrix4x4.Invert(ToWorld, out Matrix4x4 toView) ? toView : Matrix4x4.Identity;

    /// <summary>The width and height, in world units, of what it sees at a depth.</summary>
    public Vector2 FrameAt(float depth) => ScreenRect.Size * (depth / Lens.FocalLength);

    /// <summary>Where a point shows on the screen; null when it lies behind the camera.</summary>
    public Vector2? WorldToScreen(Vector3 point) => Vector3.Transform(point, ToView) is { Z: > 0 } seen ? Lens.Project(seen) : null;

    /// <summary>The point that shows at a place on the screen, <paramref name="depth"/> units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float depth) => Vector3.Transform(Lens.Unproject(screen, depth), ToWorld);

    public void Draw(DrawList list)
    {
        Drawing?.Invoke();
        QueueVisuals();

        Lens lens = Lens;
        list.PushClip(ScreenRect);
        foreach ((Visual visual, Matrix4x4 toView, Color color, _) in _queue)
            visual.Draw(new WorldPen(list, lens, toView, new Paint(color, visual.Blend), visual.Material));
        list.PopClip();
        _queue.Clear();
    }

    private void QueueVisuals()
    {
        Matrix4x4 toView = ToView;
        Light? light = Tree.Find<Light>();
        IReadOnlyList<Visual> visuals = Tree.FindAll<Visual>();
        for (int i = 0; i < visuals.Count; i++)
        {
            if (visuals[i] is not { IsRunning: true, Color.A: > 0 } visual)
                continue;

            Matrix4x4 toWorld = visual.ToWorld;
            Color tint = Color.Lerp(Color.White, light?.TintAt(toWorld.Translation) ?? Color.White, visual.Lit);
            _queue.Add(new Entry(visual, toWorld * toView, visual.Color * tint, i));
        }

        _queue.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    private readonly record struct Entry(Visual Visual, Matrix4x4 ToView, Color Color, int Index)
    {
        public (int Order, float Nearness, int Index) Rank => (Visual.SortingOrder, -ToView.Translation.Z, Index);
    }
}
