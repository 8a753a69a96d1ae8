namespace Hollowspire.View.Effects.TikTokFx;

/// <summary>What the overlay rig's effects share.</summary>
public static class TikTokFxUtil
{
    /// <summary>A canvas over the whole screen, in front of the interface canvases of lower orders, that the pointer passes through.</summary>
    public static Canvas MakeOverlayCanvas(string name, Node parent, int sortOrder) =>
        parent.Add(new Canvas(name) { SortOrder = sortOrder, BlocksPointer = false });
}
