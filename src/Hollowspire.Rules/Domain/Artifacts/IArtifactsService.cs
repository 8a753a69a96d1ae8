using Hollowspire.Core.Math;

namespace Hollowspire.Domain.Artifacts;

/// <summary>The rules of every artifact. An artifact is owned while its upgrade level is above 0.</summary>
/// <remarks>
/// Times are seconds of game time. A command that is not allowed right now changes nothing and answers false.
/// Nothing here is saved. The <c>Debug</c> members are for testing.
/// </remarks>
public partial interface IArtifactsService
{
    /// <summary>Rolls the artifact crit of one hit; <paramref name="result"/> is the hit's value either way.</summary>
    bool TryRollCrit(BigNumber baseValue, out BigNumber result);

    int GetMulticastExtraClicks();

    /// <summary>The factor on clicks and passive income alike: every running effect, the totem and the shard tree.</summary>
    double GetVyreMultiplier();

    void Tick(float deltaTime);

    /// <summary>Ends every effect and cooldown. Only a cup that was up and a drive that ran announce their end.</summary>
    void ResetRunState();
}
