/*
 * Shows a quest's objectives beside its rewards and lets the player trade one for the other.
 * SetInfo fills every part from the quest and opens the panel, so callers need no separate Open.
 * The button leads to Complete, which checks the level and the items, asks for confirmation and
 * only then reports the quest through PlayerEvents and closes. The panel itself moves no items or
 * gold.
 */
namespace Kelvarns.Game.Ui.World.Quests;

/// <summary>One quest, where its objective items are exchanged for its rewards.</summary>
public sealed class QuestPreviewPanel : UserInterfacePanel
{
    private readonly Widget head = new();
    private readonly ItemTiles objectiveItemsContainer = new(justify: Align.Center);
    private readonly ItemTiles rewardItemsContainer = new(justify: Align.Center);
    private readonly IconValue rewardGoldText = new(Icons.Gold);
    private readonly IconValue rewardExpText = new(Icons.Experience);
    private readonly IconValue rewardProsperityText = new(Icons.Prosperity);
    private readonly Button completeQuestButton;
    /// <summary>
    /// Starts as an empty quest rather than null, so Complete needs no null check.
    /// </summary>
    private Quest currentQuest = new();

    public QuestPreviewPanel()
    {
        completeQuestButton = new Button("Complete quest", Complete, ButtonStyle.Primary);
        var pay = new Row(Theme.Gap, Align.Center) { rewardGoldText, rewardExpText, rewardProsperityText };
        var bargain = new Row
        {
            Side("Objectives", objectiveItemsContainer),
            new Image("icon:trade/leather", Theme.SmallTile),
            Side("Rewards", new Column { rewardItemsContainer, pay.Pad(Theme.Gap, Theme.SmallGap).On(Theme.Pill).At(Anchor.Center) }),
        };
        Content = new Dialog("Quest", Dialog.Medium)
        {
            new Column { head, bargain.On(new Parchment()).Pad(Theme.LargeGap), completeQuestButton.At(Anchor.Center) },
        };
    }

    public void SetInfo(Quest quest)
    {
        currentQuest = quest;
        // A new widget each time, because QuestWidget reads the quest's state only in its
        // constructor. It gets no tap action, as the preview is already open.
        head.Fill([new QuestWidget(quest)]);
        // A completed quest can still be viewed, but without the button that would hand it in
        // again.
        completeQuestButton.Active = !Player.IsQuestCompleted(quest.id) && !quest.isHiddenInQuestPanel;
        rewardGoldText.Label.Text = Texts.Number(quest.rewardGold);
        rewardExpText.Label.Text = Texts.Number(quest.rewardExp);
        rewardProsperityText.Label.Text = $"+{Texts.Number(quest.rewardProsperity)}";
        // Items and counts travel as two lists, here and in the rewards below, so they must match
        // by position.
        objectiveItemsContainer.ShowRequirements(quest.lootItems, quest.lootItemsCount);
        rewardItemsContainer.Show(quest.rewardItems, quest.rewardItemsCount);
        // Hides the item area for a quest that pays no items; the gold, experience and prosperity
        // below it stay.
        rewardItemsContainer.Active = quest.rewardItems.Count > 0;
        Open();
    }

    private static Column Side(string heading, Widget goods) =>
        new Column { new Label(heading, TextStyle.Heading) { Color = Parchment.Ink }, new Column(justify: Align.Center) { goods }.Grow() }
            .Tall(164).Grow();

    /// <summary>
    /// The level is checked before the items, so a player who lacks both is told about the level
    /// only.
    /// </summary>
    private void Complete()
    {
        // The confirmation runs later, so it holds on to this quest; reading the field then could
        // hand in another one if SetInfo had been called meanwhile.
        var quest = currentQuest;
        if (Player.GetAccountLevel() < quest.fromLevel)
        {
            Notifications.SetNotification(
                Texts.Format("Your account level is too low. You need at least {0} account level to complete this quest.", quest.fromLevel),
                NotificationType.ERROR);
        }
        else if (!ItemStacks.AreHeld(quest.lootItems, quest.lootItemsCount))
        {
            Notifications.SetNotification("You cannot finish quest yet. Collect all items first!", NotificationType.ERROR);
        }
        else
        {
            Notifications.Confirm("Are you sure to exchange quest objective items for rewards?", () =>
            {
                PlayerEvents.OnCompleteQuest(quest);
                Close();
            });
        }
    }
}
