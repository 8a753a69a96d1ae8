using Hollowspire.Engine.Audio;
using Hollowspire.Engine.Graphics;
using Hollowspire.Engine.Storage;
using Hollowspire.Engine.Timing;

namespace Hollowspire.Engine.Hosting;

/// <summary>Everything that the application knows of the machine.</summary>
public sealed record Host
{
    public required IWindow Window { get; init; }

    public required IClock Clock { get; init; }

    /// <summary>The draws that decide what happens. Mere decoration draws from the tree's own <see cref="IRandom"/>.</summary>
    public required IRandom Random { get; init; }

    public required IFileSystem Files { get; init; }

    public required string DataFolder { get; init; }

    public required IStoredSettings Settings { get; init; }

    /// <summary>The two-letter code of the language that the machine is set to.</summary>
    public string SystemLanguage { get; init; } = "en";

    public IInputSource? Input { get; init; }

    /// <summary>Without one, nothing is drawn.</summary>
    public IRenderer? Renderer { get; init; }

    /// <summary>Without one, nothing is heard.</summary>
    public IAudioOutput? Audio { get; init; }
}
