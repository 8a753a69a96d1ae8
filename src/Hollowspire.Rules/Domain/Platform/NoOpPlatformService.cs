namespace Hollowspire.Domain.Platform;

/// <summary>The platform of a game that runs by itself.</summary>
public sealed class NoOpPlatformService : IPlatformService
{
    public bool IsAvailable => false;

    public string PlatformName => "None";

    public string UserName => "Local Player";

    public ulong UserId => 0;

    public void Init()
    {
    }

    public void Tick()
    {
    }

    public void Shutdown()
    {
    }
}
