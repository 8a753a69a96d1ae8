namespace Hollowspire.View.Kit;

public enum PaneShape
{
    /// <summary>With its corners cut off.</summary>
    Card,

    /// <summary>Pointed at both ends.</summary>
    Pill,

    /// <summary>A long dark trough.</summary>
    Bar,
}
