/*
 * Prepares an account on the local server whose stored fields are computed from the shipped
 * content, so added items, places and quests are covered without editing a list. SignIn hands the
 * JSON built by Fields to the server first and only then drives the form, because the form must
 * meet an account that already has its hero. It returns once the town scene is reached.
 */
using System.Text.Json;
using Kelvarns.LocalServer;

namespace Kelvarns.Game.Tests.Robustness;

/// <summary>An account far into the game, to which every door is open.</summary>
internal static class WellOffAccount
{
    private const int Hero = PlayerCharacter.MainHeroId, Level = 60;

    /// <summary>Sets it up on the server and signs in through the form, which ends in the town.</summary>
    public static void SignIn(Journey journey, LocalGameServer server, CharacterClassType characterClass)
    {
        server.PrepareAccount(Journey.Login, Journey.Password, Fields(characterClass));
        journey.Play("tap #Continue");
        journey.CreateAccount();
        journey.WaitForScene(GameController.TownScene);
    }

    private static string Fields(CharacterClassType characterClass)
    {
        var content = new ShippedContent().Database;
        // Loot, consumables and pieces barred from equipment are dropped before grouping by slot.
        // Each slot later takes its dearest piece; on equal sell costs the last in content order
        // wins, as OrderBy is stable.
        var gear = content.gameItems.Where(item => item is { IsLootItem: false, PreventAddToEq: false, IsConsumable: false })
            .GroupBy(item => item.Type.GetSlot());
        // The unlocked camps start at 2, so a place of 5 camps lists 2, 3, 4 and 5, and a place of
        // one camp lists none. A count of zero would make Range throw.
        return JsonSerializer.Serialize(new
        {
            characterName = Journey.HeroName,
            characterClass = characterClass.ToString(),
            avatarId = 1,
            pod = nameof(PathOfDestinyType.COMBAT),
            gold = 5_000_000,
            dragonSoul = 100,
            dungeonPoints = 500,
            skillPoints = Level,
            isAutoPlay = true,
            heroesExp = new Dictionary<int, int> { [Hero] = (int)ExpCalculator.ExpToNextLevel(Level - 1) },
            heroesHealthState = new Dictionary<int, int> { [Hero] = 500 },
            heroSlotsEq = new Dictionary<int, Dictionary<int, int>>
            {
                [Hero] = gear.ToDictionary(slot => slot.Key, slot => slot.OrderBy(item => item.SellCost).Last().Id),
            },
            eqItems = content.gameItems.ToDictionary(item => item.Id, item => item.Id == ItemIds.Tokens ? 500 : item.IsLootItem ? 60 : 2),
            completedQuests = content.worldLocations.SelectMany(place => place.requireQuests).Select(quest => quest.id).Distinct()
                .Append(QuestMarkers.TutorialDone),
            unlockedBattlePoints = content.worldLocations.ToDictionary(
                place => place.locationId, place => Enumerable.Range(2, place.totalCampsCount - 1)),
        });
    }
}
