/*
 * Writes progress straight into the current player's data instead of playing for it. Furnish is
 * the entry point and needs a running game with a current player and a loaded catalogue. It sets
 * the scalars, calls the helpers for places, skills and items, fills the hero slots and refreshes
 * the top bar last, so that the bar shows the finished values.
 */
namespace Kelvarns.Game.Tests.Looks;

/// <summary>Turns a new player into one who is half-way through the game and short of nothing.</summary>
public static class MidGameAccount
{
    public const int Level = 24;

    private static GameDatabase Catalogue => GameDatabase.Current;

    private static PlayerCharacter Player => PlayerCharacter.Current;

    public static void Furnish(Journey game)
    {
        (Player.hasRated, Player.prosperity, Player.dragonSoul, Player.dungeonPoints, Player.skillPoints) = (true, 84, 35, 1240, 2);
        Player.completedQuests.AddRange([QuestMarkers.DragonIntroduced, QuestMarkers.SecondHeroGranted, QuestMarkers.SkillTreeIntroduced]);
        game.GiveGold(128_500);
        Explore(Catalogue.worldLocations.Take(4));
        LearnSkills();
        FillBackpack();
        // Index counts from 0, so the two recruits go to slots 1 and 2 and slot 0 stays as it was.
        // They must be in place before the next loop, which goes through the slots.
        foreach (var (place, recruit) in Catalogue.heroTemplates.Where(hero => !hero.IsCharacterHero()).Take(2).Index())
        {
            Player.AddNewHero(recruit.CharacterId);
            Player.ChangeHeroSlot(recruit.CharacterId, place + 1);
        }

        foreach (var hero in Player.heroSlots)
        {
            // Puts the hero six tenths of the way between two thresholds, clear of both: 1000 and
            // 2000 would give 1600.
            Player.heroesExp[hero] = (int)float.Lerp(ExpCalculator.ExpToNextLevel(Level - 1), ExpCalculator.ExpToNextLevel(Level), 0.6f);
            Player.heroesHealthState[hero] = 150;
        }

        Player.UpdateHeroHealthState(Player.GetMaxHeroHealthState());
        game.Ui.UpdateTopBar();
    }

    private static void Explore(IEnumerable<WorldLocation> locations)
    {
        foreach (var location in locations)
        {
            Player.completedQuests.AddRange(location.requireQuests.Select(quest => quest.id));
            // The second argument is a count, so five camps give 2, 3 and 4, without the first and
            // the last. Two camps give an empty list, and fewer would make Range throw.
            Player.unlockedBattlePoints[location.locationId] = [.. Enumerable.Range(2, location.totalCampsCount - 2)];
        }
    }

    private static void LearnSkills()
    {
        // A class without a skill tree gets no skills rather than an error.
        var rows = Catalogue.GetSkillTreeTemplate(Player.characterClass)?.skillTreeRowTemplates ?? [];
        foreach (var skill in rows.Take(6).Select(row => row.skill))
        {
            Player.skills[skill.id] = Math.Min(5, skill.maxLevel);
            // Passive skills are learned but kept out of the deck, and cards already in it count
            // towards the three.
            if (!skill.isPassive && Player.cardDeck.Count < 3)
            {
                Player.cardDeck.Add(skill.id);
            }
        }
    }

    private static void FillBackpack()
    {
        // The limits on damage and health keep out gear too strong for this stage of the game.
        var found = Catalogue.gameItems.FindAll(item => item.Quality != EqItemQuality.ARTIFACT && item.Damage <= 32 && item.Hp <= 110);
        // The amount follows from the id, so it is the same on each run and lies between 1 and 40:
        // id 10 gives 70 % 40 + 1 = 31. Other items come singly.
        found.ForEach(item => Player.eqItems[item.Id] = item.IsUsable || item.IsLootItem ? 1 + (item.Id * 7 % 40) : 1);
        Player.eqItems[ItemIds.Tokens] = 120;
        found.Where(item => item.IsHealItem).Take(2).ToList().ForEach(potion => PlayerEvents.OnAddToHotkey(potion.Id));
        var gear = found.Where(
            item => !item.IsConsumable && item.Damage + item.Hp + item.Shield > 0 && !item.IsUsable && item.AttackType != AttackType.RANGE);
        // DistinctBy keeps the first item of each slot, so the sorting must come before it. Damage
        // decides and health only breaks ties: 30 and 0 beats 29 and 100.
        foreach (var best in gear.OrderByDescending(item => (item.Damage, item.Hp)).DistinctBy(item => item.Type.GetSlot()))
        {
            Player.eqItemSlots[best.Type.GetSlot()] = 0;
            PlayerEvents.OnAddItemToEq(EqItem.Of(best.Id));
        }
    }
}
