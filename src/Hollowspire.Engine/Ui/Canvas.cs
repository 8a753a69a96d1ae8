namespace Hollowspire.Engine.Ui;

/// <summary>
/// A layer of the interface that covers the screen, wherever in the tree it is. Interface nodes show only below a canvas.
/// </summary>
public sealed class Canvas : UiNode
{
    public Canvas(string name) : base(name) => Place = Place.Fill();

    /// <summary>Higher orders lie in front; among equals, the one added later.</summary>
    public int SortOrder { get; set; }

    /// <summary>Off, the canvas is neither drawn nor hit, while everything on it keeps running.</summary>
    public bool Visible { get; set; } = true;
}
