/*
 * Checks how heroes join the team, take slots, wear equipment and get their deck. Equipment lives
 * per hero in heroEqEach, while eqItemSlots stands for the current hero's entry, so switching
 * heroes changes what Wear writes to.
 */
namespace Kelvarns.Game.Tests.State.Player;

public sealed class TeamTests : RecordTest
{
    [Fact]
    public void EachHeroKeepsItsOwnEquipment()
    {
        Wear(EqSlots.Hand, 2000);

        Player.ChangeCurrentHeroId(4);
        Assert.Equal(EqSlots.Empty(), Player.eqItemSlots);
        Wear(EqSlots.Hand, 2001);

        Assert.Equal((2000, 2001), (Player.heroEqEach[Main][EqSlots.Hand], Player.heroEqEach[4][EqSlots.Hand]));
        Player.ChangeCurrentHeroId(Main);
        // Same, not Equal: both names must lead to one object, or a change made through one would
        // be lost to the other.
        Assert.Same(Player.heroEqEach[Main], Player.eqItemSlots);
    }

    [Fact]
    public void AHeroThatJoinsTheTeamIsGivenEmptyEquipmentOnce()
    {
        Player.AddNewHero(5);
        Player.AddNewHero(5);
        Assert.Equal([Main, 4, 5], Player.availableHeroIds);
        // A single sync for two calls shows that adding an owned hero again sends nothing.
        Assert.Equal((50, 0, 1), (Player.heroesHealthState[5], Player.heroesExp[5], TakeSyncCount()));

        Player.ChangeHeroSlot(5, 2);
        // The first placement also creates the hero's equipment, hence two syncs; repeating it
        // sends one.
        Assert.Equal(2, TakeSyncCount());
        Player.ChangeHeroSlot(5, 2);
        Assert.Equal(1, TakeSyncCount());
        Player.ChangeHeroSlot(0, 2);
        // Emptying the slot keeps hero 5's equipment and makes no entry for id 0.
        Assert.Equal([Main, 5], Player.heroEqEach.Keys);
    }

    /// <summary>
    /// The displaced hero takes the main hero's old slot, or a free one if the main hero was
    /// absent. With neither, as in 4, 5, 6, hero 4 leaves the team.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, Main, 0 }, new[] { Main, 4, 0 })]
    [InlineData(new[] { 4, 5, Main }, new[] { Main, 5, 4 })]
    [InlineData(new[] { 4, 5, 0 }, new[] { Main, 5, 4 })]
    [InlineData(new[] { 4, 5, 6 }, new[] { Main, 5, 6 })]
    public void TheMainHeroReturnsToTheFirstSlot(int[] before, int[] after)
    {
        Player.heroSlots = [.. before];
        Player.InitializeHeroEqToEqItems(before[0]);

        Player.SetMainHeroToFirstSlot();

        Assert.Equal(after, Player.heroSlots);
        Assert.Equal(Main, Player.currentHeroId);
    }

    [Theory]
    [InlineData(0, 0, 1, true)]
    [InlineData(2000, 0, 2, false)]
    [InlineData(2001, 0, 1, false)]
    [InlineData(0, 2000, 1, false)]
    [InlineData(0, 2000, 2, true)]
    public void AnItemNeedsAFreeSlotAndAUnitThatNobodyWears(int worn, int wornByOther, int held, bool allowed)
    {
        Player.eqItemSlots[EqSlots.Rune] = worn;
        Player.heroEqEach[4] = new() { [EqSlots.Rune] = wornByOther };

        // Units worn by other heroes are subtracted: two held less one worn by hero 4 leaves one
        // to wear.
        Assert.Equal(allowed, Player.CanAddToEq(EqItem.Of(new GameItem { Id = 2000, Type = EqItemSlotType.RUNE }, held)));
    }

    [Fact]
    public void TheMainHerosDeckFollowsTheChosenSkills()
    {
        Database.skillTemplates.AddRange(
            Enumerable.Range(1, 2).Select(id => new SkillTemplate { id = id, CardTemplate = new() { Id = id } }));
        Player.cardDeck = [2, 77, 1];
        // An extra call first, so that a library which grew on every call would show duplicates
        // below.
        Player.GetHeroTemplate().GetCardLibrary();

        // Deck order is kept, and 77, which has no skill template, is skipped.
        Assert.Equal([2, 1], Player.GetHeroTemplate().GetCardLibrary().Entries.Select(entry => entry.Card.Id));
        Assert.Empty(Database.heroTemplates[1].GetCardLibrary().Entries);
    }
}
