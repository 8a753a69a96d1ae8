/*
 * Wraps each artifact's button in a slot that carries the view for it. The button is made inside
 * the view's initializer, so it exists by the time Slot reads its size and adds it as a child. The
 * tops are 72 units apart.
 */
using Hollowspire.View.UI.MiniGames;

namespace Hollowspire.Scenes.MiniGames;

/// <summary>The buttons of the totems, the cards and the pistol, one below another at the stage's right edge.</summary>
internal static class ArtifactButtons
{
    public static UiNode Build() => new("ArtifactButtons")
    {
        Place = Place.Fill(),
        Children =
        [
            Slot("TotemsView_v1", new TotemsView { Button = new("TotemsButtonRoot", "icons/totems", Color.Hex(0x1b5a78)) }, top: 590),
            Slot("CardsView_v1", new CardsView { Button = new("BlitzButtonRoot", "icons/cards21", Color.Hex(0x4a1a9e)) }, top: 662),
            Slot("PistolView_v1", new PistolView { Button = new("FireButtonRoot", "icons/pistol", Palette.DangerDeep) }, top: 734),
        ],
    };

    /// <summary>
    /// The offset is measured upwards from the top edge, so the distance down is negated. The slot
    /// takes its size from the button, and a button of another size needs other tops.
    /// </summary>
    private static UiNode Slot(string name, ArtifactButtonView view, float top) => new(name)
    {
        Place = Place.At(Anchor.TopRight, -24, -top, view.Button.Size.X, view.Button.Size.Y),
        Components = [view],
        Children = [view.Button],
    };
}
