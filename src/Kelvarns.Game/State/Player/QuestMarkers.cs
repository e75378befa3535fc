namespace Kelvarns.Game.State.Player;

/// <summary>Ids kept among the completed quests to remember that an introduction has been shown.</summary>
public static class QuestMarkers
{
    public const int SkillTreeIntroduced = 9993;
    public const int DragonIntroduced = 9994;
    public const int CardBattleTutorial = 9995;
    public const int SecondHeroGranted = 9996;
    public const int CampIntroduced = 9997;
    public const int TutorialDone = 9998;
}
