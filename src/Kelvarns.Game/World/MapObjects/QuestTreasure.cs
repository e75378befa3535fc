using Kelvarns.Game.State.Rules.Claims;

namespace Kelvarns.Game.World.MapObjects;

/// <summary>A chest that opens once. It stands open for the rest of that visit and is gone on the next.</summary>
public sealed class QuestTreasure : MapObject
{
    private readonly TreasureQuest questData;

    public QuestTreasure(TreasureQuest quest)
        : base($"{nameof(QuestTreasure)}:{quest.questId}", "art:objects/chest-closed")
    {
        questData = quest;
        SetPlate(new NamePlate("icon:locked-chest", "Treasure"));
        SetPresent(!IsClaimed);
    }

    private bool IsClaimed => Player.IsQuestTreasureClaimed(questData.questId);

    public void OnClick()
    {
        if (IsClaimed)
        {
            Notifications.SetNotification("Your quest is complete, a chapter of darkness closed.", NotificationType.ERROR);
            return;
        }

        ClaimQuestTreasure.Exec(questData);
        if (IsClaimed)
        {
            Picture = "art:objects/chest-open";
        }
    }

    protected override void OnTapped() => OnClick();
}
