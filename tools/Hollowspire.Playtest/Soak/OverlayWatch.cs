using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Time;
using Hollowspire.Diagnostics;
using Hollowspire.Engine.Ui;
using Hollowspire.Services.Input;
using Hollowspire.View.Kit;

namespace Hollowspire.Playtest.Soak;

/// <summary>
/// Watches what stands between the player and the climb: the overlays that are open, and the holds on game time and on clicks.
/// An overlay open too long while the player tries to leave is stuck; game time standing still with none open has stopped,
/// and slowed for longer than any effect slows it, has been left slow.
/// </summary>
internal sealed class OverlayWatch(SoakSettings settings)
{
    /// <summary>How long the player lets an overlay stay before setting out to leave it.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Dictionary<string, double> _openSince = new(StringComparer.Ordinal);
    private readonly List<string> _open = [];
    private double? _stillSince;
    private double? _slowSince;

    /// <summary>The overlays open at the last look, front first: modal panels, and the menus that hold the game.</summary>
    public IReadOnlyList<string> Open => _open;

    /// <summary>Whether an overlay has been open so long that the player is trying to get out of it.</summary>
    public bool WantsOut { get; private set; }

    /// <summary>Looks at the game after a gesture. Returns what is wrong, or null.</summary>
    public string? Look(GameDriver game, double now)
    {
        FindOpen(game);
        foreach (string gone in _openSince.Keys.Where(name => !_open.Contains(name)).ToList())
            _openSince.Remove(gone);
        foreach (string name in _open)
            _openSince.TryAdd(name, now);

        WantsOut = _openSince.Values.Any(since => now - since >= Patience.TotalSeconds);
        foreach ((string name, double since) in _openSince)
        {
            if (now - since >= settings.OverlayLimit.TotalSeconds)
            {
                return $"overlay stuck open: {name} has stayed for {GameTime.Format(now - since)} "
                    + "while the player tried Escape, presses and waiting";
            }
        }

        string? holds = _open.Count == 0 ? Holds(game) : null;
        float scale = game.Tree.Clock.Scale;
        _stillSince = holds is null ? null : _stillSince ?? now;
        _slowSince = _open.Count == 0 && scale is > 0 and < 1 ? _slowSince ?? now : null;
        if (_stillSince is { } still && now - still >= settings.StillLimit.TotalSeconds)
            return $"clock stopped: {holds} for {GameTime.Format(now - still)} with no overlay open";
        return _slowSince is { } slow && now - slow >= settings.SlowLimit.TotalSeconds
            ? $"clock slowed: time scale held at {scale:0.##} for {GameTime.Format(now - slow)} with no overlay open"
            : null;
    }

    /// <summary>Forgets what was open, as a restart closes everything.</summary>
    public void Reset()
    {
        _openSince.Clear();
        _open.Clear();
        _stillSince = null;
        _slowSince = null;
        WantsOut = false;
    }

    private void FindOpen(GameDriver game)
    {
        _open.Clear();
        if (game.Tree.ActiveScene?.Name is SceneNames.Splash or SceneNames.MainMenu)
            _open.Add(game.Tree.ActiveScene.Name);

        // A panel is the sheet inside a modal, not a modal of its own.
        foreach (Backdrop backdrop in game.Tree.FindAll<Backdrop>())
        {
            if (backdrop is not Panel && backdrop.IsShown)
                _open.Add($"{backdrop.FindAbove<Canvas>()?.Name}/{backdrop.Name}");
        }
    }

    /// <summary>What stops game time or the clicks, or null when nothing does.</summary>
    private static string? Holds(GameDriver game)
    {
        ServiceLocator? services = GameRoot.Services;
        List<string> holds = [];
        if (services?.TryGet(out ITimeService? time) == true && time!.IsPaused)
            holds.Add("game time paused");
        if (game.Tree.Clock.Scale <= 0)
            holds.Add("time scale held at 0");
        if (services?.TryGet(out IInputService? input) == true && input!.IsBlocked)
            holds.Add("clicks blocked");
        return holds.Count == 0 ? null : string.Join(", ", holds);
    }
}
