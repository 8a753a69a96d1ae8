namespace Hollowspire.Engine.Graphics;

/// <summary>A corner of a textured polygon.</summary>
/// <param name="Screen">Where it lies on the screen.</param>
/// <param name="Part">The point of the sprite shown there, from 0 to 1 with y up.</param>
/// <param name="Depth">Its distance in front of the camera, which keeps the texture in perspective.</param>
public readonly record struct Corner(Vector2 Screen, Vector2 Part, float Depth = 1);
