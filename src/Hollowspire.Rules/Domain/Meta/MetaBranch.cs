namespace Hollowspire.Domain.Meta;

/// <summary>The sin that a node of the shard tree belongs to.</summary>
public enum MetaBranch
{
    None,
    Sloth,
    Greed,
    Gluttony,
    Wrath,
    Lust,
    Pride,
    Envy,
}
