/*
 * Splits experience evenly over the filled hero slots, and Grant credits, announces and syncs each
 * hero's share. Exec gathers Grant's results, so the level-up effect is spawned once however many
 * heroes rose. A rise of the main hero goes on to GrantSkillPoints, which pays the points. The
 * missions are told the full entry value, not the shares.
 */
namespace Kelvarns.Game.State.Rules.Currency;

/// <summary>Shares experience among the team and announces level-ups.</summary>
public static class AddExpEvent
{
    public static void Exec(int entryValue, int battleMapId)
    {
        var player = PlayerCharacter.Current;
        // 0 stands for no cap, both when no map is given and when the location is not found.
        var maxLevel = battleMapId > 0 ? GameDatabase.Current.GetWorldLocation(battleMapId)?.maxLevel ?? 0 : 0;
        var team = player.heroSlots.FindAll(heroId => heroId > 0);
        var anyLevelUp = false;
        foreach (var heroId in team)
        {
            // The share of a hero who has outgrown the location goes to nobody.
            if (player.GetHeroTemplate(heroId) is { } hero && (maxLevel <= 0 || player.GetCurrentHeroLevel(heroId) <= maxLevel))
            {
                // Integer division with a floor of 1: 100 among 3 heroes gives 33 each, and 2
                // among 3 gives 1 each. The |= does not short-circuit, so Grant still runs after
                // an earlier hero's level-up.
                anyLevelUp |= Grant(player, hero, Math.Max(1, entryValue / team.Count));
            }
        }

        if (anyLevelUp)
        {
            UserInterfaceController.Instance.SpawnLevelUpEffect();
        }

        MissionProgress.Report(ArtifactDungeonMissionType.EXP, entryValue);
    }

    /// <returns>Whether the hero rose in level. A gain that crosses several levels pays a skill point for each of them.</returns>
    private static bool Grant(PlayerCharacter player, HeroTemplate hero, int share)
    {
        var name = hero.GetHeroDisplayName();
        // Must be read before the gain, since the rise is found by comparing the two levels.
        var level = player.GetCurrentHeroLevel(hero.CharacterId);
        player.IncrementExp(hero.CharacterId, share);
        NotificationController.Instance.SetNotification(Texts.Format("{0} +{1} exp.", name, share), NotificationType.INFO);

        var newLevel = player.GetCurrentHeroLevel(hero.CharacterId);
        var isLevelUp = newLevel > level;
        if (isLevelUp)
        {
            var text = Texts.Format(
                "From the depths of darkness, {0} rise. Level {1} achieved, now {2}. Your power grows!", name, level, newLevel);
            NotificationController.Instance.SetNotification(text, NotificationType.SUCCESS);
            if (hero.IsCharacterHero())
            {
                GrantSkillPoints(player, newLevel - level);
            }
        }

        PlayerRepository.UpdateExp(hero.CharacterId);
        return isLevelUp;
    }

    private static void GrantSkillPoints(PlayerCharacter player, int points)
    {
        NotificationController.Instance.SetNotification("You have unlocked Skill Point!", NotificationType.SUCCESS);
        player.skillPoints = int.CreateSaturating((long)player.skillPoints + points);
        PlayerRepository.UpdateSkillPoints();
        // Past this check the skill tree is opened for the player, and the marker set last keeps
        // that to one time.
        if (player.IsQuestCompleted(QuestMarkers.SkillTreeIntroduced))
        {
            return;
        }

        var inventory = UserInterfaceController.Instance.GetInventoryPanel();
        inventory.Open();
        inventory.OpenSkillTree();
        player.MarkQuestCompleted(QuestMarkers.SkillTreeIntroduced);
    }
}
