namespace Hollowspire.Domain.Artifacts;

/// <summary>The totems by what they favour. A value is the totem's index.</summary>
internal enum Totem
{
    None = -1,
    Dps,
    Dpc,
    GirlsCost,
    ArtifactsCost,
    TeaCups,
    Tasks,
    Crits,
    Multicast,
}
