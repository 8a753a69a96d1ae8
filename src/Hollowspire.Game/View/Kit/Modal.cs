namespace Hollowspire.View.Kit;

/// <summary>A titled panel in the middle of the dimmed screen, as high as what it holds. Nothing behind it can be pressed.</summary>
public sealed class Modal : Backdrop
{
    public Modal(string name, Func<string>? title, float width) : base(name)
    {
        Color = Palette.Shade;
        Navigable = true;
        var heading = new Divider("Title", title, size: 36);
        Title = heading.Label;
        Panel = Add(new Panel("Panel")
        {
            Size = new Vector2(width, 0),
            Fit = Axes.Height,
            Layout = new Column(18) { Padding = new Insets(52, 34, 52, 46) },
            Children = [heading],
        });
    }

    public Panel Panel { get; }

    public Caption Title { get; }

    /// <summary>What stands below the title, from the top down, each as wide as the panel.</summary>
    public IEnumerable<UiNode> Rows
    {
        init
        {
            foreach (UiNode row in value)
                Panel.Add(row);
        }
    }

    /// <summary>Puts a cross on the panel's top right corner.</summary>
    public Button AddCloseButton() => Panel.Add(new UiNode("Corner") { IgnoresLayout = true, Place = Place.At(Anchor.TopRight, -12, -12, 0, 0) })
        .Add(PaneButton.WithIcon("CloseButton", "ui/close", Place.At(Anchor.Center, 0, 0, 56, 56)));
}
