namespace Hollowspire.View.UI.MiniGames;

/// <summary>Where a pop-up that hangs from the middle of its area may stand, wholly inside it and a little way from its edges.</summary>
public static class PopUpSpot
{
    public const float EdgeMargin = 16;

    /// <summary>A random position; on an axis where the area is too small for the pop-up, its middle.</summary>
    public static Vector2 Draw(Vector2 areaSize, Vector2 popUpSize, IRandom random)
    {
        Vector2 room = areaSize / 2 - popUpSize / 2 - new Vector2(EdgeMargin);
        return new Vector2(Along(room.X, random), Along(room.Y, random));
    }

    private static float Along(float room, IRandom random) => room > 0 ? random.Range(-room, room) : 0;
}
