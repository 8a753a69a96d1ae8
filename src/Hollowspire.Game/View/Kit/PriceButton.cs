/*
 * Shows a price, or words in its place, according to its look. Setting the look arranges the icon
 * and label at once, while the colours are chosen again every frame, so they follow the button's
 * usability without being told.
 */
namespace Hollowspire.View.Kit;

/// <summary>A price beside its currency's icon: gold while it can be paid, and grey while the button is disabled.</summary>
public sealed class PriceButton : PaneButton
{
    private static readonly Color Bronze = Color.Hex(0x3d2a1c);
    private static readonly Color Olive = new(0.32f, 0.34f, 0.18f);

    public PriceButton(string name, string currencyArt = "icons/vyre") : base(name)
    {
        Size = new Vector2(124, 44);
        Icon = Add(new Icon("Icon", currencyArt) { Place = Place.At(Anchor.Left, 7, 0, 26, 26) });
        Label = Add(new Caption("Label") { Style = Styles.Strong(20) });
        // Comes last because the setter uses both the icon and the label.
        Look = PriceLook.Price;
    }

    public Icon Icon { get; }

    public Caption Label { get; }

    public PriceLook Look
    {
        get;
        set
        {
            field = value;
            Icon.Active = value is PriceLook.Price or PriceLook.TooDear;
            // The icon ends at 7 + 26 = 33, so text beside it starts at 34.
            Label.Place = Place.Fill(new Insets(Icon.Active ? 34 : 10, 2, 10, 2));
            Label.Style = Label.Style.Aligned(Icon.Active ? Anchor.Right : Anchor.Center);
        }
    }

    /// <summary>
    /// Colours set from outside are overwritten here.
    /// </summary>
    protected override void LateUpdate()
    {
        base.LateUpdate();
        (Color, Rim.Color, Label.Color, Icon.Alpha) = Look switch
        {
            PriceLook.Complete => (Olive, Palette.Gold, Color.White, 1),
            PriceLook.Price when IsUsable => (Bronze, Palette.Gold, Palette.Highlight, 1),
            _ => (Palette.Card, Palette.RimDim, Palette.Disabled, 0.4f),
        };
    }
}
