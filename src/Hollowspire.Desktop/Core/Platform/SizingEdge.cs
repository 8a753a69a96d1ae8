namespace Hollowspire.Core.Platform;

/// <summary>The edge or corner being dragged, numbered as in WM_SIZING.</summary>
internal enum SizingEdge
{
    Left = 1,
    Right = 2,
    Top = 3,
    TopLeft = 4,
    TopRight = 5,
    Bottom = 6,
    BottomLeft = 7,
    BottomRight = 8,
}
