/*
 * Checks that the top bar follows the player's state: gold, prosperity, experience, dragon souls,
 * health and the hero in front. Changes are made through the player's events or methods, and the
 * text is then read from the bar. Timed waits separate effects that pass, such as a gain floating
 * up, from values that stay.
 */
namespace Kelvarns.Game.Tests.Ui.World.Hud;

public sealed class TopBarTests : TownTest
{
    [Fact]
    public void TheValuesFollowThePlayersEvents()
    {
        // Gives the difference, so the total is 4321 whatever the player started with.
        Game.GiveGold(4321 - Player.gold);
        PlayerEvents.OnRemoveProsperity(Player.prosperity - 63);
        Game.Play("wait 4321\nwait 63/100");
        PlayerEvents.OnRemoveGold(21);
        Game.Play("wait 4300");
        PlayerEvents.OnAddExp(4, battleMapId: 0);
        Game.Play("wait 4/10");
        PlayerEvents.OnAddDragonSoul(17);
        Game.Play("wait +17\nadvance 2\nabsent +17");
        // The gain has faded and no label keeps 17 as a standing value.
        Assert.DoesNotContain("17", Sight.VisibleTexts());
    }

    [Fact]
    public void HealthComesBackAStepAtATimeUpToTheMaximumButNotInBattle()
    {
        var maximum = Player.GetMaxHeroHealthState();
        var step = Player.GetHeroTemplate().HpRegen + Player.GetStatBonus(EqBonusType.HP_REGEN);
        // One step leads to one below the maximum, so the next would overshoot and has to stop at
        // the maximum.
        var wounded = maximum - step - 1;
        Player.UpdateHeroHealthState(wounded);
        // No step has come after 5.9 seconds and exactly one after 8.2, so the interval lies
        // between the two.
        Game.Play("advance 5.9");
        Assert.Equal(wounded, Player.GetCurrentHeroHealthState());
        Game.Play("advance 2.3");
        Assert.Equal(maximum - 1, Player.GetCurrentHeroHealthState());
        Game.Play($"wait {maximum - 1}/{maximum}");

        GameController.Instance.isInBattleInstance = true;
        // Long enough for several steps, none of which may count during a battle.
        Game.Play("advance 20");
        Assert.Equal(maximum - 1, Player.GetCurrentHeroHealthState());

        GameController.Instance.isInBattleInstance = false;
        Game.Play($"wait {maximum}/{maximum}");
        Game.Restart();
        Assert.Equal(maximum, Player.GetCurrentHeroHealthState());
    }

    // The last unit leaving the backpack takes the piece off by itself, without the event that taking it off by hand raises.
    [Fact]
    public void AWornPieceWhoseLastUnitIsSoldTakesItsHealthOffTheBar()
    {
        var hood = new EqItem { GameItem = Catalogue.GetItemById(1321)!, Qty = 1 };
        var maximum = Player.GetMaxHeroHealthState();
        // The hood goes into the backpack before it is worn; its health raises the maximum but not
        // the current value.
        PlayerEvents.OnAddItemToEqItems(hood);
        PlayerEvents.OnAddItemToEq(hood);
        Game.Play($"wait {maximum}/{maximum + hood.GameItem.Hp}");

        PlayerEvents.OnRemoveItemFromEqItems(hood);
        Game.Play("advance 1");
        // The slot is empty again and the maximum is back to what it was before the hood.
        Assert.Equal((0, maximum), (Player.eqItemSlots[1], Player.GetMaxHeroHealthState()));
        Assert.Contains($"{maximum}/{maximum}", Sight.VisibleTexts());
    }

    [Fact]
    public void ThePortraitBringsEachHeroOfTheTeamInTurn()
    {
        const int A = PlayerCharacter.MainHeroId, B = 1, C = 777;
        // Adds a third hero for the test, so the team can fill all its slots.
        Catalogue.heroTemplates.Add(new HeroTemplate { CharacterId = C, Name = "Third", Hp = 50 });
        Player.heroSlots = [A, 0, 0];
        // A hero alone stays in front, and the tap opens no panel.
        ExpectTurns([A, 0, 0]);
        Assert.False(Game.Ui.IsAnyPanelOpened());

        Recruit(B, slot: 1);
        ExpectTurns([B, A, 0], [A, B, 0]);
        Recruit(C, slot: 2);
        // The next hero changes places with the one in front and the third keeps their slot. From
        // A, B, C the first tap swaps A with B; the second swaps B with C, giving C, A, B.
        ExpectTurns([B, A, C], [C, A, B], [A, C, B], [B, C, A]);

        // Two calls without a pause count as one turn: from B, C, A just one swap gives C, B, A.
        Game.Ui.GetUserInterfaceTopBar().ChangeHero();
        Game.Ui.GetUserInterfaceTopBar().ChangeHero();
        Assert.Equal([C, B, A], Player.heroSlots);
        Game.Play("wait Third");
    }

    private void Recruit(int heroId, int slot)
    {
        Player.AddNewHero(heroId);
        Player.ChangeHeroSlot(heroId, slot);
    }

    /// <summary>
    /// Expects one tap for each row of slots; the pause lets a turn finish before the next tap, and
    /// the hero in the first slot must be the current one.
    /// </summary>
    private void ExpectTurns(params int[][] turns)
    {
        foreach (var slots in turns)
        {
            Game.Play("tap #ChangeHero\nadvance 0.2");
            Assert.Equal(slots, Player.heroSlots);
            Assert.Equal(slots[0], Player.currentHeroId);
        }
    }
}
