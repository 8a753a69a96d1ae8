namespace Hollowspire.Engine.Ui;

/// <summary>A flat-coloured copy of a graphic, drawn behind it at an offset.</summary>
public readonly record struct Halo(Color Color, Vector2 Offset);
