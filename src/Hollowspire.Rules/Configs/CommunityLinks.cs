namespace Hollowspire.Configs;

/// <summary>The web pages that the community buttons open.</summary>
public sealed record CommunityLinks
{
    public string DiscordUrl { get; init; } = "";

    public string TelegramUrl { get; init; } = "";
}
