/*
 * Shows one location under a banner with its status, camp progress and level cap, then its
 * required quests and completion reward where it has them. The whole layout is built in the
 * constructor from the player's state at that moment, so later progress needs a new widget.
 * Claiming raises a quest event, while the open button checks access and then hands the location
 * to the preview panel.
 */
namespace Kelvarns.Game.Ui.World.Travel;

/// <summary>A location's progress, level cap, required quests and reward, with the way on to its preview.</summary>
public sealed class WorldLocationWidget : Column
{
    private const float BannerHeight = 200;

    private readonly WorldLocation location;

    public WorldLocationWidget(WorldLocation worldLocation)
    {
        location = worldLocation;
        // A hero at the cap still fits: with a cap of 10, level 10 is good and level 11 is
        // outgrown. A cap of 0 also counts as outgrown for a hero above level 0, but the label is
        // then inactive.
        var isOutgrown = location.maxLevel < Player.GetCurrentHeroLevel();
        var maxLevelText = new Label(Texts.Format("Max level: {0}", location.maxLevel), TextStyle.Value)
        {
            Color = isOutgrown ? Theme.Bad : Theme.Good,
            Background = isOutgrown ? Theme.Alarm : Theme.Pill,

            // A cap of 0 is no cap.
            Active = location.maxLevel > 0,
        };
        Add(new Widget
        {
            new Image(MapBadgeWidget.StatusOf(location).Picture, Theme.SmallTile).Pad(Theme.Gap).On(Theme.Pill).At(Anchor.TopLeft),
            new Row { new CampProgress(location).Wide(320), new Spacer(), maxLevelText.Pad(Theme.Gap, 4).At(Anchor.Bottom) }
                .At(Anchor.AcrossBottom),
        }.On(new FramedPicture(location.backgroundImage)).Pad(Theme.Gap).Tall(BannerHeight));

        // The row is added empty and filled below, so a location with neither quests nor a reward
        // leaves it without sections.
        var sections = Add(new Row());
        if (location.requireQuests.Count > 0)
        {
            sections.Add(Boxed("Required quests", new Column(Theme.SmallGap).Holding(location.requireQuests.Select(QuestLine))));
        }

        if (location.rewardsQuest is { } rewardsQuest)
        {
            sections.Add(Boxed("Completion reward", Rewards(rewardsQuest)));
        }

        Add(new Button("Open location", OpenLocation, ButtonStyle.Primary).At(Anchor.Center));
    }

    private static PlayerCharacter Player => PlayerCharacter.Current;

    private static Section Boxed(string heading, Widget body) => new Section(heading) { body }.On(Theme.Well).Pad(Theme.Gap).Grow();

    private static LocationQuestInfoWidget QuestLine(Quest quest) => new(quest);

    /// <summary>
    /// Compares the player's unlocked camps on this map with the location's total; 4 of 5 keeps the
    /// reward from being claimed.
    /// </summary>
    private bool AreBattleCampsCompleted() =>
        Player.GetUnlockedBattlePointsCountInBattleMap(location.locationId) == location.totalCampsCount;

    /// <summary>
    /// Has three states: a claimed reward shows the completed mark, an unclaimed one with its camps
    /// done shows the claim button, and otherwise the items stand alone.
    /// </summary>
    private Row Rewards(Quest quest)
    {
        var claimed = Player.IsQuestCompleted(quest.id);
        var claimButton = new Button("Claim", ClaimRewards, icon: "icon:open-chest") { Name = nameof(ClaimRewards) };
        claimButton.Active = !claimed && AreBattleCampsCompleted();
        return new Row(Theme.SmallGap)
        {
            new ItemTiles(Theme.SmallTile).Grow().With(tiles => tiles.Show(quest.rewardItems, quest.rewardItemsCount)),
            claimButton,
            new IconValue(Icons.Done, "Completed!") { Active = claimed },
        };

        void ClaimRewards() => PlayerEvents.OnCompleteQuest(quest);
    }

    private void OpenLocation()
    {
        // A locked location stops here with an error message, except in the developer state, which
        // lets it through.
        if (!Player.IsUnlocked(location) && !AppVersionManager.isDevState)
        {
            NotificationController.Instance.SetNotification("Not so fast Kelvarn, complete require quests first!", NotificationType.ERROR);
            return;
        }

        // This closes the location popup, so that it does not stay open along with the preview.
        UserInterfaceController.Instance.GetWorldLocationPanel().CloseAllMapBadges();
        UserInterfaceController.Instance.GetWorldLocationPreviewPanel().SetInfo(location);
    }
}
