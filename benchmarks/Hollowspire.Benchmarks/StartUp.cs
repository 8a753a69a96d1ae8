/*
 * Starts the game's executable on a virtual display and prints how long the first picture and the
 * stage take, the memory used and the processor share while minimised. A twin in this process
 * first supplies the button's place and the expected stage. Run then polls the display's
 * framebuffer file for three signs in turn: a point that is not black, a bright button, and a grid
 * of points close enough to the twin's. The twin counts rows from the bottom and the display from
 * the top, so DisplayY and Sample flip them.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using Hollowspire.Core.Bootstrap;
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Ui;
using Hollowspire.Rendering;

namespace Hollowspire.Benchmarks;

/// <summary>
/// The real executable on a virtual display with a window manager, as a player starts it: how soon the first picture shows,
/// how soon Play brings the stage, how much memory it takes, and how much of a core it uses while minimised.
/// A headless twin, drawn by the same renderer, tells where the Play button is and what the stage looks like.
/// </summary>
internal static class StartUp
{
    private const int GridColumns = 32;
    private const int GridRows = 18;
    /// <summary>
    /// The share of the 32 × 18 = 576 grid points that must match: 461 of them, which leaves 115
    /// free to differ.
    /// </summary>
    private const double StageLikeness = 0.8;
    private const int MinimisedSeconds = 20;

    public static int Run()
    {
        using var display = new VirtualDisplay(audio: "none");
        var screen = new Framebuffer(Path.Combine(display.Folder, "Xvfb_screen0"));
        (Vector2 play, Bitmap stage) = LookAtTwin();

        string executable = Path.Combine(AppContext.BaseDirectory, "Hollowspire");
        // Starts after the twin has finished, so its work is not timed, and before the launch,
        // which is.
        var clock = Stopwatch.StartNew();
        Process game = display.Start(executable, "--data-dir", Path.Combine(display.Folder, "data"));
        WaitUntil(() => screen.Grid().Any(rgb => rgb != 0));
        Console.WriteLine($"first picture: {clock.Elapsed.TotalSeconds:F2} s after the start");

        (int x, int y) = (DisplayX(play.X), DisplayY(play.Y));
        // The first picture may come before the menu does, so the click waits for the button's own
        // pixel to light up.
        WaitUntil(() => IsBright(screen.At(x, y)));
        display.Xdotool($"mousemove {x} {y} click 1");
        clock.Restart();
        uint[] seen = Sample(stage);
        WaitUntil(() => Likeness(screen.Grid(), seen) >= StageLikeness);
        Console.WriteLine($"play: the stage shows {clock.Elapsed.TotalSeconds:F2} s after the click");

        Thread.Sleep(TimeSpan.FromSeconds(5));
        Console.WriteLine($"memory: {Kilobytes(game, "VmRSS")} resident after 5 s on the stage, {Kilobytes(game, "VmHWM")} at most");

        display.Xdotool("search --sync --onlyvisible --name ^Hollowspire$ windowminimize --sync");
        // Lets the work of minimising pass before the first reading of processor time.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        TimeSpan before = CpuTime(game);
        Thread.Sleep(TimeSpan.FromSeconds(MinimisedSeconds));
        // Processor time adds up over the threads: 2 s of it in these 20 s is 10% of a core, and
        // several busy threads could pass 100%.
        double share = (CpuTime(game) - before).TotalSeconds / MinimisedSeconds;
        Console.WriteLine($"minimised: {share:P1} of one core over {MinimisedSeconds} s");
        return 0;
    }

    /// <summary>The Play button's place and a picture of the stage that it leads to, from a game with no display.</summary>
    private static (Vector2 Play, Bitmap Stage) LookAtTwin()
    {
        using var renderer = new OffscreenRenderer(Resolution.Width, Resolution.Height);
        using GameDriver twin = GameDriver.Start(SceneNames.MainMenu);
        // Taken before the press, which leaves the menu.
        Vector2 play = twin.Find<UiNode>("PlayButton").ScreenRect.At(new Vector2(0.25f, 0.5f));
        twin.Press("PlayButton");
        twin.RunFor(3);
        renderer.Render(twin.App.Draw());
        return (play, renderer.Capture());
    }

    private static int DisplayX(float x) => (int)(x / Screen.Width * Resolution.Width);

    /// <summary>
    /// A y of 0 gives the bottom row, 719, and half the height gives 359. A y equal to
    /// Screen.Height would give -1, outside the picture.
    /// </summary>
    private static int DisplayY(float y) => Resolution.Height - 1 - (int)(y / Screen.Height * Resolution.Height);

    /// <summary>
    /// Reads the picture at the points of Grid and in the same order, scaled to its size, so that
    /// Likeness can pair them by index. For a picture 720 high, display row 20 is picture row 699.
    /// </summary>
    private static uint[] Sample(Bitmap picture) => [.. Framebuffer.GridPoints().Select(point => Rgb(picture[
        point.X * picture.Width / Resolution.Width,
        (Resolution.Height - 1 - point.Y) * picture.Height / Resolution.Height]))];

    private static uint Rgb(Color color) => (Channel(color.R) << 16) | (Channel(color.G) << 8) | Channel(color.B);

    private static uint Channel(float value) => (uint)Math.Round(Math.Clamp(value, 0, 1) * 255);

    private static double Likeness(uint[] shown, uint[] expected) =>
        shown.Zip(expected).Count(pair => Distance(pair.First, pair.Second) < 40) / (double)shown.Length;

    /// <summary>
    /// The largest difference among the three channels, not their sum: 0x102030 and 0x152010 differ
    /// by 5, 0 and 32, so they are 32 apart and count as alike. The casts to int come before the
    /// subtraction, which would wrap round on uint.
    /// </summary>
    private static int Distance(uint a, uint b) =>
        Enumerable.Range(0, 3).Max(channel => Math.Abs((int)((a >> (8 * channel)) & 0xFF) - (int)((b >> (8 * channel)) & 0xFF)));

    /// <summary>
    /// Red or blue alone decides, so pure green is not bright. The top byte must be clear, as Pixel
    /// leaves it, or the shift would carry it into red.
    /// </summary>
    private static bool IsBright(uint rgb) => Math.Max(rgb >> 16, rgb & 0xFF) > 150;

    private static void WaitUntil(Func<bool> condition)
    {
        // Tries at once and then every 5 ms. The limit is checked between tries, so it cannot cut
        // short a condition that blocks.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if (waited.Elapsed > TimeSpan.FromMinutes(1))
                throw new TimeoutException("The game did not get there within a minute.");
        }
    }

    private static string Kilobytes(Process process, string field) => $"{ProcessMemory.Of(process.Id, field) / 1024} kB";

    private static TimeSpan CpuTime(Process process)
    {
        // Drops any figures the Process object has kept, so that the two readings are both fresh.
        process.Refresh();
        return process.TotalProcessorTime;
    }

    /// <summary>
    /// The screen of the virtual display, which the server keeps in a file: a big-endian header, a palette and the pixels.
    /// </summary>
    private sealed class Framebuffer(string path)
    {
        private const int HeaderSizeAt = 0, BytesPerLineAt = 48, PaletteLengthAt = 76, BytesPerPaletteEntry = 12;

        /// <summary>
        /// The middles of 40 × 40 pixel cells, row by row from the top: x runs 20, 60 and so on to
        /// 1260, y from 20 to 700.
        /// </summary>
        public static IEnumerable<(int X, int Y)> GridPoints() =>
            from row in Enumerable.Range(0, GridRows)
            from column in Enumerable.Range(0, GridColumns)
            select ((column * 2 + 1) * Resolution.Width / (GridColumns * 2), (row * 2 + 1) * Resolution.Height / (GridRows * 2));

        public uint At(int x, int y) => Read(file => Pixel(file, x, y));

        /// <summary>
        /// Takes all the points from one read of the file, where a call of At for each would read
        /// it 576 times.
        /// </summary>
        public uint[] Grid() => Read(file => GridPoints().Select(point => Pixel(file, point.X, point.Y)).ToArray());

        private T Read<T>(Func<byte[], T> look) => look(File.ReadAllBytes(path));

        private static uint Pixel(byte[] file, int x, int y)
        {
            // The pixels follow the header and the palette; 256 palette entries, for example,
            // would take 3072 bytes. The mask below drops the byte above red, so that black is 0
            // and colours compare with those of Rgb.
            int start = Header(file, HeaderSizeAt) + Header(file, PaletteLengthAt) * BytesPerPaletteEntry;
            return BitConverter.ToUInt32(file, start + y * Header(file, BytesPerLineAt) + x * sizeof(uint)) & 0xFFFFFF;
        }

        private static int Header(byte[] file, int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));
    }
}
