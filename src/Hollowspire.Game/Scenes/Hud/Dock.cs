using Hollowspire.Engine.Assets;
using Hollowspire.View.UI.Hud;

namespace Hollowspire.Scenes.Hud;

/// <summary>
/// The frame below the stage: a row of the artifacts' round buttons and the raid's, over the damage line.
/// The views that run the buttons live with their own panels; the scene hands them these.
/// </summary>
internal sealed class Dock : UiNode
{
    public Dock() : base("Dock")
    {
        Place = Place.At(Anchor.Bottom, 0, 0, 620, 0);
        Fit = Axes.Height;
        Layout = new Column(8) { Padding = new Insets(24, 22, 24, 9) };
        Buttons = Widgets.Line("Buttons", 16, Coin, Case, Drive);
        Children =
        [
            new Image("Frame") { Place = Place.Fill(), IgnoresLayout = true, Sprite = Art.Get("ui/dock") },
            Buttons,
            Widgets.Line("Damage", 28, Dpc, Dps),
        ];
        Attach(new DockFold { Row = Buttons });
    }

    public DockButton Coin { get; } = new("CoinButton", "icons/coin", Color.Hex(0x8a6a1e));

    public DockButton Case { get; } = new("CaseButton", "icons/case", Palette.DangerDeep);

    public DockButton Drive { get; } = new("DriveButton", "icons/car", Palette.GlassDeep);

    /// <summary>The row of buttons, which the raid's button joins at its end.</summary>
    public UiNode Buttons { get; }

    public Label Dpc { get; } = new("DpcLabel") { Fit = Axes.Both, Color = Palette.Text, Style = Styles.Strong(22) };

    public Label Dps { get; } = new("DpsLabel") { Fit = Axes.Both, Color = Palette.Text, Style = Styles.Strong(22) };
}
