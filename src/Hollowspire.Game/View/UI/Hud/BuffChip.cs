using Hollowspire.Engine.Assets;

namespace Hollowspire.View.UI.Hud;

/// <summary>One pill of the buff bar, as wide as its words: green for a buff and red for a debuff.</summary>
internal sealed class BuffChip : Pane
{
    private const float AppearPunch = 1.18f;
    private const float AppearSeconds = 0.25f;

    private static readonly Color BuffGlass = Color.Hex(0x0b2c24);
    private static readonly Color DebuffGlass = Color.Hex(0x3a0a1e);

    private readonly Icon _icon;
    private readonly Caption _label;
    private EffectInfo? _effect;
    private int _seconds;

    public BuffChip() : base("BuffChip", PaneShape.Pill)
    {
        Active = false;
        Size = new Vector2(0, 42);
        Fit = Axes.Width;
        Layout = new Row(8) { Stretch = false, Align = Anchor.Center, Padding = new Insets(19, 0, 24, 0) };
        _icon = Add(new Icon("Icon") { Size = new(28) });
        _label = Add(new Caption("Label") { Fit = Axes.Both, Style = Styles.Strong(19) });
    }

    /// <summary>Costs nothing while the effect and its whole seconds stay the same.</summary>
    public void Show(EffectInfo effect, int seconds)
    {
        if (!Active)
        {
            Active = true;
            this.Pop(AppearPunch, AppearSeconds);
        }
        else if (ReferenceEquals(effect, _effect) && seconds == _seconds)
        {
            return;
        }

        (_effect, _seconds) = (effect, seconds);
        _icon.Sprite = Art.Get(effect.Icon);
        _label.Words = Words;
        Color = effect.IsBuff ? BuffGlass : DebuffGlass;
        Rim.Color = _label.Color = effect.IsBuff ? Palette.Buff : Palette.DangerPale;
    }

    private string Words() => $"{_effect!.Label()}  {_seconds}{Loc.T("s", "с")}";
}
