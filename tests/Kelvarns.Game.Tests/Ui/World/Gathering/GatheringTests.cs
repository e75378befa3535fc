/*
 * Plays the gathering of one resource node on a map written for the test: success, a lost roll and
 * work given up. OpenNode writes the scene, hands out tools, enters the map and taps the node, in
 * that order. The tests then compare the tools, the yield and the node's cool-down, which together
 * tell whether an attempt was spent.
 */
namespace Kelvarns.Game.Tests.Ui.World.Gathering;

public sealed class GatheringTests : MapTest
{
    private const int Yield = ItemIds.WeaponStone;
    private const int Tool = ItemIds.ArmourStone;
    private const string Node = "ResourceObject:1";

    [Fact]
    public void GatheringUsesUpTheToolsAndYieldsTheWholeCount()
    {
        // One tool where two are required: the refusal must leave it in the backpack.
        OpenNode(successChance: 100, tools: 1);
        Game.Play("wait 2m 30s\ntap #StartGathering\nwait You don't have required tools");
        Assert.Equal(1, Player.GetEqItemQty(Tool));

        Game.GiveItem(Tool);
        // Five of the ten seconds make 50%. Escape asks whether to stop, and declining lets the
        // work run on until it can be collected.
        Game.Play("tap #StartGathering\nadvance 5\nwait 50%\nkey Escape\ntap #CloseConfirm\ntap #Collect\nwait Looted 3x ");
        Assert.False(IsShown(Node));

        Game.Sync();
        Game.Restart();
        Assert.Equal((3, 0), (Player.GetEqItemQty(Yield), Player.GetEqItemQty(Tool)));
        // The node returns after 150 seconds; the range allows for up to fifty that have passed
        // since.
        Assert.InRange(MapCoolDowns.SecondsLeft(Player.resourcesTime, MapId, 1), 100, 150);
    }

    [Fact]
    public void ALostRollSpendsTheNodeAndYieldsNothing()
    {
        OpenNode(successChance: 0);

        Game.Play("tap #StartGathering\nwait Failed! Unlucky...\nabsent Collect\nkey Escape");

        // A lost roll hides the node just as a success does, but adds nothing.
        Assert.Equal((0, false, false), (Player.GetEqItemQty(Yield), IsShown(Node), Game.Ui.IsAnyPanelEnabled));
    }

    [Theory]
    [InlineData("tap #StopGathering\ntap #HandleOnConfirm")]
    [InlineData("tap #OpenQuestPanel")]
    [InlineData("tap #HandleFastTravel")]
    public void WorkThatIsGivenUpLeavesTheNodeAndAsksNothingLater(string giveUp)
    {
        // The three cases give up by the button, by opening another panel and by travelling away.
        OpenNode(successChance: 100);

        Game.Play($"tap #StartGathering\nadvance 2\n{giveUp}\nadvance 10\nabsent cancel gathering");
        Game.Ui.CloseAllPanels();
        Game.Play("advance 0.5\nabsent cancel gathering");

        // The tools are gone although the work was abandoned, while the node has no cool-down and
        // can be tried again.
        Assert.Equal((0, 0), (Player.GetEqItemQty(Tool), MapCoolDowns.SecondsLeft(Player.resourcesTime, MapId, 1)));
    }

    private void OpenNode(int successChance, int tools = 2)
    {
        // The scene has to be written before Enter loads it; the chance is the part that differs
        // between tests, and 0 or 100 makes the roll certain.
        WriteScene(Map, $$"""
            { "points": [{{string.Join(", ", Enumerable.Repeat("{ \"monsters\": [\"Cryptorat\"] }", 4))}}],
              "resources": [{ "resourceObjectName": "Vein", "resourceItem": {{Yield}}, "resourceItemCount": 3,
                "requiredTools": [{{Tool}}], "requiredToolsCount": [2],
                "gatheringTimeInSeconds": 10, "respawnTimeInSeconds": 150, "successChance": {{successChance}} }] }
            """);
        Game.GiveItem(Tool, tools);
        Enter();
        Driver.Tap($"#{Node}");
    }
}
