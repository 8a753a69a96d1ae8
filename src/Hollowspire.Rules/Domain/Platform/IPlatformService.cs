namespace Hollowspire.Domain.Platform;

/// <summary>The store or console that the game runs under, and its user.</summary>
public interface IPlatformService
{
    bool IsAvailable { get; }

    string PlatformName { get; }

    string UserName { get; }

    ulong UserId { get; }

    void Init();

    void Tick();

    void Shutdown();
}
