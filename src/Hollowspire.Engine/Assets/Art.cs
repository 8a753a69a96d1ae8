using System.Collections.Concurrent;
using Hollowspire.Engine.Graphics;

namespace Hollowspire.Engine.Assets;

/// <summary>The drawings in content/art, each named by its path without the extension.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, Sprite?> Sprites = [];
    private static readonly ConcurrentQueue<Picture> Pictures = [];

    /// <summary>Every picture asked for so far, oldest first, so that a renderer can rasterise them before they are shown.</summary>
    public static IReadOnlyCollection<Picture> Requested => Pictures;

    /// <exception cref="ContentException">The file is missing or damaged.</exception>
    public static Sprite Get(string name) => Find(name) ?? throw ContentFolder.Missing(PathOf(name));

    /// <summary>Like <see cref="Get"/>, but null when there is no such file.</summary>
    /// <exception cref="ContentException">The file is damaged.</exception>
    public static Sprite? Find(string name) => Sprites.GetOrAdd(name, Load);

    private static string PathOf(string name) => ContentFolder.PathOf($"art/{name}.svg");

    private static Sprite? Load(string name)
    {
        if (!File.Exists(PathOf(name)))
            return null;

        Sprite sprite = SvgPicture.Load(PathOf(name));
        Pictures.Enqueue(sprite.Picture);
        return sprite;
    }
}
