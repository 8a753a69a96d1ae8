namespace Hollowspire.Domain.Upgrade;

public sealed class UpgradesState
{
    public Dictionary<string, int> Levels { get; init; } = [];
}
