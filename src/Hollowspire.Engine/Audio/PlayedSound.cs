namespace Hollowspire.Engine.Audio;

/// <summary>A sound as it starts. <paramref name="Volume"/> is what is heard: the source's volume is already in it.</summary>
public readonly record struct PlayedSound(AudioClip Clip, float Volume, float Pitch);
