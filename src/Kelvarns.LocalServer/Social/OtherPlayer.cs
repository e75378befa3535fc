using Kelvarns.LocalServer.Accounts;

namespace Kelvarns.LocalServer.Social;

/// <summary>A player as others see them in camps, parties and the ranking: the main hero, and never the id or the login.</summary>
internal sealed record OtherPlayer(
    string CharacterName,
    string CharacterClass,
    int Exp,
    int AvatarId,
    int DungeonPoints,
    Dictionary<int, int> Eq,
    Dictionary<int, int> Skills,
    int[] CardDeck)
{
    /// <summary>Null for an account that has not made its character yet.</summary>
    public static OtherPlayer? Of(Profile profile) => profile is { CharacterName: { } name, CharacterClass: { } characterClass }
        ? new OtherPlayer(
            name,
            characterClass,
            profile.HeroesExp.GetValueOrDefault(Profile.MainHeroId),
            profile.AvatarId,
            profile.DungeonPoints,
            Equipment.AllSlots(profile.HeroSlotsEq.GetValueOrDefault(Profile.MainHeroId)),
            profile.Skills,
            profile.CardDeck)
        : null;
}
