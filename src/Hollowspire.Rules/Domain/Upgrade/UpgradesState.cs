using Hollowspire.Services.Save;

namespace Hollowspire.Domain.Upgrade;

public sealed class UpgradesState : ICheckedState
{
    public Dictionary<string, int> Levels { get; init; } = [];

    /// <summary>An artifact's level above its cap is held at the cap when it is restored.</summary>
    public void Check() => SavedValue.NotNegative(Levels, nameof(Levels));
}
