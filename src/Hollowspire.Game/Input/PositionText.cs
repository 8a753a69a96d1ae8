namespace Hollowspire.Input;

internal static class PositionText
{
    /// <summary>A position as the log writes it: (300.00, 400.00).</summary>
    public static string ToText(this Vector2 position) => FormattableString.Invariant($"({position.X:F2}, {position.Y:F2})");
}
