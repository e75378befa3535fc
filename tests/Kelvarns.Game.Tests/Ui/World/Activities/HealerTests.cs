/*
 * Follows one healing: declining changes nothing, accepting fills the hero up and closes the
 * panels, and the healer then has to be waited for.
 */
namespace Kelvarns.Game.Tests.Ui.World.Activities;

public sealed class HealerTests : TownTest
{
    [Fact]
    public void TheHealerFillsTheHeroUpAndIsReadyAgainInTheLastMinuteOfTheWait()
    {
        Player.UpdateHeroHealthState(1);
        Game.Play("tap #HEALER\nwait Healer is ready!\ntap #Heal\ntap #CloseConfirm");
        Assert.Equal(1, Player.GetCurrentHeroHealthState());

        Game.Play("tap #Heal\ntap #HandleOnConfirm\nwait Your vitality is fully replenished.");
        Assert.Equal(Player.GetMaxHeroHealthState(), Player.GetCurrentHeroHealthState());
        Assert.False(Game.Ui.IsAnyPanelEnabled);

        Game.Restart(away: TimeSpan.FromMinutes(8.5));
        Game.Play("tap #HEALER\nwait You need to wait...\nwait 00:01:01\nwait 00:00:58");
        // The countdown is already below a minute, but the panel opened before that still offers
        // no healing. Only closing and reopening it makes the healer ready.
        Assert.Empty(Offered("Heal"));
        Game.Play("tap #Close\ntap #HEALER\nadvance 0.5\nabsent You need to wait...\nabsent 00:00");
        Assert.Equal(["Heal"], Offered("Heal"));
    }
}
