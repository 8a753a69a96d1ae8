namespace Hollowspire.Engine.Assets;

/// <summary>The folder of art, sound, shaders and configuration beside the executable.</summary>
public static class ContentFolder
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The full path of a file such as "art/ui/panel.svg".</summary>
    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);
}
