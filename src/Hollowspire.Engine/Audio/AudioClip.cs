using Hollowspire.Engine.Assets;

namespace Hollowspire.Engine.Audio;

/// <summary>An Ogg Vorbis file. It is decoded in the background when it is first to be heard, and never otherwise.</summary>
public sealed class AudioClip
{
    private static readonly Dictionary<string, AudioClip> Cache = [];

    private readonly string _path;
    private Task<Waveform>? _waveform;

    private AudioClip(string name, string path)
    {
        Name = name;
        _path = path;
    }

    /// <summary>The path under content/audio, without the extension.</summary>
    public string Name { get; }

    /// <exception cref="ContentException">There is no such clip.</exception>
    public static AudioClip Get(string name) => Find(name) ?? throw ContentFolder.Missing(PathOf(name));

    /// <summary>The clip of that name, or null.</summary>
    public static AudioClip? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (Cache.TryGetValue(name, out AudioClip? clip))
            return clip;

        string path = PathOf(name);
        return File.Exists(path) ? Cache[name] = new AudioClip(name, path) : null;
    }

    internal Task<Waveform> Load() => _waveform ??= Task.Run(() => Waveform.Decode(_path));

    private static string PathOf(string name) => ContentFolder.PathOf($"audio/{name}.ogg");
}
