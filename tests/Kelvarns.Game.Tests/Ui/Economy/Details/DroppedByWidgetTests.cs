/*
 * Checks the text lines that tell where an item drops, written as monster, chance and place. Lines
 * flattens the widgets built for an item into the texts of their labels, and ChanceOf looks up the
 * expected percentage in the catalogue. The two patterns tell a line that names a drop from one
 * that also names a place.
 */
using System.Text.RegularExpressions;
using Kelvarns.Game.Ui.Economy.Details;

namespace Kelvarns.Game.Tests.Ui.Economy.Details;

public sealed partial class DroppedByWidgetTests : TownTest
{
    [Theory]
    [InlineData("Rye Bread", "Brawler", "Witching Alehouse")]
    [InlineData("Armour Stone", "Cliff Vulture", "Skyrock Ledges")]
    [InlineData("Weapon Stone", "The Tarnished Warden", "Artifact Dungeon")]
    [InlineData("Scorpion Sting", "Crypt Creeper", "The Buried Court, Forgotten Dungeon Desert")]
    [InlineData("Token", "Shambler", "Graveyard")]
    public void AMonsterOutsideTheLocationsIsNamedWithItsPlace(string item, string monster, string places) =>
        Assert.Contains($"- {monster} ({ChanceOf(item, monster)}%) - {places}", Lines(Catalogue.gameItems.First(found => found.Name == item)));

    [Fact]
    public void EveryMonsterThatDropsAnItemIsMetSomewhere()
    {
        var drops = Catalogue.gameItems.SelectMany(Lines).Where(line => Drop().IsMatch(line)).ToList();

        // Assert.All passes on an empty list, so this keeps the test from succeeding when no line
        // matches.
        Assert.NotEmpty(drops);
        Assert.All(drops, line => Assert.Matches(Placed(), line));
    }

    private static string ChanceOf(string item, string monster)
    {
        var enemy = Catalogue.GetEnemyByName(monster)!;
        // Rewards and RewardsPercentChance run in parallel, so the index of the reward also finds
        // its chance.
        return enemy.RewardsPercentChance[enemy.Rewards.FindIndex(reward => reward.Name == item)].ToString(Texts.Culture);
    }

    private static List<string> Lines(GameItem item) =>
        [.. DroppedByWidget.For(item)
            .SelectMany(line => line.Branch().OfType<Label>().Select(label => label.ShownText))];

    [GeneratedRegex(@"^- .+ \([0-9.,]+%\)")]
    private static partial Regex Drop();

    [GeneratedRegex(@"^- .+ \([0-9.,]+%\) - \S.*$")]
    private static partial Regex Placed();
}
