/*
 * Exercises the bottom bar in the town and away from it: the buttons that open screens, fast
 * travel and the camp. ExpectArrival is shared by the travel tests and checks what a change of
 * scene must leave behind, namely the name of the way back, the right pair of buttons and no open
 * panel.
 */
namespace Kelvarns.Game.Tests.Ui.World.Hud;

public sealed class BottomBarTests : TownTest
{
    private const string Town = GameController.TownScene;

    [Fact]
    public void EachOpenerLeavesItsOwnScreenAsTheOnlyOpenOne()
    {
        (string Button, Type Screen)[] openers =
        [
            ("OpenHeroPanel", typeof(InventoryPanel)), ("OpenQuestPanel", typeof(QuestPanel)), ("OpenTavernPanel", typeof(TavernPanel)),
            ("OpenMarketPanel", typeof(MarketPanel)), ("OpenBlacksmithPanel", typeof(BlacksmithPanel)),
            ("OpenCraftingPanel", typeof(CraftingPanel)), ("OpenStorePanel", typeof(StorePanel)), ("OpenPartyPanel", typeof(PartyPanel)),
            ("OpenArtifactDungeonPanel", typeof(DungeonPanel)), ("OpenTimeRushPanel", typeof(TimeRushPanel)),
            ("OpenWorldMap", typeof(WorldLocationsPanel)), ("OpenPremiumStorePanel", typeof(PremiumStorePanel)),
            ("OpenCommunityPanel", typeof(CommunityPanel)),
        ];
        foreach (var (button, screen) in openers)
        {
            // The previous screen is deliberately left open, so each tap also has to close it.
            Game.Play($"tap #{button}\nadvance 0.5");
            Assert.IsType(screen, Assert.Single(Game.Ui.Branch().OfType<UserInterfacePanel>(), panel => panel.IsEnabled));
        }
    }

    [Fact]
    public void FastTravelGoesBackAndForthAndTheCampIsOfferedOnlyInTheTown()
    {
        TravelStep.To("Graveyard", "Old Graves");
        ExpectArrival("Graveyard", wayBack: Town);

        // Declining the question must leave the hero where they are.
        Game.Play("tap #BackToKingdom\ntap #CloseConfirm\nadvance 1");
        Assert.Equal("Graveyard", Game.SceneName);
        Game.Play("tap #BackToKingdom\ntap #HandleOnConfirm");
        ExpectArrival(Town, wayBack: "Old Graves");

        // Travelling with a panel open checks that it closes, as ExpectArrival allows none.
        Game.Play("tap #OpenQuestPanel\ntap #HandleFastTravel");
        ExpectArrival("Graveyard", wayBack: Town);
        Game.Play("tap #HandleFastTravel");
        ExpectArrival(Town, wayBack: "Old Graves");
    }

    [Fact]
    public void TheCampButtonEntersAndLeavesTheCamp()
    {
        // The camp button works for this test once the quest that introduces the camp is marked as
        // completed.
        Player.completedQuests.Add(QuestMarkers.CampIntroduced);
        Game.Play("tap #OpenQuestPanel\ntap #ToggleHouse\nadvance 1");
        Assert.True(CampController.Instance?.isInHouse);
        // Going to the camp also closes the quest panel that was open.
        Assert.False(Game.Ui.IsAnyPanelEnabled);

        Game.Play("tap #ToggleHouse\nadvance 1");
        Assert.False(CampController.Instance?.isInHouse);
    }

    /// <summary>
    /// The scene is given by its internal name, the way back by the text on the button; for the
    /// town they happen to be compared with the same constant.
    /// </summary>
    private void ExpectArrival(string scene, string wayBack)
    {
        Game.WaitForScene(scene);
        // A lookup gives an empty group for a missing name, so absent buttons can be tested
        // without an exception.
        var buttons = Sight.Tappables().ToLookup(button => button.Name);
        Assert.Contains(buttons["HandleFastTravel"].Single().Branch(), node => Sight.TextOf(node) == wayBack);
        // The camp button belongs to the town and the way home to every other scene, so exactly
        // one of the two is offered.
        Assert.Equal((scene == Town, scene != Town), (buttons.Contains("ToggleHouse"), buttons.Contains("BackToKingdom")));
        Assert.False(Game.Ui.IsAnyPanelEnabled);
    }
}
