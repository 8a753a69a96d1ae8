namespace Hollowspire.Domain.Meta;

/// <summary>The ids of the three nodes that are older than the sin branches.</summary>
public static class MetaUpgradeIds
{
    public const string StartVyre = MetaCatalog.LEG_START_VYRE;
    public const string StartStair = MetaCatalog.LEG_START_STAIR;
    public const string DpcMultiplier = MetaCatalog.LEG_DPC_MUL;
}
