/*
 * Holds loot entries as plain data whose numbers are corrected as they are set: negative counts
 * become 0 and the drop chance stays within 0 to 1.
 */
namespace Hollowspire.Configs.Boss;

/// <summary>What a boss could drop. No rule reads it.</summary>
public sealed record BossLootTable
{
    public IReadOnlyList<LootEntry> Entries { get; init; } = [];

    public sealed record LootEntry
    {
        public string? ItemId { get; init; }

        public int Min { get; init => field = Math.Max(value, 0); }

        public int Max { get; init => field = Math.Max(value, 0); }

        public float DropChance { get; init => field = Calc.Clamp01(value); } = 1;
    }
}
