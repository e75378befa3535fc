/*
 * Shows a forgotten dungeon's boss, price and drops, and offers two ways in. The button calls
 * EnterDungeon without force, so the entrance items are checked; a won gambit calls it with force,
 * which skips that check. Both ways ask for confirmation first and act on the template that Open
 * stored.
 */
namespace Kelvarns.Game.Ui.World.Dungeons;

/// <summary>The entrance of a forgotten dungeon, which opens for its price in items or for a won gambit.</summary>
public sealed class ForgottenDungeonPanel : UserInterfacePanel
{
    private readonly Lair lair = new();
    private readonly Label dungeonNameText = new(TextStyle.Title);
    private readonly ItemTiles entranceCostItemsContainer = new();
    private readonly ItemTiles rewardCostItemsContainer = new();
    private readonly DestinyGambitWidget destinyGambitWidget;
    private DungeonTemplate currentDungeonTemplate = new();

    public ForgottenDungeonPanel()
    {
        destinyGambitWidget = new DestinyGambitWidget { difficulty = DiceRollDifficulty.HIGH, OnWinAction = OnGambit };
        // The widget's name comes from the method's name, so renaming the method also changes what
        // the button is found by.
        var enterButton = new Button("Enter the dungeon", () => EnterDungeon(force: false), ButtonStyle.Primary)
            .Named(nameof(EnterDungeon));
        Content = Dialog.Full("Forgotten Dungeon", new Row(Theme.LargeGap)
        {
            lair.Grow(),
            new Column
            {
                dungeonNameText,
                new Label("No hired sword will follow you down these steps.", TextStyle.Body.Centered),
                new Section("Entrance cost") { entranceCostItemsContainer }.On(Theme.Well).Pad(Theme.Gap),
                new Section("Each camp may drop") { rewardCostItemsContainer }.On(Theme.Well).Pad(Theme.Gap),
                new Spacer(),
                new Row(justify: Align.Center) { destinyGambitWidget, enterButton },
            }.Wide(480),
        });
    }

    public void Open(DungeonTemplate dungeonTemplate)
    {
        // EnterDungeon reads this field later, when the player confirms, so it has to be set on
        // every opening.
        currentDungeonTemplate = dungeonTemplate;
        dungeonNameText.Text = dungeonTemplate.name;
        lair.Show(dungeonTemplate.sceneName, dungeonTemplate.bossTemplate);
        // Items and counts travel as two separate lists; the check and the taking in EnterDungeon
        // use the same pair.
        entranceCostItemsContainer.Show(dungeonTemplate.enterCostItems, dungeonTemplate.enterCostItemsCount);
        rewardCostItemsContainer.ShowDrops(dungeonTemplate.eachCampRewards, dungeonTemplate.eachCampRewardsChance);
        destinyGambitWidget.SetVisibility();
        Open();
    }

    private void OnGambit(bool isWin)
    {
        // A lost gambit changes nothing here, and the entrance by items stays open.
        if (isWin)
        {
            EnterDungeon(force: true);
        }
    }

    private void EnterDungeon(bool force) => Notifications.Confirm("Are you sure to enter Forgotten Dungeon?", () =>
    {
        var dungeon = currentDungeonTemplate;
        // Checked after the confirmation, so it is the stock at that moment that counts. Force or
        // the development state passes without looking at it.
        if (!force && !AppVersionManager.isDevState && !ItemStacks.AreHeld(dungeon.enterCostItems, dungeon.enterCostItemsCount))
        {
            Notifications.SetNotification("You don't have enough of required entrance items.", NotificationType.ERROR);
            return;
        }

        // A won gambit asks its question over the dice table, which would otherwise go on covering the battle.
        if (DiceRollController.Instance is { Active: true } table)
        {
            table.CloseTable();
        }

        ItemStacks.Take(dungeon.enterCostItems, dungeon.enterCostItemsCount);
        // The empty list means that nobody is rented, in keeping with the line shown under the
        // dungeon's name.
        DungeonController.Enter(dungeon, []);
    });
}
