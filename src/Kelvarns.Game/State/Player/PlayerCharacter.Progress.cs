namespace Kelvarns.Game.State.Player;

// How far the player has come on the maps, in quests and in skills.
public sealed partial class PlayerCharacter
{
    public const int BattlePointCoolDown = 120;
    public const int BossCoolDown = 3600;

    /// <summary>Unlocks the battle point after the one just won, if the map has it.</summary>
    public void UnlockBattlePoint(int currentBattlePointId, IReadOnlyCollection<int> mapBattlePointIds, int battleMapId)
    {
        if (mapBattlePointIds.Count == 0)
        {
            return;
        }

        var unlocked = GetMapEntry(unlockedBattlePoints, battleMapId);
        var next = currentBattlePointId + 1;
        if (mapBattlePointIds.Contains(next) && !unlocked.Contains(next))
        {
            unlocked.Add(next);
            PlayerRepository.UpdateBattlePoints();
        }
    }

    public int GetUnlockedBattlePointsCountInBattleMap(int battleMapId) =>
        1 + (unlockedBattlePoints.GetValueOrDefault(battleMapId)?.Count ?? 0);

    /// <summary>Starts a battle point's cool-down. Those of a forgotten dungeon have none.</summary>
    public void MarkBattleCampTime(int currentBattlePointId, int battleMapId, bool isBoss)
    {
        if (BattleMapController.Instance?.currentBattleMapConfiguration is { isForgottenDungeon: true })
        {
            return;
        }

        GetMapEntry(battleCampsTime, battleMapId)[currentBattlePointId] = isBoss ? BossCoolDown : BattlePointCoolDown;
        PlayerRepository.UpdateBattleCampTime(battleMapId, currentBattlePointId, isBoss);
    }

    public void MarkResourceTime(int onMapId, int battleMapId, int duration)
    {
        GetMapEntry(resourcesTime, battleMapId)[onMapId] = duration;
        PlayerRepository.UpdateResourcesTime(battleMapId, onMapId, duration);
    }

    /// <summary>The tier of the location with the highest id that the player has won in, or else of location 1.</summary>
    public int GetLastUnlockedLocationTier() =>
        unlockedBattlePoints.Keys.Where(mapId => mapId > 1).Append(1).Select(Database.GetWorldLocation).OfType<WorldLocation>()
            .MaxBy(location => location.locationId)?.tier ?? 0;

    public ArtifactDungeonTier? GetCurrentArtifactDungeonTier() =>
        Database.artifactDungeonTiers.FindLast(tier => tier.fromLevel <= GetCurrentHeroLevel());

    public bool IsQuestCompleted(int questId) => completedQuests.Contains(questId);

    /// <summary>Records a quest, or one of the <see cref="QuestMarkers"/>, and tells the server.</summary>
    public void MarkQuestCompleted(int questId)
    {
        completedQuests.Add(questId);
        PlayerRepository.UpdateQuest();
    }

    public bool IsUnlocked(WorldLocation location) => location.requireQuests.TrueForAll(quest => IsQuestCompleted(quest.id));

    public bool IsQuestTreasureClaimed(int questId) => claimedQuestTreasures.Contains(questId);

    /// <summary>Spends a point on a skill. The caller checks the points and the skill's highest level.</summary>
    public void LearnSkill(int skillId)
    {
        skillPoints = Math.Max(0, skillPoints - 1);
        skills = new(skills) { [skillId] = GetSkillLevel(skillId) + 1 };
        PlayerRepository.UpdateSkills();
        PlayerRepository.UpdateSkillPoints();
    }

    public int GetSkillLevel(int skillId, IReadOnlyDictionary<int, int>? forceSkills = null) =>
        (forceSkills ?? skills).GetValueOrDefault(skillId);

    private static T GetMapEntry<T>(Dictionary<int, T> maps, int battleMapId) where T : new() =>
        maps.TryGetValue(battleMapId, out var entry) ? entry : maps[battleMapId] = new T();
}
