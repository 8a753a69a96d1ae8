namespace Hollowspire.View.UI.MiniGames;

/// <summary>One totem's place in the picker. The button is its coloured glass, and holds the rest.</summary>
internal readonly record struct TotemRow(Button Button, Image Figure, Label NameLabel, Label EffectLabel, UiNode ActiveBadge);
