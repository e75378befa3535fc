namespace Kelvarns.Game.Ui.World.Quests;

/// <summary>What a quest or a chest has given.</summary>
public sealed class QuestRewardsPopup : UserInterfacePanel
{
    // SEAM
    public void SetInfoAndOpen(TreasureQuest treasureQuest) { }
}
