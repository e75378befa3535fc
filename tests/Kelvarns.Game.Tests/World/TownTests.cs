/*
 * Plays through the town, the player's camp and the world map by taps and short scripts, then
 * reads the scene tree, the open panels and the player's state. Tests that call neither Enter nor
 * GoTo work in the scene that is already open when they start. Much depends on order: catalogue
 * and player state is set before the tap or scene change that reads it, and time is advanced
 * before the result is looked at.
 */
using Kelvarns.Game.Art.Figures;
using Kelvarns.Game.Combat.Battle;

namespace Kelvarns.Game.Tests.World;

public sealed class TownTests : MapTest
{
    /// <summary>
    /// Looked up at each use and not kept in a field, so the camp test still gets the current
    /// controller after it restarts the game.
    /// </summary>
    private static CampController Camp => PerRun.Require<CampController>();

    private static IEnumerable<HeroFigure> Figures => Camp.House.Branch().OfType<HeroFigure>();

    // A short window crops the world above and below, where the bars are.
    [Theory]
    [InlineData(false, "Camp 3")]
    [InlineData(true, "Crafting Machine")]
    public void InAShortWindowNoNameOrCampLiesUnderABarOrOutOfTheWindow(bool inTown, string lowest)
    {
        Display.Current.Resize(1600, 500);
        if (inTown)
        {
            Enter("Kingdom");
        }
        else
        {
            GoTo(Catalogue.worldLocations[0]);
        }

        Game.Play("advance 1");

        var bars = Game.Ui.BarAreas();
        // A plate is a visible text with a Billboard among its ancestors, which leaves out the
        // texts of the bars themselves.
        var plates = Sight.VisibleTextWidgets().Where(text => text.Lineage().OfType<Billboard>().Any()).ToList();
        // The checks at the end pass on empty lists, so first make sure that the expected plate
        // was found and that there are bars to collide with.
        Assert.Contains(plates, text => Sight.TextOf(text) == lowest);
        Assert.NotEmpty(bars);
        Assert.All(plates, text => Assert.DoesNotContain(bars, bar => bar.IntersectsWith(text.ScreenBounds)));
        Assert.All(plates, text => Assert.InRange(text.ScreenBounds.Bottom, 0, Display.Current.Size.Y));
    }

    [Fact]
    public void EachBuildingOpensItsScreenOrItsNotice()
    {
        var hud = Game.Ui;
        // Neither list may be empty when the town is entered and the screens that use them are
        // opened.
        Catalogue.merchants.Add(new Merchant());
        Catalogue.craftingMachines.Add(new CraftingMachine());
        Enter("Kingdom");
        (string Building, UserInterfacePanel Panel)[] screens =
        [
            ("#TRAVEL", hud.GetWorldLocationPanel()), ("#TAVERN", hud.GetTavernPanel()),
            ("#HEALER", hud.GetHealerPanel()), ("#GLOOMS_TWIN_TRAILS", hud.GetGloomsTwinTrailsPanel()),
            ("#ARTIFACT_DUNGEON", hud.GetDungeonPanel()), ("#CRAFT_STATION", hud.GetCraftingPanel()),
            ("#BLACKSMITH", hud.GetBlacksmithPanel()), ("#CRAFT_MACHINE", hud.GetCraftingMachinePanel()),
        ];

        foreach (var (building, panel) in screens)
        {
            Driver.Tap(building);
            // The screen may take a moment to open, so it is waited for; it is closed again before
            // the next building is tapped.
            Driver.WaitUntil(() => panel.IsEnabled, $"the screen of {building}", 1);
            hud.FastCloseAllPanels();
        }

        AssertRefused("#PVP_ARENA", "This game mode will be available in next update.");
        // Both buildings give the same notice, so the first must have time to go, or it could pass
        // for the second.
        Driver.Advance(4);
        AssertRefused("#HALL_OF_FAME", "This game mode will be available in next update.");
        AssertRefused("#WITCHING_ALEHOUSE", "Witching Alehouse is under rework");
        Assert.DoesNotContain(Sight.Tappables(), target => target is MapObject);
    }

    [Fact]
    public void TheCampExplainsItselfOnceAndShowsTheTeamAsItChanges()
    {
        // With the other two slots empty only the first hero stands in the house, which the calls
        // of Assert.Single below rely on.
        Player.heroSlots[1] = Player.heroSlots[2] = 0;
        Game.Play("tap #Camp\nwait Here is your camp.\ntap #HandleOnInfo");
        var outfit = Assert.Single(Figures).Outfit;

        // Taking off the weapon must change the figure by itself. Nothing here asks for a refresh.
        PlayerEvents.OnRemoveItemFromEq(EqItem.Of(ItemIds.StartingWeapon));
        Assert.NotEqual(outfit, Assert.Single(Figures).Outfit);
        // Writing to the array tells nobody, so the camp has to be refreshed by hand before the
        // second figure appears.
        Player.heroSlots[2] = 1;
        Camp.RefreshTeamHeroes();
        Assert.Equal(2, Figures.Count());
        GlanceAtAPanel();
        // A panel opened and closed inside the house must not bring the town's buildings back into
        // view.
        Assert.False(IsShown("HEALER"));

        Game.Play("tap #LeaveHouse\nadvance 1");
        Assert.True(IsShown("HEALER"));
        // The restart shows that the explanation is remembered beyond the running game, since the
        // script now demands its absence.
        Game.Restart();
        Game.Play("tap #Camp\nadvance 1\nabsent Here is your camp.");
        Assert.True(Camp.isInHouse);
    }

