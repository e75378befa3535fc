/*
 * Gives a new player's game two different invite addresses, taps the Discord button in the town
 * and then the one beside the gift codes, and checks which address each opens.
 */
namespace Kelvarns.Game.Tests.Ui.World.Community;

public sealed class CommunityLinkTests
{
    private const string Launch = "https://example.org/launch", Town = "https://example.org/town";

    [Fact]
    public void TheGiftCodesOpenTheFrontDoorsInviteAndTheTownItsOwn()
    {
        using var journey = Journey.NewPlayer(configure: options =>
        {
            File.WriteAllText(
                Path.Combine(options.DataDirectory, "settings.json"),
                $$"""{"LaunchCommunityInvite":"{{Launch}}","GameCommunityInvite":"{{Town}}"}""");
            return options;
        });

        journey.Play("tap #OpenDiscord\ntap #OpenPremiumStorePanel\nwait Gift codes");

        // The bottom bar's button of the same name would be found first.
        journey.Ui.GetUserInterfaceBottomBar().Active = false;
        journey.Play("tap #OpenDiscord");

        // Addresses are compared in the order of the taps: the bottom bar gave Town, the store
        // panel Launch.
        Assert.Equal([new Uri(Town), new Uri(Launch)], journey.Driver.OpenedAddresses);
    }
}
