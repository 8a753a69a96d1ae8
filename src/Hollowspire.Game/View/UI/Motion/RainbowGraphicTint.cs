/*
 * Sets the graphic's colour every frame from the clock, so other code's changes to it do not last.
 */
namespace Hollowspire.View.UI.Motion;

/// <summary>Takes its graphic's colour round and round the hues.</summary>
public sealed class RainbowGraphicTint : Component<Graphic>
{
    internal float CyclesPerSecond = 0.18f;
    internal float Saturation = 0.85f;
    internal float Value = 1;
    internal float Alpha = 1;
    internal float HueOffset;
    internal bool UseUnscaledTime;

    protected override void Update()
    {
        // Only the fraction of the turns is the hue: 2.3 gives 0.3, and -0.25 gives 0.75.
        double turns = HueOffset + (UseUnscaledTime ? Time.UnscaledNow : Time.Now) * CyclesPerSecond;
        Node.Color = Color.FromHsv((float)(turns - Math.Floor(turns)), Saturation, Value).WithAlpha(Alpha);
    }
}
