/*
 * Draws a tab whose look follows from two properties, IsCurrent and Condition. Their setters call
 * Dress, which works out interactability, gem or padlock, colours and words afresh from both, so
 * the order in which they are set does not matter. TabSwitcher sets IsCurrent, and UnlockManager
 * sets Condition on the tab it gates.
 */
using Hollowspire.Engine.Assets;

namespace Hollowspire.View.UI.Shop;

/// <summary>A tab in the shape of a window, lit while it is the current one.</summary>
public sealed class ArchTab : Button
{
    private static readonly Color LitGlass = Color.Hex(0x7133e6);
    private static readonly Color DarkGlass = Color.Hex(0x1f1339);
    private static readonly Color DarkText = Color.Hex(0xb9add4);
    private static readonly Color LockedTint = Color.Hex(0x342c4c);
    private static readonly Color LockedText = new(0.72f, 0.74f, 0.82f);

    private readonly Func<string> _title;
    private readonly Image _rim;
    private readonly Image _gem;
    private readonly Icon _padlock;
    private readonly Caption _label;

    public ArchTab(string name, Func<string> title) : base(name)
    {
        _title = title;
        Sprite = Art.Get("shop/tab");
        _rim = Add(new Image("Rim") { Place = Place.Fill(), Sprite = Art.Get("shop/tab-rim") });
        _gem = Add(new Image("Gem") { Place = Place.At(Anchor.Top, 0, -16, 11, 17), Sprite = Shapes.Diamond });
        _padlock = Add(new Icon("Padlock", "icons/lock") { Place = Place.At(Anchor.Top, 0, -11, 26, 26) });
        _label = Add(new Caption("Label") { Place = Place.Fill(new Insets(9, 38, 9, 4)), Style = Styles.Strong(22) });
        // Has to come last, since Dress writes to the rim, gem, padlock and label made above.
        Dress();
    }

    public bool IsCurrent
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    /// <summary>What the player must do before the tab opens; null while it is open.</summary>
    public Func<string>? Condition
    {
        get;
        set
        {
            // Delegates are equal when method and target are, so the same condition or a repeated
            // null redraws nothing.
            if (field == value)
                return;

            field = value;
            Dress();
        }
    }

    private void Dress()
    {
        // The lock wins over IsCurrent for the glass and the text, but the rim and gem colours
        // follow IsCurrent alone.
        bool locked = Condition is not null;
        (Interactable, _gem.Active, _padlock.Active) = (!locked, !locked, locked);
        (_rim.Color, _gem.Color) = IsCurrent ? (Palette.Gold, Palette.Highlight) : (Palette.RimDim, Palette.RimDim);
        (Color, _label.Color) = locked ? (LockedTint, LockedText) : IsCurrent ? (LitGlass, Color.White) : (DarkGlass, DarkText);
        // The condition goes on a smaller second line and is called anew whenever the words are.
        _label.Words = Condition is { } condition ? () => $"{_title()}\n<size=55%><color=#FFC94A>{condition()}</color></size>" : _title;
    }
}
