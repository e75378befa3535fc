using Kelvarns.Game.Tests.Support;

namespace Kelvarns.Game.Tests.Ui.World.Hud;

public sealed class TopBarTests : IDisposable
{
    private readonly Journey journey = Journey.NewPlayer();

    private PlayerCharacter Player => journey.Player;

    public void Dispose() => journey.Dispose();

    [Fact]
    public void The_values_follow_the_players_events()
    {
        journey.GiveGold(4321 - Player.gold);
        PlayerEvents.OnRemoveProsperity(Player.prosperity - 63);
        journey.Play("wait 4321\nwait 63/100");
        PlayerEvents.OnRemoveGold(21);
        journey.Play("wait 4300");
        PlayerEvents.OnAddExp(4, battleMapId: 0);
        journey.Play("wait 4/10");
        PlayerEvents.OnAddDragonSoul(17);
        journey.Play("wait +17\nadvance 2\nabsent +17");
    }

    [Fact]
    public void Health_comes_back_a_step_at_a_time_up_to_the_maximum_but_not_in_battle()
    {
        var maximum = Player.GetMaxHeroHealthState();
        var step = Player.GetHeroTemplate().HpRegen + Player.GetStatBonus(EqBonusType.HP_REGEN);
        var wounded = maximum - step - 1;
        Player.UpdateHeroHealthState(wounded);
        journey.Play("advance 5.9");
        Assert.Equal(wounded, Player.GetCurrentHeroHealthState());
        journey.Play("advance 2.3");
        Assert.Equal(maximum - 1, Player.GetCurrentHeroHealthState());
        journey.Play($"wait {maximum - 1}/{maximum}");

        GameController.Instance.isInBattleInstance = true;
        journey.Play("advance 20");
        Assert.Equal(maximum - 1, Player.GetCurrentHeroHealthState());

        GameController.Instance.isInBattleInstance = false;
        journey.Play($"wait {maximum}/{maximum}");
        journey.Restart();
        Assert.Equal(maximum, Player.GetCurrentHeroHealthState());
    }

    [Fact]
    public void The_portrait_brings_each_hero_of_the_team_in_turn()
    {
        const int A = PlayerCharacter.MainHeroId, B = 1, C = 777;
        GameDatabase.Current.heroTemplates.Add(new HeroTemplate { CharacterId = C, Name = "Third", Hp = 50 });
        Player.heroSlots = [A, 0, 0];
        ExpectTurns([A, 0, 0]);
        Assert.False(journey.Ui.IsAnyPanelOpened());

        Recruit(B, slot: 1);
        ExpectTurns([B, A, 0], [A, B, 0]);
        Recruit(C, slot: 2);
        ExpectTurns([B, A, C], [C, A, B], [A, C, B], [B, C, A]);

        journey.Ui.GetUserInterfaceTopBar().ChangeHero();
        journey.Ui.GetUserInterfaceTopBar().ChangeHero();
        Assert.Equal([C, B, A], Player.heroSlots);
        journey.Play("wait Third");
    }

    private void Recruit(int heroId, int slot)
    {
        Player.AddNewHero(heroId);
        Player.ChangeHeroSlot(heroId, slot);
    }

    private void ExpectTurns(params int[][] turns)
    {
        foreach (var slots in turns)
        {
            journey.Play("tap #ChangeHero\nadvance 0.2");
            Assert.Equal(slots, Player.heroSlots);
            Assert.Equal(slots[0], Player.currentHeroId);
        }
    }
}
