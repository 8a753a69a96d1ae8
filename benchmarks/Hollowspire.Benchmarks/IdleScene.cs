using Hollowspire.Engine.Hosting;

namespace Hollowspire.Benchmarks;

/// <summary>A late game left alone at its stage: the companions earn, and no one clicks.</summary>
internal sealed class IdleScene(Host host) : Scene(host)
{
    public override void Frame() => Game.Step();
}
