namespace Hollowspire.View.UI.Roulette;

/// <summary>One prize on the reel: its coloured tile, its picture and its words.</summary>
public sealed record ReelItem(Image Background, Image Icon, Label Text);
