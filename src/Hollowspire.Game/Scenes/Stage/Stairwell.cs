/*
 * Builds the backdrop: the wall's picture is this node itself, and a Window node on it groups the
 * rose window, the looming shape, the shade and the witch's face. Their depth comes from the
 * StageLayer orders and not from their place in the tree. The boss window and the looming shape
 * are exposed so that StageRoot can pass them to the boss visuals, and Face so that the buff view
 * can use it.
 */
using Hollowspire.Engine.Assets;
using Hollowspire.Engine.Video;
using Hollowspire.Engine.World;
using Hollowspire.View.Effects;
using Hollowspire.View.Gameplay;

namespace Hollowspire.Scenes.Stage;

/// <summary>The far wall, flattened into one picture, and the rose window that turns in it.</summary>
internal sealed class Stairwell : SpriteNode
{
    public Stairwell() : base("Stairwell", Art.Get("stage/stairwell"))
    {
        SortingOrder = StageLayer.Stairwell;
        Attach(new CameraFillBackground());

        BossWindow = Picture("BossWindow", "rose-window-boss", StageLayer.Window + 1, new FadeIn());
        LoomingShape = Picture(
            "LoomingShape",
            "looming-shape",
            StageLayer.LoomingShape,
            new FadeIn { Seconds = 1.4f },
            new BreathingScale { FromScale = new Vector2(0.975f, 0.985f), ToScale = Vector2.One, CycleSeconds = 1.2f });
        // Both are hidden from the start, so the plain rose window is what shows until they are
        // made active.
        BossWindow.Active = LoomingShape.Active = false;

        SpriteNode rose = Picture("RoseWindow", "rose-window", StageLayer.Window, new CircularStairwell { RotationSpeed = 4 });
        // As a child of the rose it turns along with it, and its order, one higher, lays it over
        // the plain picture.
        rose.Add(BossWindow);
        // A component and not a node, so it needs the "bgface" node below to carry it and give it
        // a place.
        Face = new DiDuviFaceVideoView
        {
            Clip = VideoClip.Find("witch-face"),
            QuadSize = new Vector2(12.8f, 7.2f),
            SortingOrder = StageLayer.WitchFace,
        };
        // Does not turn itself; only the rose within it does. The shape, the shade, the face and
        // whatever is anchored here therefore stay upright.
        Window = Add(new Spatial("Window")
        {
            Position = new Vector3(1.7f, -0.4f, 0),
            Children =
            [
                rose,
                LoomingShape,
                Picture("WindowShade", "window-shade", StageLayer.WindowShade),
                new Spatial("bgface") { Position = new Vector3(1.3f, 0.35f, 0), Components = [Face] },
            ],
        });
    }

    public SpriteNode BossWindow { get; }

    /// <summary>Where the rose window stands, and the shape that looms in it.</summary>
    public Spatial Window { get; }

    public SpriteNode LoomingShape { get; }

    /// <summary>The witch, who looks in through the window while her tea's buff runs.</summary>
    public DiDuviFaceVideoView Face { get; }

    /// <summary>
    /// The art name is looked up under "stage/", and the components belong to the new node alone,
    /// so pass fresh ones on each call.
    /// </summary>
    private static SpriteNode Picture(string name, string art, int order, params Component[] components) =>
        new(name, Art.Get($"stage/{art}")) { SortingOrder = order, Components = components };
}
