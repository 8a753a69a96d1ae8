using Hollowspire.Core.Bootstrap;
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Input;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Localization;

namespace Hollowspire.Playtest.Soak;

/// <summary>
/// A random but plausible player. Mostly clicks and taps the stage and presses whatever it sees, now and then waits or
/// presses a key, and while an overlay keeps it from the climb it tries to leave: Escape, the overlay's own buttons, waiting.
/// Every gesture goes through the driver's pointer, fingers and keys.
/// </summary>
internal sealed class SoakPlayer(Random random)
{
    private static readonly Key[] Keys =
    [
        Key.Escape, Key.Space, Key.Enter, Key.Tab, Key.LeftArrow, Key.RightArrow, Key.UpArrow, Key.DownArrow,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0,
    ];

    private readonly List<UiNode> _pressable = [];

    /// <summary>Does one thing, and lets the game run on a little after it.</summary>
    /// <param name="wantsOut">Whether an overlay has kept the player from the climb for a while.</param>
    /// <param name="inOverlay">Whether anything is open, in front of which the player does not sit idle for long.</param>
    public void Act(GameDriver game, bool wantsOut, bool inOverlay)
    {
        double roll = random.NextDouble();
        if (wantsOut)
        {
            if (roll < 0.3)
                game.Press(Key.Escape);
            else if (roll < 0.85)
                PressSomething(game, leaving: true);
            else
                game.RunFor(random.Next(1, 10));
        }
        else if (roll < 0.40)
            ClickBurst(game);
        else if (roll < 0.48)
            game.Tap(StagePoint(game));
        else if (roll < 0.49)
            Pinch(game);
        else if (roll < 0.50)
            game.Swipe(StagePoint(game), StagePoint(game));
        else if (roll < 0.75)
            PressSomething(game, leaving: false);
        else if (roll < 0.78)
            game.Hover(new Vector2(random.Next(1920), random.Next(1080)));
        else if (roll < 0.80)
            game.TurnWheel(new Vector2(random.Next(1920), random.Next(1080)), random.Next(-3, 4));
        else if (roll < 0.90)
            game.Press(Keys[random.Next(Keys.Length)]);
        else if (roll < 0.998 || inOverlay)
            game.RunFor(random.NextDouble() * (inOverlay ? 2 : 5));
        else
            game.RunFor(60 + random.NextDouble() * 240);

        game.RunFor(0.05 + random.NextDouble() * 0.3);
    }

    /// <summary>
    /// Through the settings: opens them, picks another language from the list and closes them again. False when the way there is shut.
    /// </summary>
    public bool SwitchLanguage(GameDriver game)
    {
        if (game.Tree.ActiveScene?.Name == SceneNames.Game && !TryPress(game, "PauseButton"))
            return false;
        if (!TryPress(game, "SettingsButton") || !TryPress(game, "LanguageDropdown"))
            return false;

        // The list names the languages in the order of their codes.
        int[] others = [.. Loc.All.Index().Where(language => language.Item != Loc.Language).Select(language => language.Index)];
        int next = others[random.Next(others.Length)];
        if (!TryPress(game, $"LanguageDropdownList/{game.Find<Dropdown>("LanguageDropdown").Options[next]}"))
            return false;

        game.RunFor(0.3);
        TryPress(game, "SettingsPanel/CloseButton");
        TryPress(game, "ResumeButton");
        return Loc.Language == Loc.All[next];
    }

    /// <summary>From the game to the menu, or from the menu into the game. False when neither is at hand.</summary>
    public bool ChangeScene(GameDriver game)
    {
        bool changed = game.Tree.ActiveScene?.Name == SceneNames.Game
            ? (game.IsShown("MainMenuButton") || TryPress(game, "PauseButton")) && TryPress(game, "MainMenuButton")
            : TryPress(game, "PlayButton");
        game.RunFor(0.5);
        return changed;
    }

    private void ClickBurst(GameDriver game)
    {
        int clicks = random.Next(1, 16);
        double gap = 1 / (3 + random.NextDouble() * 9);
        Vector2 point = StagePoint(game);
        MouseButton button = random.NextDouble() < 0.9 ? MouseButton.Left : MouseButton.Right;
        for (int i = 0; i < clicks; i++)
        {
            game.Click(point, button);
            game.RunFor(gap);
        }
    }

    private void Pinch(GameDriver game)
    {
        Vector2 middle = StagePoint(game);
        var spread = new Vector2(40 + random.Next(120), 0);
        game.Touch(TouchPhase.Began, middle - spread, finger: 1);
        game.Touch(TouchPhase.Began, middle + spread, finger: 2);
        for (int i = 1; i <= 6; i++)
        {
            game.Touch(TouchPhase.Moved, middle - spread * (1 + i / 6f), finger: 1);
            game.Touch(TouchPhase.Moved, middle + spread * (1 + i / 6f), finger: 2);
        }

        game.Touch(TouchPhase.Ended, middle - spread * 2, finger: 1);
        game.Touch(TouchPhase.Ended, middle + spread * 2, finger: 2);
    }

    /// <summary>A point where the pointer meets no part of the interface, or failing that the usual free point.</summary>
    private Vector2 StagePoint(GameDriver game)
    {
        for (int attempt = 0; attempt < 4; attempt++)
        {
            var point = new Vector2(random.Next(1920), random.Next(1080));
            if (game.App.Ui.HitTest(point) is null)
                return point;
        }

        return GameDriver.StagePoint;
    }

    /// <summary>Presses one of the controls that the pointer can reach. Quitting is rare, and no way out while leaving.</summary>
    private void PressSomething(GameDriver game, bool leaving)
    {
        FindPressable(game);
        if (_pressable.Count == 0)
        {
            game.Step();
            return;
        }

        UiNode target = _pressable[random.Next(_pressable.Count)];
        if (target.Name.StartsWith("Quit", StringComparison.Ordinal) && (leaving || random.NextDouble() < 0.9))
            game.Step();
        else
            game.Press(target);
    }

    private void FindPressable(GameDriver game)
    {
        _pressable.Clear();
        foreach (UiNode node in game.Tree.FindAll<UiNode>())
        {
            if (node is { Hittable: true, HandlesPointer: true, IsShown: true, IsUsable: true } && IsReachable(game, node))
                _pressable.Add(node);
        }
    }

    private static bool IsReachable(GameDriver game, UiNode node) => game.App.Ui.HitTest(node.ScreenRect.Center)?.IsWithin(node) == true;

    private static bool TryPress(GameDriver game, string path)
    {
        if (!game.IsShown(path))
            return false;

        UiNode node = game.Find<UiNode>(path);
        if (!node.IsUsable || !IsReachable(game, node))
            return false;

        game.Press(node);
        return true;
    }
}
