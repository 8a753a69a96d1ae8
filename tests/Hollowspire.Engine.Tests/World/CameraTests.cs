/*
 * Checks how a camera at z -10, looking along z with a field of view of 90 degrees, projects
 * points and draws the visuals of a scene. At that angle half the visible height equals the depth,
 * which keeps the expected numbers simple. The drawing tests read the shapes of one drawn frame in
 * order and tell them apart by sprite or colour.
 */
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Tests.Support;
using Hollowspire.Engine.World;

namespace Hollowspire.Engine.Tests.World;

public sealed class CameraTests
{
    private readonly Camera _camera = new("Camera") { Position = new Vector3(0, 0, -10), FieldOfView = 90 };

    [Fact]
    public void Points_shrink_with_depth_inside_the_viewport_and_can_be_found_again()
    {
        _camera.Viewport = new Rect(0.5f, 0, 0.5f, 0.5f);

        // The viewport covers y from 0 to 540 with its centre at 270. At depth 10 a height of 10
        // reaches the upper edge; at depth 20 it gets only half as far, to 270 + 135 = 405. A
        // point behind the camera gives null.
        Assert.Equal(540, _camera.WorldToScreen(new Vector3(0, 10, 0))!.Value.Y, 0.01f);
        Assert.Equal(405, _camera.WorldToScreen(new Vector3(0, 10, 10))!.Value.Y, 0.01f);
        Assert.Null(_camera.WorldToScreen(new Vector3(0, 0, -11)));
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 10, 0), _camera.ScreenToWorld(new Vector2(1440, 540), 10)), 0.001f);
    }

    [Fact]
    public void Visuals_are_drawn_by_order_and_then_from_far_to_near_unless_hidden_or_behind()
    {
        SpriteNode top = Dot(order: 1, z: 9), near = Dot(order: 0, z: 0), far = Dot(order: 0, z: 5), hidden = Dot(order: 0, z: 0);
        hidden.Active = false;
        using Driver app = Stagehand.Scene(_camera, top, near, far, hidden, Dot(order: 0, z: -20));

        // The order outranks the depth: top lies farthest away and still comes last. The hidden
        // dot and the one at z -20, behind the camera, are missing.
        Assert.Equal([far.Sprite, near.Sprite, top.Sprite], app.App.Draw().Shapes.ToArray().Select(shape => shape.Sprite));
    }

    /// <summary>
    /// A box to the side or below turns one side or its top to the camera as well. Above the camera
    /// it is the underside that shows, and it takes the top's shade.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "front")]
    [InlineData(3, -3, "front side top")]
    [InlineData(0, 3, "front top")]
    public void A_box_shows_only_the_faces_turned_to_the_camera(float x, float y, string faces)
    {
        Dictionary<string, Color> shades = new() { ["front"] = new(1, 0, 0), ["side"] = new(0, 1, 0), ["top"] = new(0, 0, 1) };
        var box = new Box("Box", Sprite.White)
        {
            Position = new Vector3(x, y, 0),
            FrontShade = shades["front"],
            SideShade = shades["side"],
            TopShade = shades["top"],
            Tiling = new Vector2(-0.5f, 0.25f),
            Offset = new Vector2(0.9f),
        };
        using Driver app = Stagehand.Scene(_camera, box);

        DrawList list = app.App.Draw();

        Assert.Equal(faces.Split(' ').Select(face => shades[face]), list.Shapes.ToArray().Select(shape => shape.Paint.Color));
        // Taken plainly, an offset of 0.9 and a tiling of 0.25 would run to 1.15. The part of the
        // sprite must be brought back into the unit square, even with a negative tiling.
        Assert.All(list.CornersOf(list.Shapes[0]).ToArray(), corner => Assert.True(Rect.Unit.Contains(corner.Part)));
    }

    [Fact]
    public void The_light_tints_lit_visuals_and_fades_to_the_ambient_colour()
    {
        var light = new Light("Light") { Color = new Color(1, 0, 0), Ambient = new Color(0, 0, 1), Range = 4 };
        using Driver app = Stagehand.Scene(_camera, light, Dot(0, z: 0, lit: 1), Dot(1, z: 4, lit: 1), Dot(2, z: 0));

        // At the light's own place its colour counts in full, at a distance of 4, its range, only
        // the ambient one is left. The third dot is not lit and stays white. The sorting orders
        // fix the sequence.
        Assert.Equal([light.Color, light.Ambient, Color.White], app.App.Draw().Shapes.ToArray().Select(shape => shape.Paint.Color));
    }

    /// <summary>
    /// Crops the sprite anew for each dot, so that a shape's sprite tells which node it came from.
    /// </summary>
    private static SpriteNode Dot(int order, float z, float lit = 0) =>
        new("Dot", Sprite.White.Crop(Rect.Unit)) { SortingOrder = order, Position = new Vector3(0, 0, z), Lit = lit };
}
