/*
 * Runs the built game as a child process on a virtual desktop and judges it from outside: by its
 * exit code, its console lines, its log, its save and the sound it plays. Most tests of play call
 * StartClimb, which returns once the game reports its click input, then ClickStage, then end the
 * game and read the save. The exit code is awaited before the save is read, so that the last write
 * is done. VirtualDesktop owns the folders and the processes' environment, so variables, damaged
 * files and prepared saves must be in place before the game is started.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Hollowspire.Desktop.Tests.Support;
using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Hollowspire.Desktop.Tests.OnDisplay;

/// <summary>The game as a player starts it.</summary>
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// The size a sample must exceed, on either side of zero, to count as heard.
    /// </summary>
    private const float Audible = 0.01f;
    private const int SigKill = 9;

    /// <summary>
    /// The test framework makes a new instance for each case, so no case sees the data folder of
    /// another.
    /// </summary>
    private readonly VirtualDesktop _desktop = new();

    private string SavePath => Path.Combine(_desktop.DataFolder, "save.json");

    private string LogPath => Path.Combine(_desktop.DataFolder, "hollowspire.log");

    private string RecordingPath => Path.Combine(_desktop.Folder, "sound.raw");

    public void Dispose() => _desktop.Dispose();

    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--scene Attic", "no scene named 'Attic'")]
    [InlineData("--scene", "--scene")]
    [InlineData("--smoke-test --screenshot", "one diagnostic")]
    public void A_wrong_command_line_gets_one_line_and_exit_code_2(string arguments, string told)
    {
        ChildProcess game = _desktop.StartGame(arguments.Split(' '));
        game.ExpectExit(2);
        Assert.Contains(told, Assert.Single(game.Lines));
        // A bad command line must be refused before anything is created, so not even a log is
        // left.
        Assert.False(Directory.Exists(_desktop.DataFolder));
    }

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void An_unfit_machine_gets_one_line_and_exit_code_1(string variable, string? value, string told)
    {
        _desktop.Environment[variable] = value;
        ChildProcess game = _desktop.StartGame();
        game.ExpectExit(1);
        Assert.Contains(told, Assert.Single(game.Lines));
        // Unlike a wrong command line, this failure comes after the log is opened, and must be
        // told there too.
        string logged = Assert.Single(File.ReadAllLines(LogPath), line => line.Contains("error: [Launcher]", StringComparison.Ordinal));
        Assert.Contains(told, logged);
    }

    [Theory]
    [InlineData("2>/dev/null", "--frobnicate", 2)]
    [InlineData(">/dev/null", "--help", 0)]
    [InlineData("2>&-", "", 1)]
    public void A_refusal_or_the_help_where_no_console_shows_it_is_shown_in_a_box_that_the_game_does_not_wait_for(
        string redirections, string arguments, int exitCode)
    {
        _desktop.StartWindowManager();

        // Refused for want of OpenGL 3.3, unless the command line is refused first.
        _desktop.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        // Dropping empty entries turns an empty string into no arguments, where a plain split
        // would pass one empty argument.
        ChildProcess game = _desktop.StartGameRedirected(redirections, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        // The game has ended, and its streams with it, while nobody has yet closed its box.
        game.ExpectExit(exitCode);
        _desktop.DismissBox();
    }

    [Theory]
    [InlineData("shaders/sprite.frag", "not GLSL", "The shader does not compile: 0:1(")]
    [InlineData("shaders/material.glsl", "a line appended", "The shader does not compile: 0:")]
    [InlineData("shaders/post.frag", "deleted", "The file is missing.")]
    [InlineData("art/brand/window-icon.svg", "cut in half", "The file is not a readable SVG picture: ")]
    [InlineData("art/stage/rose-window.svg", "random bytes", "The file is not a readable SVG picture: ")]
    public void A_damaged_file_of_the_content_ends_the_start_with_one_line_that_names_it_and_exit_code_1(
        string file, string damage, string told)
    {
        // The damage is done to a copy, which must be made before the game starts.
        string path = Path.Combine(_desktop.CopyGame(), file);
        // The fixed seed gives the same bytes in each run, so a failure can be repeated.
        var random = new Random(9);
        switch (damage)
        {
            case "not GLSL":
                File.WriteAllText(path, "void main() { this is not GLSL }");
                break;
            case "a line appended":
                // The error's line depends on how long the shader is, so the expected message
                // stops before the line number.
                File.AppendAllText(path, "this is not GLSL\n");
                break;
            case "deleted":
                File.Delete(path);
                break;
            case "cut in half":
                // The bytes are read in full before the file is opened to write; an odd length is
                // rounded down.
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]);
                break;
            case "random bytes":
                File.WriteAllBytes(path, [.. Enumerable.Range(0, 3000).Select(_ => (byte)random.Next(256))]);
                break;
        }

        ChildProcess game = _desktop.StartGame("--scene", "Game 1");
        game.ExpectExit(1);
        Assert.StartsWith($"Hollowspire: content/{file}: {told}", Refusal(game));
    }

    [Fact]
    public void A_picture_damaged_past_its_first_line_ends_the_game_when_it_is_first_shown_and_the_game_is_saved()
    {
        string spark = Path.Combine(_desktop.CopyGame(), "art/fx/spark.svg");
        // The first two lines are joined without a break and the rest is dropped. Concat finishes
        // reading, and so closes the file, before the same path is written.
        File.WriteAllText(spark, string.Concat(File.ReadLines(spark).Take(2)));
        ChildProcess game = StartClimb();
        // ClickStage is not used here, since it would go on to wait for a game that this click
        // brings to an end.
        _desktop.Xdotool($"mousemove --window {_desktop.Window} 510 320 click 1");

        game.ExpectExit(1);
        Assert.StartsWith("Hollowspire: content/art/fx/spark.svg: The file is not a readable SVG picture: ", Refusal(game));
        // The click that brought up the damaged picture must itself be in the save.
        Assert.Equal(1, SavedLifetimeVyre());
    }

    [Fact]
    public void The_smoke_test_passes_with_no_sound_device_and_a_damaged_settings_file()
    {
        Directory.CreateDirectory(_desktop.DataFolder);
        // The text stops inside a key, so it is not valid JSON.
        File.WriteAllText(Path.Combine(_desktop.DataFolder, "settings.json"), "{\"hollowspire.lang");
        ChildProcess game = _desktop.StartGame("--smoke-test");
        game.ExpectExit(0);

        Assert.Contains("playing silently", game.Output);
        // The pattern asks for a first digit above zero, so a run that rendered no frames fails.
        Assert.Matches(@"\[SmokeTest\] Rendered [1-9]\d* frames", File.ReadAllText(LogPath));
        Assert.True(File.Exists(Path.Combine(_desktop.DataFolder, "settings.json.broken")));
    }

    [Fact]
    public void A_diagnostic_that_is_cut_short_has_not_passed()
    {
        ChildProcess game = _desktop.StartGame("--screenshot", "--scene", "Game 1");
        // Signalling earlier could end the process before the diagnostic is under way.
        game.WaitFor("[GameRoot] Initialized");
        game.Signal();
        // The same signal ends ordinary play with 0, but a diagnostic that did not finish must not
        // report success.
        game.ExpectExit(1);
    }

    [Fact]
    public void A_diagnostic_whose_game_could_not_be_saved_has_not_passed()
    {
        // The folder must exist before its permissions can be changed.
        Directory.CreateDirectory(_desktop.DataFolder);
        SetDataFolderReadOnly(true);
        try
        {
            ChildProcess game = _desktop.StartGame("--smoke-test");
            game.ExpectExit(1);
            Assert.Single(game.Lines, line => line.Contains("ended unsaved", StringComparison.Ordinal));
        }
        finally
        {
            // Restored even when an assertion fails, since a folder left read-only could not be
            // emptied afterwards.
            SetDataFolderReadOnly(false);
        }
    }

    [Fact]
    public void The_pointer_test_passes()
    {
        ChildProcess game = _desktop.StartGame("--pointer-test");
        game.ExpectExit(0);
        Assert.Contains("[InputVerification] PASS", game.Lines);
    }

    [Fact]
    public void The_screenshot_is_a_picture_of_the_main_menu_beside_the_data_folder()
    {
        ChildProcess game = _desktop.StartGame("--screenshot");
        game.ExpectExit(0);
        Assert.Contains("[GameScreenshot] Active scene: 'MainMenu'", game.Output);

        using SKBitmap picture = SKBitmap.Decode(Path.Combine(_desktop.Folder, "screenshot.png"));
        Assert.Equal(16 / 9.0, picture.Width / (double)picture.Height, 0.01);
        // A blank or single-coloured picture would have the right shape too, so the number of
        // distinct colours is checked as well.
        Assert.True(picture.Pixels.Distinct().Count() > 1000, "The picture is all but blank.");
    }

    [Theory]
    [InlineData(2)]
    [InlineData(15)]
    public void Ctrl_C_and_a_request_to_terminate_save_the_game_and_quit(int signal)
    {
        ChildProcess game = StartClimb();
        // Each click earns 1, so five clicks must show up as 5 in the save.
        ClickStage(game, 5);
        game.Signal(signal);
        game.ExpectExit(0);
        Assert.Equal(5, SavedLifetimeVyre());
    }

    [Fact]
    public void A_lost_display_saves_the_game_before_it_ends()
    {
        ChildProcess game = StartClimb();
        ClickStage(game, 5);
        _desktop.LoseDisplay();
        // The save succeeds, but losing the display is still an error, unlike the window's
        // destruction, which ends with 0.
        game.ExpectExit(1);
        Assert.Contains("The connection to the display is lost", game.Output);
        Assert.Equal(5, SavedLifetimeVyre());
    }

    [Fact]
    public void A_window_destroyed_from_outside_saves_the_game_and_quits_with_one_line()
    {
        _desktop.StartWindowManager();
        ChildProcess game = StartClimb();
        ClickStage(game, 5);
        // Kept in a variable because the window can no longer be looked up once it is closed.
        string window = _desktop.Window;
        _desktop.Xdotool($"windowclose {window}");
        game.ExpectExit(0);
        Assert.Single(game.Lines, line => line.StartsWith("warning: [X11WindowWatch]", StringComparison.Ordinal));
        // The desktop gives the number in decimal and the unwanted error lines would give it in
        // hexadecimal: 4194305 becomes 0x400001. The semicolon keeps a longer number with the same
        // beginning from matching.
        string aboutTheWindow = $"on resource 0x{long.Parse(window):x};";
        Assert.DoesNotContain(game.Lines, line => line.Contains(aboutTheWindow, StringComparison.Ordinal));
        Assert.Equal(5, SavedLifetimeVyre());
    }

    [Theory]
    [InlineData("on a full disk", "No space left on device")]
    [InlineData("that is a folder", "is denied")]
    public void A_log_file_that_cannot_be_written_is_given_up_with_one_line_and_the_game_still_saves_and_quits(string log, string told)
    {
        Directory.CreateDirectory(_desktop.DataFolder);
        // The device lets itself be opened but fails each write for want of space, whereas a
        // folder in the log's place already fails the opening.
        if (log == "on a full disk")
            File.CreateSymbolicLink(LogPath, "/dev/full");
        else
            Directory.CreateDirectory(LogPath);

        ChildProcess game = StartClimb();
        ClickStage(game, 5);
        game.Signal();
        game.ExpectExit(0);
        // A single line is expected for the whole run, so the failure must not be reported again
        // with each later message.
        Assert.Contains(told, Assert.Single(game.Lines, line => line.StartsWith("[LogWriter]", StringComparison.Ordinal)));
        Assert.Equal(5, SavedLifetimeVyre());
    }

    [Fact]
    public void A_game_that_can_no_longer_save_says_so_as_it_quits_with_exit_code_1()
    {
        ChildProcess game = StartClimb();
        ClickStage(game, 5);
        // Done only after the game has started and earned something, so that it has progress to
        // lose when its last save fails.
        SetDataFolderReadOnly(true);
        try
        {
            game.Signal();
            game.ExpectExit(1);
        }
        finally
        {
            SetDataFolderReadOnly(false);
        }

        string told = Assert.Single(game.Lines, line => line.Contains("ended unsaved", StringComparison.Ordinal));
        Assert.Contains("failed", told);
    }

    [Fact]
    public void A_game_with_its_standard_output_closed_plays_with_one_line_on_standard_error()
    {
        // With standard output closed, the one line expected below can only have come through
        // standard error.
        ChildProcess game = _desktop.StartGameRedirected(">&-", "--smoke-test");
        game.ExpectExit(0);
        Assert.Contains("The console cannot be written", Assert.Single(game.Lines));
        Assert.Matches(@"\[SmokeTest\] Rendered [1-9]\d* frames", File.ReadAllText(LogPath));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_or_a_diagnostic_on_a_data_folder_in_use_is_refused_and_leaves_the_running_games_files_alone(bool lockIsAFolder)
    {
        // A folder of this name keeps a lock file from being made there. The first game must still
        // start, and the later ones must still find the data folder taken.
        if (lockIsAFolder)
            Directory.CreateDirectory(Path.Combine(_desktop.DataFolder, "hollowspire.lock"));

        StartClimb();
        string[] files = SavedFiles();
        // The contents are taken while the first game runs, as the measure of what the refused
        // games must not touch.
        byte[][] before = [.. files.Select(File.ReadAllBytes)];

        // A diagnostic is tried as well as a normal start, since it must respect the running
        // game's files too.
        foreach (string[] options in (string[][])[["--scene", "Game 1"], ["--smoke-test"]])
        {
            ChildProcess second = _desktop.StartGame(options);
            second.ExpectExit(1);
            Assert.Contains("is in use by another game that is running", Assert.Single(second.Lines));
        }

        // Comparing the names first catches a file that was added or removed; the bytes then catch
        // one that was rewritten.
        Assert.Equal(files, SavedFiles());
        Assert.Equal(before, files.Select(File.ReadAllBytes));
        string[] log = File.ReadAllLines(LogPath);
        // The log belongs to the running game, so it must hold one start and no word of the
        // refusals, which go to the console alone.
        Assert.Single(log, line => line.Contains("[GameRoot] Initialized", StringComparison.Ordinal));
        Assert.DoesNotContain(log, line => line.Contains("in use", StringComparison.Ordinal));
    }

    [Fact]
    public void A_data_folder_that_no_lock_file_can_hold_is_refused_and_its_log_says_why()
    {
        // Both names are blocked, because with the first alone blocked the game still starts. This
        // also creates the data folder itself.
        foreach (string lockFile in (string[])["hollowspire.lock", "hollowspire.spare.lock"])
            Directory.CreateDirectory(Path.Combine(_desktop.DataFolder, lockFile));

        ChildProcess game = _desktop.StartGame("--smoke-test");
        game.ExpectExit(1);
        Assert.Contains("cannot be kept for this game alone", Refusal(game));
        // No other game owns the folder here, so the reason may be logged, and it must be the
        // log's sole line.
        Assert.Contains("cannot be kept for this game alone", Assert.Single(File.ReadAllLines(LogPath)));
    }

    [Fact]
    public void A_killed_game_lets_go_of_its_data_folder()
    {
        ChildProcess killed = StartClimb();
        killed.Signal(SigKill);
        // A process ended by a signal is reported as 128 plus its number, here 137.
        killed.ExpectExit(128 + SigKill);
        // The lock file outlives the killed game, so its mere presence must not count as a lock.
        // The start below would fail if it did.
        Assert.True(File.Exists(Path.Combine(_desktop.DataFolder, "hollowspire.lock")));
        StartClimb();
    }

    [Fact]
    public void The_demo_leaves_the_real_save_and_settings_alone()
    {
        ChildProcess game = StartClimb("--demo");
        game.Signal();
        game.ExpectExit(0);
        // GetFiles does not look into subfolders, so the demo's own folder is allowed, while a log
        // or lock beside it would fail the test.
        Assert.Empty(Directory.GetFiles(_desktop.DataFolder));
        Assert.True(File.Exists(Path.Combine(_desktop.DataFolder, "demo", "save.json")));
    }

    [Fact]
    public void The_music_is_heard()
    {
        StartRecording(master: 1, music: 1);
        // Asks for more than 48000 loud samples, so that a brief click or crackle cannot pass for
        // music.
        ChildProcess.WaitUntil(() => Recording().Count(sample => Math.Abs(sample) > Audible) > 48000, () => "the music.");
    }

    [Fact]
    public void With_the_music_off_only_a_click_is_heard()
    {
        ChildProcess game = StartRecording(master: 1, music: 0);
        RecordAnotherSecond();
        // The silence must be established before the click; Peak covers the recording from its
        // start, so a later sound can then be put down to the click.
        Assert.Equal(0, Peak());

        ClickStage(game, 1);
        ChildProcess.WaitUntil(() => Peak() > Audible, () => "the click's sound.");
    }

    [Fact]
    public void At_volume_0_nothing_is_heard()
    {
        ClickStage(StartRecording(master: 0, music: 1), 3);
        // Gives the sounds of the clicks time to reach the recording, which would otherwise be
        // silent merely for being read too soon.
        RecordAnotherSecond();
        Assert.Equal(0, Peak());
    }

    /// <summary>Lets nothing be made, renamed or removed in the data folder, as a drive that has turned read-only would.</summary>
    /// <remarks>The owner's permissions do not stop root, whom only the folder's immutable attribute stops.</remarks>
    private void SetDataFolderReadOnly(bool readOnly)
    {
        if (Environment.UserName == "root")
        {
            using var chattr = Process.Start("chattr", [readOnly ? "+i" : "-i", _desktop.DataFolder]);
            chattr.WaitForExit();
            // If the attribute could not be set, the test would go on with a writable folder and
            // prove nothing.
            Assert.Equal(0, chattr.ExitCode);
        }
        else if (OperatingSystem.IsLinux())
        {
            // Execute permission is kept so that the files inside can still be reached. Without
            // write permission none can be made, renamed or removed, though one already there can
            // still be written in place.
            const UnixFileMode Reading = UnixFileMode.UserRead | UnixFileMode.UserExecute;
            File.SetUnixFileMode(_desktop.DataFolder, readOnly ? Reading : Reading | UnixFileMode.UserWrite);
        }
    }

    /// <summary>The one line that ended the game, among those of its log. No stack trace came with it.</summary>
    private static string Refusal(ChildProcess game)
    {
        // A line that begins this way is a frame of a .NET stack trace.
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("   at ", StringComparison.Ordinal));
        return Assert.Single(game.Lines, line => line.StartsWith("Hollowspire:", StringComparison.Ordinal));
    }

    /// <summary>The save and the stored settings, with their backups: all but the log and the lock, which is held.</summary>
    private string[] SavedFiles() =>
        [.. Directory.GetFiles(_desktop.DataFolder).Where(path => Path.GetExtension(path) is not (".log" or ".lock")).Order()];

    /// <summary>
    /// Takes only the m of the stored amount, which the tests compare with 1 and 5. It fails if the
    /// save or the entry is missing, so the game must have saved before this is called.
    /// </summary>
    private double SavedLifetimeVyre() =>
        JObject.Parse(File.ReadAllText(SavePath)).SelectToken("Services.wallet.Lifetime.Vyre.m")!.Value<double>();

    /// <summary>
    /// Waits for the log line that shows clicks being counted, since a click sent earlier could be
    /// lost. Extra options follow the scene's.
    /// </summary>
    private ChildProcess StartClimb(params string[] options)
    {
        ChildProcess game = _desktop.StartGame(["--scene", "Game 1", .. options]);
        game.WaitFor("[ClickInput] clicks/sec=");
        return game;
    }

    /// <summary>
    /// The position is relative to the game's window. The wait at the end matters: without it, a
    /// test could end the game while some clicks were still on their way.
    /// </summary>
    private void ClickStage(ChildProcess game, int clicks)
    {
        _desktop.Xdotool($"mousemove --window {_desktop.Window} 510 320 click --repeat {clicks} --delay 0 1");
        VirtualDesktop.WaitForInputToReach(game);
    }

    /// <summary>
    /// The volumes are set through a save written before the start. It carries one service's entry
    /// because SavedText, where it requires services, judges a save without any as damaged.
    /// </summary>
    private ChildProcess StartRecording(float master, float music)
    {
        Directory.CreateDirectory(_desktop.DataFolder);
        var settings = new { MasterVolume = master, MusicVolume = music, Fullscreen = false };
        var services = new { stairs = new { CurrentIndex = 0 } };
        File.WriteAllText(SavePath, JObject.FromObject(new { Version = 1, Services = services, Settings = settings }).ToString());
        // This SDL driver writes the raw samples to the named file instead of playing them, so no
        // sound device is needed.
        _desktop.Environment["SDL_AUDIO_DRIVER"] = "disk";
        _desktop.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = RecordingPath;
        return StartClimb();
    }

    /// <summary>
    /// The goal is fixed once, from the length at the call, and counts 2 * 48000 further samples as
    /// a second.
    /// </summary>
    private void RecordAnotherSecond()
    {
        int end = Recording().Length + 2 * 48000;
        ChildProcess.WaitUntil(() => Recording().Length >= end, () => "the recording to grow.");
    }

    /// <summary>
    /// Reads the raw bytes as 32-bit floats. The game may still be writing, and the cast drops a
    /// last sample that is not yet complete.
    /// </summary>
    private float[] Recording() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(RecordingPath)).ToArray();

    /// <summary>
    /// Max throws on an empty recording, so some sound data, even silence, must have been written
    /// first.
    /// </summary>
    private float Peak() => Recording().Max(Math.Abs);
}
