namespace Hollowspire.Engine.Ui;

/// <summary>What a control's target is multiplied by in each of its states. The keyboard's focus counts as hovering.</summary>
public sealed record ControlTints(Color Normal, Color Hovered, Color Pressed, Color Disabled)
{
    public static readonly ControlTints Default = new(Grey(0.88f), Color.White, Grey(0.7f), Grey(0.5f));

    /// <summary>For a control whose view shows its state in another way.</summary>
    public static readonly ControlTints None = new(Color.White, Color.White, Color.White, Color.White);

    private static Color Grey(float brightness) => Color.White.Scaled(brightness);
}
