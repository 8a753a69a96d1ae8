namespace Hollowspire.Domain.Meta;

/// <summary>A node of the shard tree and its level, as saved.</summary>
public record struct MetaLevelEntry(string? Id, int Level);
