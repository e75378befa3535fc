namespace Kelvarns.Game.Tests.Robustness;

public sealed class WellOffAccountTests
{
    // A piece in another slot than its own counts for nothing, and a hero with no weapon in its hand never lands a blow.
    [Fact]
    public void TheWellOffHeroWearsEachPieceInItsOwnSlot()
    {
        using var server = new TroubledServer(seed: 1);
        using var journey = new Journey(configure: server.Install);
        WellOffAccount.SignIn(journey, server.Running, CharacterClassType.SNIPER);

        var worn = PlayerCharacter.Current.eqItemSlots;
        Assert.All(EqSlots.All, slot => Assert.Equal(slot, GameDatabase.Current.GetItemById(worn[slot])?.Type.GetSlot()));
    }
}
