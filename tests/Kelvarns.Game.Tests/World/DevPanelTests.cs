/*
 * Checks the shortcuts of the developer's map: opening the alehouse, jumping to a location by its
 * scene name and fighting at a point that is neither unlocked nor paid for.
 */
namespace Kelvarns.Game.Tests.World;

public sealed class DevPanelTests() : MapTest(dev: true)
{
    [Fact]
    public void TheDeveloperOpensTheAlehouseTravelsAndFightsALockedPointWithoutProsperity()
    {
        Driver.Tap("#OpenAlehouse");
        Assert.True(Game.Ui.GetWitchingAlehousePanel().IsEnabled);
        Game.Ui.CloseAllPanels();

        Driver.Tap("#Graveyard");
        Game.WaitForScene("Graveyard");
        // With no prosperity and nothing unlocked, an ordinary player would be refused at point 3.
        Player.prosperity = 0;
        Driver.Tap("#BattlePoint:3");
        WaitForBattle();

        var game = GameController.Instance;
        Assert.Equal(("Graveyard", "Kingdom"), (game.currentLocationDisplayName, game.lastLocationDisplayName));

        // The battle has to be dropped before the next location can be chosen on the map.
        DropBattle();
        Driver.Tap("#VuzedusGateDesert");
        Game.WaitForScene("VuzedusGateDesert");
        var desert = Assert.Single(Catalogue.worldLocations, location => location.sceneName == "VuzedusGateDesert");
        Assert.Equal(desert.locationName, game.currentLocationDisplayName);
    }
}
