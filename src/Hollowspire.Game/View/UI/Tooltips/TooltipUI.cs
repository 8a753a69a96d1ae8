using Hollowspire.Engine.Input;

namespace Hollowspire.View.UI.Tooltips;

/// <summary>The one tooltip that every view shares. It follows the mouse and stays on the screen.</summary>
public sealed class TooltipUI : Component<Canvas>
{
    private const float Padding = 10;
    private const float MaxTextWidth = 460;

    // Keeps a line that has been measured to fit from wrapping after all.
    private const float Slack = 2;

    private static readonly Vector2 FromPointer = new(20, -20);

    internal Label Text = null!;
    internal UiNode Background = null!;

    public static TooltipUI? Instance { get; private set; }

    /// <summary>Shows a rich text, in place of any other.</summary>
    public void Show(string content)
    {
        Text.Text = content;
        Vector2 wanted = Text.Measure(MaxTextWidth);
        Text.Place = Place.At(Anchor.TopLeft, Padding, -Padding, MathF.Min(wanted.X + Slack, MaxTextWidth), wanted.Y);
        Background.Size = Text.Size + new Vector2(2 * Padding);
        Background.Active = true;
    }

    public void Hide() => Background.Active = false;

    protected override void OnCreate()
    {
        Instance = this;
        Background.Place = Place.At(Anchor.BottomLeft, 0, 0, 0, 0).PivotedAt(Anchor.TopLeft);
        Hide();
    }

    protected override void LateUpdate()
    {
        if (!Background.Active)
            return;

        Rect room = Screen.Bounds.Inflate(-Padding);
        Vector2 lowest = room.Min + Background.Size * Vector2.UnitY;
        Vector2 highest = room.Max - Background.Size * Vector2.UnitX;
        Background.Position = Vector2.Clamp(Tree.System<InputSystem>().CurrentMouse.Position + FromPointer, lowest, highest);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
