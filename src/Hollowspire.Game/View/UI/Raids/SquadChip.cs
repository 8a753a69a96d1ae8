/*
 * Draws one companion's tile on the raid board and carries the slot that its click refers to. The
 * constructor lays out the fixed parts, and Show restyles them from the values passed in, so the
 * chip looks up no game state itself.
 */
using Hollowspire.Engine.Graphics;

namespace Hollowspire.View.UI.Raids;

/// <summary>A hired companion on the raid board: green while she is in the squad, shaded while she rests.</summary>
internal sealed class SquadChip : PaneButton
{
    /// <summary>Its size when there is room for all.</summary>
    public static readonly Vector2 FullSize = new(104, 122);

    private static readonly Insets AroundPortrait = new(8, 8, 8, 28);
    private static readonly Color SelectedGlass = Color.Hex(0x14573c);
    private static readonly Color ChipDim = new(0.72f, 0.72f, 0.78f);

    private readonly Icon _portrait;
    private readonly Image _selection;
    private readonly Label _name;
    private readonly Image _rest;
    private readonly Label _restLabel;

    public SquadChip(int slot, Sprite? face) : base($"Chip_{slot}")
    {
        Slot = slot;
        // With no face the icon is switched off.
        _portrait = Add(new Icon("Portrait") { Place = Place.Fill(AroundPortrait), Sprite = face, Active = face is not null });
        _name = Add(new Label("Name") { Place = Place.AlongBottom(5, 22, sideMargin: 6), Style = Styles.Strong(15) });
        _selection = Add(new Image("Sel") { Place = Place.At(Anchor.Top, 0, 10, 20, 24), Sprite = Shapes.Diamond, Color = Palette.Buff });
        _rest = Add(new Image("Rest") { Place = Place.Fill(), Sprite = Sprite, Color = Palette.Lead.WithAlpha(0.55f) });
        // The label is a child of the rest overlay, so switching the overlay off hides both.
        _restLabel = _rest.Add(new Label("L") { Place = Place.Fill(AroundPortrait), Color = Palette.Gold, Style = Styles.Leaded(18) });
    }

    public int Slot { get; }

    public void Show(string name, bool selected, float restLeft)
    {
        // Selection wins over rest: a companion in the squad is drawn as selected even with rest
        // time left.
        bool resting = restLeft > 0 && !selected;
        (Color, Rim.Color) = selected ? (SelectedGlass, Palette.Buff) : (Palette.Card, resting ? Palette.RimDim : Palette.Gold);
        (_portrait.Color, _name.Color) = resting ? (ChipDim, Palette.Disabled) : (Color.White, Palette.Text);
        (_selection.Active, _rest.Active) = (selected, resting);
        _name.Text = name;
        // The text may go stale while the overlay is hidden. Time is rounded up, so 12.3 seconds
        // reads as 13.
        if (resting)
            _restLabel.Text = Loc.T("resting\n", "отдых\n") + Calc.CeilToInt(restLeft) + "s";
    }
}
