namespace Hollowspire.View.Kit;

/// <summary>A price beside its currency's icon: gold while it can be paid, and grey while the button is disabled.</summary>
public sealed class PriceButton : PaneButton
{
    private static readonly Color Bronze = Color.Hex(0x3d2a1c);

    public PriceButton(string name, string currencyArt = "icons/vyre") : base(name)
    {
        Size = new Vector2(124, 44);
        Icon = Add(new Icon("Icon", currencyArt) { Place = Place.At(Anchor.Left, 7, 0, 26, 26) });
        Label = Add(new Caption("Label") { Place = Place.Fill(new Insets(34, 2, 10, 2)), Style = Styles.Strong(20).Aligned(Anchor.Right) });
    }

    public Icon Icon { get; }

    public Caption Label { get; }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        (Color, Rim.Color, Label.Color, Icon.Alpha) =
            IsUsable ? (Bronze, Palette.Gold, Palette.Highlight, 1) : (Palette.Card, Palette.RimDim, Palette.Disabled, 0.4f);
    }
}
