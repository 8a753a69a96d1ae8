using Hollowspire.Core.Bootstrap;
using Hollowspire.Core.Platform;
using Hollowspire.Diagnostics;
using Hollowspire.Domain.Boss;
using Hollowspire.Engine.Hosting;
using Hollowspire.Engine.Maths;
using Hollowspire.Engine.Scenes;
using Hollowspire.Engine.Ui;
using Hollowspire.View.UI.Menus;
using Hollowspire.Windowing;
using SDL;
using static SDL.SDL3;

namespace Hollowspire.Benchmarks;

/// <summary>
/// A steady player in the game's own window, whose clicks go through SDL's queue of events as a mouse's do. From the menu it
/// goes into the climb and clicks the stage eight times a second; every few seconds it shops, it reads each dialog that opens,
/// it beats a run's first boss and loses to its second, and then spends the meta points and starts the next run.
/// It looks at the game's tree only to know what the screen shows.
/// </summary>
internal sealed class SessionPlayer(App app, SdlWindow window, TimeSpan length) : Component
{
    private const float ClickGap = 1 / 8f;
    private const float ShoppingGap = 6;
    private const float PurchaseGap = 0.3f;
    private const float ReadingTime = 1;
    private const int LostOnStair = 30;
    private const int NodesPerVisit = 4;

    private static readonly string[] Tabs = ["Open_Upgrades", "Open_Upgrades", "Open_Girls", "Open_Artifacts"];
    private static readonly string[] PriceButtons = ["BuyButton", "Cost"];

    private readonly Random _random = new(1);

    public int Clicks { get; private set; }

    public int Purchases { get; private set; }

    public int LostRuns { get; private set; }

    public int NodesBought { get; private set; }

    public int DialogsRead { get; private set; }

    protected override void OnFirstFrame() => Run(Play());

    private IEnumerable<Wait> Play()
    {
        double end = Time.RealNow + length.TotalSeconds;
        yield return Wait.Until(() => TryPress("PlayButton"));

        double nextShopping = Time.RealNow + ShoppingGap;
        while (Time.RealNow < end)
        {
            if (Tree.Find<DialogPanelView>() is { IsOpen: true })
            {
                yield return Wait.Seconds(ReadingTime);
                DialogsRead += TryPress("NextButton") ? 1 : 0;
            }
            else if (IsShown("TryAgainButton"))
            {
                yield return Wait.Seconds(ReadingTime);
                LostRuns += TryPress("TryAgainButton") ? 1 : 0;
            }
            else if (IsShown("StartBtn"))
            {
                foreach (Wait wait in SpendPoints())
                    yield return wait;
            }
            else if (GameRoot.Services?.Get<IBossService>().CurrentEncounter is { StairIndex: >= LostOnStair })
            {
                yield return Wait.Seconds(ClickGap);
            }
            else if (Time.RealNow >= nextShopping)
            {
                foreach (Wait wait in Shop())
                    yield return wait;
                nextShopping = Time.RealNow + ShoppingGap;
            }
            else
            {
                Clicks += app.Ui.HitTest(GameDriver.StagePoint) is null && Click(GameDriver.StagePoint) ? 1 : 0;
                yield return Wait.Seconds(ClickGap);
            }
        }

        app.Quit();
    }

    private IEnumerable<Wait> Shop()
    {
        if (!TryPress(Tabs[_random.Next(Tabs.Length)]))
            yield break;

        yield return Wait.Seconds(PurchaseGap);
        foreach (UiNode price in Tree.FindAll<UiNode>().Where(node => PriceButtons.Contains(node.Name)).ToList())
        {
            if (TryPress(price))
            {
                Purchases++;
                yield return Wait.Seconds(PurchaseGap);
            }
        }
    }

    private IEnumerable<Wait> SpendPoints()
    {
        yield return Wait.Seconds(ReadingTime);
        List<UiNode> nodes = [.. Tree.FindAll<UiNode>().Where(node => node.Name.StartsWith("Node_", StringComparison.Ordinal))];
        foreach (UiNode node in nodes.OrderBy(_ => _random.Next()).Take(NodesPerVisit))
        {
            NodesBought += TryPress(node) ? 1 : 0;
            yield return Wait.Seconds(PurchaseGap);
        }

        TryPress("StartBtn");
        yield return Wait.Seconds(ReadingTime);
    }

    private bool IsShown(string name) => Tree.FindAll(name).OfType<UiNode>().Any(node => node.IsShown);

    private bool TryPress(string name) => Tree.FindAll(name).OfType<UiNode>().Any(TryPress);

    /// <summary>Clicks the middle of a control, unless it is hidden, covered or disabled.</summary>
    private bool TryPress(UiNode node)
    {
        Vector2 point = node.ScreenRect.Center;
        return node.IsShown && node.IsUsable && app.Ui.HitTest(point)?.IsWithin(node) == true && Click(point);
    }

    /// <summary>Clicks a point of the screen with the left button.</summary>
    private unsafe bool Click(Vector2 point)
    {
        Vector2 size = window.Size;
        Rect picture = AspectRatioViewport.Within(size);
        Vector2 inWindow = picture.Min + point / Screen.Size * picture.Size;
        var press = new SDL_Event
        {
            button = new SDL_MouseButtonEvent
            {
                type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
                windowID = SDL_GetWindowID(window.Handle),
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = true,
                clicks = 1,
                x = inWindow.X,
                y = size.Y - inWindow.Y,
            },
        };
        bool pushed = SDL_PushEvent(&press);
        (press.button.type, press.button.down) = (SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, false);
        return pushed && SDL_PushEvent(&press);
    }
}
