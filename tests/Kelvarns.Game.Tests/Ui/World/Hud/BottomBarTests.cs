using Kelvarns.Game.Tests.Support;
using Kelvarns.Playtest;

namespace Kelvarns.Game.Tests.Ui.World.Hud;

public sealed class BottomBarTests : IDisposable
{
    private const string Town = GameController.TownScene;
    private readonly Journey journey = Journey.NewPlayer();

    public void Dispose() => journey.Dispose();

    [Fact]
    public void Each_opener_leaves_its_own_screen_as_the_only_open_one()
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
            journey.Play($"tap #{button}\nadvance 0.5");
            Assert.IsType(screen, Assert.Single(journey.Ui.Branch().OfType<UserInterfacePanel>(), panel => panel.IsEnabled));
        }
    }

    [Fact]
    public void Fast_travel_goes_back_and_forth_and_the_camp_is_offered_only_in_the_town()
    {
        TravelStep.To("Graveyard", "Old Graves");
        ExpectArrival("Graveyard", wayBack: Town);

        journey.Play("tap #BackToKingdom\ntap #CloseConfirm\nadvance 1");
        Assert.Equal("Graveyard", journey.SceneName);
        journey.Play("tap #BackToKingdom\ntap #HandleOnConfirm");
        ExpectArrival(Town, wayBack: "Old Graves");

        journey.Play("tap #OpenQuestPanel\ntap #HandleFastTravel");
        ExpectArrival("Graveyard", wayBack: Town);
        journey.Play("tap #HandleFastTravel");
        ExpectArrival(Town, wayBack: "Old Graves");
    }

    [Fact]
    public void The_camp_button_enters_and_leaves_the_camp()
    {
        journey.Player.completedQuests.Add(QuestMarkers.CampIntroduced);
        journey.Play("tap #OpenQuestPanel\ntap #ToggleHouse\nadvance 1");
        Assert.True(CampController.Instance?.isInHouse);
        Assert.False(journey.Ui.IsAnyPanelEnabled);

        journey.Play("tap #ToggleHouse\nadvance 1");
        Assert.False(CampController.Instance?.isInHouse);
    }

    private void ExpectArrival(string scene, string wayBack)
    {
        journey.WaitForScene(scene);
        var buttons = Sight.Tappables().ToLookup(button => button.Name);
        Assert.Contains(buttons["HandleFastTravel"].Single().Branch(), node => Sight.TextOf(node) == wayBack);
        Assert.Equal((scene == Town, scene != Town), (buttons.Contains("ToggleHouse"), buttons.Contains("BackToKingdom")));
        Assert.False(journey.Ui.IsAnyPanelEnabled);
    }
}
