using Hollowspire.Diagnostics;
using Hollowspire.Engine.Hosting;

namespace Hollowspire.Benchmarks;

/// <summary>A late game that plays on by itself, one frame at a time, on a machine that the caller chooses.</summary>
internal abstract class Scene(Host host) : IDisposable
{
    public GameDriver Game { get; } = LateGame.Start(host);

    /// <summary>Runs a frame, with whatever the scene does in it.</summary>
    public abstract void Frame();

    public void Dispose() => Game.Dispose();
}
