/*
 * Shows the rewards of a treasure quest in a dialog that only displays them; whatever grants the
 * items must do so elsewhere.
 */
namespace Kelvarns.Game.Ui.World.Quests;

/// <summary>Lists what a chest has just given.</summary>
public sealed class QuestRewardsPopup : UserInterfacePanel
{
    private readonly ItemTiles rewardsContainer = new(justify: Align.Center);

    public QuestRewardsPopup() => Content = new Dialog("Treasure")
    {
        new Column
        {
            new Emblem("art:objects/chest-open", size: 160, halo: Theme.GoldBar.Top),
            new Label("The lock gives way. All of this is yours.", TextStyle.Message),
            rewardsContainer.On(Theme.Well).Pad(Theme.Gap),
            new Button("OK", Close, ButtonStyle.Primary) { Name = "CloseRewards", Shortcut = Key.Enter }.At(Anchor.Center),
        },
    };

    /// <summary>
    /// Fills the tiles before opening, replacing those of the previous chest. The rewards and their
    /// counts are matched by position.
    /// </summary>
    public void SetInfoAndOpen(TreasureQuest treasureQuest)
    {
        rewardsContainer.Show(treasureQuest.rewards, treasureQuest.rewardsCount);
        Open();
    }
}
