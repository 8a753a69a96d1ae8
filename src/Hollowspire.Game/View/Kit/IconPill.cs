namespace Hollowspire.View.Kit;

/// <summary>A pill of glass with an icon at its left end and, beside it, what it tells.</summary>
public sealed class IconPill : Pane
{
    /// <param name="art">The icon's path under content/art.</param>
    /// <param name="iconSize">The icon's side, centred on the pill's height.</param>
    /// <param name="iconInset">From the pill's left end to the icon's.</param>
    /// <param name="content">Placed by the caller, clear of the icon.</param>
    public IconPill(string name, string art, float iconSize, float iconInset, UiNode content) : base(name, PaneShape.Pill)
    {
        Color = Palette.CardLit;
        Children = [new Icon("Icon", art) { Place = Place.At(Anchor.Left, iconInset, 0, iconSize, iconSize) }, content];
    }
}
