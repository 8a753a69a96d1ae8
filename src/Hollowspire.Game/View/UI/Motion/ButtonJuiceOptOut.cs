namespace Hollowspire.View.UI.Motion;

/// <summary>No button on this node or below it is given a <see cref="ButtonJuice"/>.</summary>
public sealed class ButtonJuiceOptOut : Component;
