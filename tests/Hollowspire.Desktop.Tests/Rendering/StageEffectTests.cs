/*
 * Runs the actual game without a window and compares captures taken before and after one effect
 * changes. Picture renders the game's current draw list and reads it back, without stepping the
 * game; time moves when a test calls Step, RunFor or RunUntil. The renderer and the game are
 * fields that Dispose releases, and a test that needs other content replaces the game.
 */
using Hollowspire.Configs;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Artifacts;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Scenes;
using Hollowspire.Rendering;
using Hollowspire.View.Effects.TikTokFx;
using Hollowspire.View.Gameplay;

namespace Hollowspire.Desktop.Tests.Rendering;

/// <summary>The stage's own effects, as the real renderer draws them in the running game.</summary>
public sealed class StageEffectTests : IDisposable
{
    private readonly OffscreenRenderer _renderer = new(1920, 1080);
    private GameDriver _game = GameDriver.Start();

    public void Dispose()
    {
        _game.Dispose();
        _renderer.Dispose();
    }

    [Fact]
    public void The_speed_lines_show_more_streaks_at_a_lower_density_in_their_tint()
    {
        SpeedLines lines = _game.Find<SpeedLines>("Lines");
        lines.Density = 1;
        uint[] none = Capture();

        lines.Density = 0;
        lines.Tint = new Color(1, 0, 0);
        uint[] red = Capture();
        lines.Tint = new Color(0, 0, 1);
        uint[] blue = Capture();

        // The game is not stepped between captures, so pixels that differ from the streakless
        // picture belong to the streaks.
        int[] streaks = [.. Enumerable.Range(0, none.Length).Where(i => none[i] != red[i])];
        Assert.True(streaks.Length > 5000, $"{streaks.Length} pixels changed");
        Assert.True(streaks.Average(i => Red(red[i]) - Red(blue[i])) > 20);
    }

    [Fact]
    public void A_kick_of_the_pulse_darkens_the_corners_and_lights_the_picture()
    {
        _game.Step();
        Bitmap calm = Picture();
        BeatPulseVolume.Instance!.Kick(1);
        _game.Step();
        Bitmap kicked = Picture();

        // Both samples are 7 pixels from the right edge and 4 from the bottom or top, where red
        // must drop by more than 30 percent.
        Assert.True(kicked[1912, 4].R < calm[1912, 4].R * 0.7f && kicked[1912, 1075].R < calm[1912, 1075].R * 0.7f);
        Assert.True(kicked[1300, 500].R > calm[1300, 500].R);
    }

    [Fact]
    public void Scanlines_lie_over_the_frenzy_in_every_other_pair_of_rows()
    {
        // The game started with the field has to be released here, since Dispose will see only its
        // replacement.
        _game.Dispose();
        _game = GameDriver.Start(content: GameContent.Load(demo: true));
        _game.Own(ArtifactIds.FRENZY_ID);
        _game.RunUntil(_game.Get<IArtifactsService>().TryActivateFrenzy);
        _game.RunFor(0.5);

        Node scanlines = _game.Tree.Find("Scanlines")!;
        uint[] lined = Capture();
        scanlines.Active = false;
        uint[] bare = Capture();

        // One column over 200 rows: two dark rows in every four make about 100, and the range
        // leaves room for the picture beneath.
        int[] darkened = [.. Enumerable.Range(300, 200).Where(y => Red(lined[y * 1920 + 1700]) < Red(bare[y * 1920 + 1700]))];
        Assert.InRange(darkened.Length, 60, 160);
    }

    /// <summary>
    /// Red is the lowest byte of a packed pixel, from 0 to 255.
    /// </summary>
    private static int Red(uint pixel) => (int)(pixel & 0xFF);

    private Bitmap Picture()
    {
        _renderer.Render(_game.App.Draw());
        return _renderer.Capture();
    }

    private uint[] Capture() => Picture().Pixels;
}
