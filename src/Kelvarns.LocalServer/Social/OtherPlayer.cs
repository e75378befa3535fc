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
    /// <summary>A deck holds at most three cards.</summary>
    public const int MostCards = 3;

    /// <summary>Well above the skills of a class's tree, so that a list cannot be swollen with made-up ones.</summary>
    public const int MostSkills = 32;

    /// <summary>Null for an account that has not made its character yet. The listing holds only what the game can use.</summary>
    public static OtherPlayer? Of(Profile profile) => profile is { CharacterName: { } name, CharacterClass: { } characterClass }
        ? new OtherPlayer(
            PlainText.Clean(name),
            characterClass,
            profile.HeroesExp.GetValueOrDefault(Profile.MainHeroId),
            profile.AvatarId,
            profile.DungeonPoints,
            Equipment.AllSlots(profile.HeroSlotsEq.GetValueOrDefault(Profile.MainHeroId)),
            UsableSkills(profile),
            [.. profile.CardDeck.Take(MostCards)])
        : null;

    /// <summary>The skills of the deck's cards first, since those are played, and then the lowest ids.</summary>
    private static Dictionary<int, int> UsableSkills(Profile profile) => profile.Skills
        .OrderBy(skill => !profile.CardDeck.Take(MostCards).Contains(skill.Key))
        .ThenBy(skill => skill.Key)
        .Take(MostSkills)
        .ToDictionary();
}
