/*
 * Checks the things on a map besides its battle points: a chest, a resource node and a warp
 * portal. Each test prepares the player, enters the map and taps the object by name, then looks at
 * what was given or where the player has come to.
 */
namespace Kelvarns.Game.Tests.World;

public sealed class MapObjectTests : MapTest
{
    [Fact]
    public void AChestOpensOnceWhenEnoughCampsAreUnlockedAndIsGoneOnTheNextVisit()
    {
        Enter();
        AssertRefused("#QuestTreasure:770", "You need to unlock 2 Battle Camps");

        // Camp 1 counts without an entry, so adding camp 2 makes the two that the chest asks for.
        Unlock(2);
        Driver.Tap("#QuestTreasure:770");
        Game.Ui.CloseAllPanels();
        // On the same visit the opened chest is still there and refuses; it disappears when the
        // map is entered again.
        AssertRefused("#QuestTreasure:770", "Your quest is complete");
        Enter();

        Assert.Equal(3, Player.GetEqItemQty(1074));
        Assert.False(IsShown("QuestTreasure:770"));
    }

    [Fact]
    public void AResourceNodeComesBackAfterItsTimeAndStays()
    {
        Player.MarkResourceTime(1, MapId, 6);
        Enter();

        Driver.Advance(3);
        GlanceAtAPanel();
        Assert.False(IsShown("ResourceObject:1"));
        // The node needs 6 seconds: after 3 it is still missing, and after 6.5 it is back, even
        // with a panel in between.
        Driver.Advance(3.5f);
        GlanceAtAPanel();
        Assert.True(IsShown("ResourceObject:1"));

        Driver.Tap("#ResourceObject:1");
        Assert.True(Game.Ui.GetResourcePopup().IsEnabled);
    }

    [Fact]
    public void APortalAsksFirstAndLeavesTheRememberedPlacesAlone()
    {
        TravelStep.To(Map, Map);
        Game.WaitForScene(Map);

        Game.Play("tap #WarpPortal:Kingdom\nwait Are you sure to use Warp Portal?\ntap #CloseConfirm\nadvance 1");
        Assert.Equal(Map, Game.SceneName);
        Game.Play("tap #WarpPortal:Kingdom\ntap #HandleOnConfirm");
        Game.WaitForScene("Kingdom");

        // The portal moved the player to Kingdom, but the current location is still the map and
        // the last one still Kingdom, as the journey left them.
        Assert.Equal((Map, "Kingdom"), (GameController.Instance.currentLocationSceneName, GameController.Instance.lastLocationSceneName));
    }
}