    [Fact]
    public void EachRegionHoldsPlayersOfItsBandAndALateReplyIsDropped()
    {
        var regions = Stage.Current.Scene.Branch().OfType<CampRegion>().ToList();
        // Stands in for a reply to a request that is no longer waited for; its player must not
        // turn up in any region.
        WorldMapController.Instance?.RenderQueue([new ServerPlayer { characterName = "Latecomer" }]);

        Assert.Equal([5, 10, 20, 30], regions.Select(region => region.FromLevel));
        Assert.DoesNotContain("Latecomer", regions.SelectMany(TextsOn));
        Assert.All(regions, region =>
        {
            // Level lines look like "[ARCHMAGE] Level: 5", so the opening bracket picks them out
            // and the last word is the number.
            var levels = TextsOn(region).Where(text => text.StartsWith('[')).Select(text => int.Parse(text.Split(' ')[^1])).ToList();
            Assert.NotEmpty(levels);
            // One level above ToLevel is still accepted: a region that ends at 9 may show a player
            // of level 10.
            Assert.All(levels, level => Assert.InRange(level, region.FromLevel, region.ToLevel + 1));
        });
    }

    [Fact]
    public void ACampIsAttackedByAMainHeroWithFiftyHealthAfterAQuestion()
    {
        var rival = new ServerPlayer { characterName = "Mira", characterClass = CharacterClassType.ARCHMAGE, exp = 300 };
        var camps = Stage.Current.Scene.Branch().OfType<PlayerCampWidget>().ToList();
        // With the other camps inactive, "#Attack" can only mean the camp that is filled in next.
        camps.ForEach(camp => camp.Active = false);
        camps[0].SetInfo(rival);
        Assert.Contains("[ARCHMAGE] Level: 5", TextsOn(camps[0]));
        Player.prosperity = 10;

        // 49 and 50 lie on either side of the limit, so the test fails if the comparison is off by
        // one.
        Player.UpdateHeroHealthState(49);
        AssertRefused("#Attack", "You need at least 50 HP");
        Player.UpdateHeroHealthState(50);
        Game.Play("tap #Attack\nwait Are you sure to attack Mira?\ntap #HandleOnConfirm");
        WaitForBattle();

        Assert.True(BattleSceneController.Instance?.isCampPvp);
        // Going into this battle has cost 2 of the 10 points set above.
        Assert.Equal(8, Player.prosperity);
        Game.Play("wait Mira\ntap #OnContinueButtonPressed\nadvance 1");
        Assert.True(IsShown("HEALER"));
        Assert.Empty(Player.battleCampsTime);
    }

    [Fact]
    public void TheArrowsGoFromBadgeToBadgeAndABadgeOpensItsLocation()
    {
        var location = Catalogue.worldLocations[1];
        Game.Play("tap #MoveCameraToNextBattlePoint\nadvance 1");
        // The expected position comes from the scene's layout and not from the widget, and the
        // camera may be off by at most one unit.
        var badge = SceneLayout.Load("Kingdom").Badges.Single(badge => badge.Location == location);
        Assert.InRange(Modes.GetWorldMapCamera().Focus.X - badge.At.X, -1, 1);

        Assert.Contains(Find<Widget>("MapBadge:2").Branch(), node => node is Image image && image.Picture == Icons.Locked);
        // The lock must go as soon as the last required quest is complete, without entering the
        // scene anew.
        location.requireQuests.ForEach(PlayerEvents.OnCompleteQuest);
        Game.Ui.CloseAllPanels();
        Assert.DoesNotContain(Find<Widget>("MapBadge:2").Branch(), node => node is Image image && image.Picture == Icons.Locked);

        Driver.Tap("#MapBadge:2");
        Assert.Contains(location.locationName, TextsOn(Game.Ui.GetLocationPopup()));
    }

    [Fact]
    public void WithNeitherPointsNorBadgesTheArrowsSaySo()
    {
        // This scene gives only its width, so the arrows have neither battle points nor badges to
        // move between.
        WriteScene("Heath", "{ \"halfWidth\": 20 }");
        Enter("Heath");

        AssertRefused("#MoveCameraToPrevBattlePoint", "There are no Battle Caps on this map.");
    }
}
