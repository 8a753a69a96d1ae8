namespace Hollowspire.View.Kit;

/// <summary>A time left, in the player's language: "12s", or "3.4s" where tenths matter.</summary>
public static class Seconds
{
    public static string Whole(float seconds) => $"{seconds:0}{Unit}";

    public static string Tenths(float seconds) => $"{seconds:0.0}{Unit}";

    private static string Unit => Loc.T("s", "с");
}
