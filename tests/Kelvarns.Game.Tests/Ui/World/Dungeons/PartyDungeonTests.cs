/*
 * Covers renting players for a party dungeon, its price in tokens, the top five, the artifact roll
 * after a win and the badges on the world map. OpenPreview opens the dungeon and returns the names
 * on offer, which the tests use to address the rent buttons. WinAndRoll plays one full run and
 * tells whether the die was won, so the artifact test can repeat it until it is.
 */
using Kelvarns.Game.Combat.Battle;

namespace Kelvarns.Game.Tests.Ui.World.Dungeons;

public sealed class PartyDungeonTests : AdventureTest
{
    private static DungeonTemplate Dungeon => Catalogue.dungeonTemplates.First(dungeon => !dungeon.isForgottenDungeon);

    [Fact]
    public void TwoPlayersAreRentedAtMostAndARefreshDismissesThem()
    {
        // One token short of the 20 asked with two rented players, but enough for the 10 asked
        // without any.
        Game.GiveItem(ItemIds.Tokens, 19);
        var proposed = OpenPreview();

        Game.Play($"""
            tap #RentPlayer:{proposed[0]}
            tap #RentPlayer:{proposed[1]}
            tap #RentPlayer:{proposed[2]}
            wait Your party is full.
            absent Empty
            tap #PlayDungeon
            wait pay 20 Tokens?
            tap #HandleOnConfirm
            wait You don't have enough Tokens!
            tap #RefreshPartyProposition
            tap #HandleOnConfirm
            wait Empty
            absent Rented
            tap #PlayDungeon
            wait pay 10 Tokens?
            """);

        // Neither the refused entry nor the refresh has cost a token.
        Assert.Equal(19, Player.GetEqItemQty(ItemIds.Tokens));
        Assert.All(Shown<PowerGamerWidget>(), place => Assert.DoesNotContain(PlayerRow.Blank, TextsOn(place)));
    }

    [Fact]
    public void AskingForTheTopFiveHoldsTheLoaderUpUntilTheyFillTheRows()
    {
        OpenPreview();
        // The preview's own replies have to arrive first, or they could fill the rows and lower
        // the loader in the middle of the check.
        Driver.WaitUntil(() => !GameController.Instance.IsGlobalLoaderShown, "the preview's replies");
        // An empty list blanks the rows, so names seen later must come from the request below.
        Game.Ui.GetDungeonPreviewPanel().RenderTop5([]);

        DungeonPreviewPanel.GetDungeonTop5();
        Assert.True(GameController.Instance.IsGlobalLoaderShown);
        Assert.All(Shown<PowerGamerWidget>(), place => Assert.Contains(PlayerRow.Blank, TextsOn(place)));
        Driver.WaitUntil(() => !GameController.Instance.IsGlobalLoaderShown, "the top five");
        Assert.All(Shown<PowerGamerWidget>(), place => Assert.DoesNotContain(PlayerRow.Blank, TextsOn(place)));
    }

    [Fact]
    public void ADungeonWonWithRentedPlayersPaysPointsAndARollForAnArtifact()
    {
        BecomeChampion();

        // The die may fall either way, and only another win earns another throw.
        for (var runs = 1; !WinAndRoll(); runs++)
        {
            // Ten lost throws are tolerated; an eleventh ends the test instead of letting it run
            // on.
            Assert.InRange(runs, 1, 10);
        }

        Game.Play("tap Pick\ntap #HandleOnConfirm");
        Game.Sync();
        Game.Restart();
        // Exactly one artifact has been gained however many runs it took, and it has survived the
        // restart.
        Assert.Equal(1, Held(Dungeon.artifactRewards).Sum());
        Assert.True(Player.dungeonPoints >= 100);
    }

    [Fact]
    public void EveryPartyDungeonHasABadgeOnTheWorldMapThatOpensItsPreview()
    {
        var badges = Catalogue.dungeonTemplates.Where(dungeon => !dungeon.isForgottenDungeon).Select(dungeon => $"DungeonBadge:{dungeon.name}");
        Game.Play("tap #OpenWorldMap\nadvance 0.5");
        // Compares the order too: badges appear as the catalogue lists their dungeons.
        Assert.Equal(badges, Offered("DungeonBadge:"));

        Driver.Tap($"#DungeonBadge:{Dungeon.name}");
        Driver.WaitUntil(() => Shown<PartyPlayerWidget>().Count > 0, "the proposals");
        // The badge lies on the map, but tapping it must open the preview and not the popup of a
        // location.
        Assert.Equal((true, false), (Game.Ui.GetDungeonPreviewPanel().IsEnabled, Game.Ui.GetLocationPopup().IsEnabled));
        Assert.True(Sight.Shows(Dungeon.bossTemplate?.Name ?? ""), Sight.Describe());
    }

    private List<string> OpenPreview()
    {
        Game.Play($"tap #OpenArtifactDungeonPanel\ntap #Dungeon:{Dungeon.name}");
        Driver.WaitUntil(() => Shown<PartyPlayerWidget>().Count > 0, "the proposals");
        // The first text of a proposal is the player's name, which is also part of the name of its
        // rent button.
        return Shown<PartyPlayerWidget>().ConvertAll(proposal => TextsOn(proposal)[0]);
    }

    private bool WinAndRoll()
    {
        ReachLevel(50);
        // Counted before the 20 tokens are added, so an equal count after entering means that
        // exactly 20 were paid.
        var tokens = Player.GetEqItemQty(ItemIds.Tokens);
        Game.GiveItem(ItemIds.Tokens, 20);
        var proposed = OpenPreview();
        Game.Play($"tap #RentPlayer:{proposed[0]}\ntap #RentPlayer:{proposed[1]}\ntap #PlayDungeon\ntap #HandleOnConfirm");
        Game.WaitForScene(Dungeon.sceneName);
        // The hero and the two rented players make three.
        Assert.Equal((tokens, 3), (Player.GetEqItemQty(ItemIds.Tokens), BattleSceneController.Instance?.players.Count));

        Game.Play("wait Victory\ntap #OnContinueButtonPressed");
        Game.WaitForScene(GameController.TownScene);
        Game.Play("wait Fortune smiles upon you!\ntap #HandleOnInfo\ntap #ThrowADice");
        // The result is read before the table is closed, and is the caller's sign to stop or to
        // run again.
        var won = WaitForResult();
        Driver.Tap("#CloseTable");
        return won;
    }
}
