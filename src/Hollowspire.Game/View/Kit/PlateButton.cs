using Hollowspire.Engine.Assets;

namespace Hollowspire.View.Kit;

/// <summary>A button of menus and panels: a word on a plate between two gems.</summary>
public sealed class PlateButton : Button
{
    private const float GemWidthPerHeight = 0.86f;
    private const float TextSizePerHeight = 0.36f;

    public PlateButton(string name, Func<string>? words = null, PlateLook look = PlateLook.Plain) : base(name)
    {
        Size = new Vector2(360, 72);
        Label = Add(new Caption("Label", words));
        Look = look;
    }

    public Caption Label { get; }

    public PlateLook Look
    {
        get;
        set
        {
            field = value;
            Sprite = Art.Get(value switch { PlateLook.Primary => "ui/plate-primary", PlateLook.Danger => "ui/plate-danger", _ => "ui/plate-plain" });
            Label.Color = value == PlateLook.Plain ? Palette.Gold : Color.White;
        }
    }

    // The gems and the word are in proportion to the height, which is known once the button stands in its scene.
    protected override void OnCreate()
    {
        float height = Rect.Height;
        BorderScale = height / Sprite!.Size.Y;
        Label.Place = Place.Fill(new Insets(height * GemWidthPerHeight, 0));
        Label.Style = Styles.Heading(height * TextSizePerHeight);
    }

    protected override void Update() => Label.Opacity = IsUsable ? 1 : 0.45f;
}
