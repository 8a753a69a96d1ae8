using Hollowspire.Configs.Upgrades;

namespace Hollowspire.Core.Bootstrap;

/// <summary>The part of the stage that shows an artifact's first effect. The root asks the first one that is running.</summary>
public interface IArtifactEffectSpawner
{
    /// <summary>Shows the artifact's effect, if it has one, after a delay in real time.</summary>
    void SpawnEffectFor(UpgradeConfig cfg, float delaySeconds);
}
