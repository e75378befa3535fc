namespace Kelvarns.Game.Net.Repositories;

/// <summary>Writes the lasting state of the player to the server.</summary>
public static class PlayerRepository
{
    // SEAM
    public static void InitializeLogin(bool justLogin) { }
    public static void GetBattleCampsTime() { }
    public static void UpdateGold() { }
    public static void UpdateIsAutoPlay() { }
    public static void UpdateIsTimeRushPicked() { }
    public static void UpdateSkillPoints() { }
    public static void UpdateCurrentArtifactDungeonIndex() { }
    public static void CreateCharacter() { }
    public static void UpdateArtifactMissions() { }
    public static void UpdateCurrentTimeRushIndex() { }
    public static void UpdateTimeRushMissions() { }
    public static void UpdateTimeRushRewards() { }
    public static void UpdateQuestTreasure() { }
    public static void UpdateQuest() { }
    public static void UpdateCardDeck() { }
    public static void UpdateDailyRewards() { }
    public static void UpdateBattleCampTime(int battleMapId, int battleCampId, bool isBoss) { }
    public static void UpdateHasRated() { }
    public static void UpdatePacc(int days) { }
    public static void UpdateResourcesTime(int battleMapId, int onMapId, int duration) { }
    public static void UpdateGloomsEntries() { }
    public static void UpdateHeroSlots() { }
    public static void UpdateAvailableHeroes() { }
    public static void UpdateHotkeys() { }
    public static void UpdateHealerTime() { }
    public static void UpdateGambitTime() { }
    public static void UpdateTimeRushTime() { }
    public static void UpdatePod() { }
    public static void UpdateProsperity() { }
    public static void UpdateDragonSoul() { }
    public static void UpdateDungeonPoints() { }
    public static void UpdateExp(int heroId) { }
    public static void UpdateElixirs() { }
    public static void UpdateSkills() { }
    public static void UpdateCurrentHeroHealth() { }
    public static void UpdateCurrentHeroHealth(int heroId) { }
    public static void UpdateCurrentHeroIndex() { }
    public static void UpdateBattlePoints() { }
    public static void UpdateEqSlots() { }
    public static void UpdateEqItems() { }
    public static void UpdateHeroSlotsEqItems() { }
}
