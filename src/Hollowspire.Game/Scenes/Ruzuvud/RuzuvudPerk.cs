using Hollowspire.Domain.Ruzuvud;

namespace Hollowspire.Scenes.Ruzuvud;

/// <summary>A perk's card as it is printed: its picture, name and what it truly does, in English and Russian.</summary>
internal sealed record RuzuvudPerk(RuzuvudPerkId Id, string Art, (string En, string Ru) Name, (string En, string Ru) Description);
