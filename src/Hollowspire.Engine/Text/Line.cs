namespace Hollowspire.Engine.Text;

/// <summary>A run of letters that share a baseline.</summary>
/// <param name="Start">The index of its first letter.</param>
/// <param name="End">The index after its last letter.</param>
/// <param name="Width">In the style's ems.</param>
/// <param name="Scale">The scale of its largest letter.</param>
/// <param name="Break">Why it ends.</param>
internal readonly record struct Line(int Start, int End, float Width, float Scale, LineBreak Break);
