/*
 * Plays the market, gift codes and crafting machines through client requests, mostly at their
 * limits. Purchases and codes are sent at the same time to show that stock and rewards are not
 * handed out twice. Restocking and crafting are checked by moving the clock to just before a
 * change and then onto it. Offers and Buy wrap the market's two requests, and a purchase has to
 * name both the item and the record id of its offer.
 */
using Kelvarns.LocalServer.Town;

namespace Kelvarns.LocalServer.Tests;

/// <summary>The market, gift codes and crafting machines.</summary>
public sealed class TradeTests : ServerTest
{
    [Fact]
    public async Task RacingBuyersNeverGetMoreThanTheStockEvenThroughTwoServers()
    {
        // The twin works on the same data folder and clock, so a lock inside one server would not
        // be enough to protect the stock.
        await using var twin = await LocalGameServer.StartAsync(new() { DataDirectory = Folder, Time = Time, PasswordIterations = 1 });
        Client[] buyers = [await Join(), new Client(() => twin.Address, "bobby")];
        await buyers[1].LogIn();
        // The largest stock gives the longest race.
        var offer = (await Offers(buyers[0])).OrderBy(offer => offer.Number("count")).Last();

        // Ten more buyers than units, taking turns between the servers: a stock of 5 gets 15
        // attempts, of which exactly 5 may succeed.
        var sales = await Task.WhenAll(Enumerable.Range(0, offer.Number("count") + 10).Select(i => Buy(buyers[i % 2], offer, 1)));

        Assert.Equal(offer.Number("count"), sales.Count(sold => sold));
        Assert.DoesNotContain(await Offers(buyers[1]), other => other.Text("_id") == offer.Text("_id"));
    }

    [Fact]
    public async Task APurchaseIsWholeOrRefusedAndStockReturnsUnderNewIds()
    {
        var alice = await Join();
        var offers = await Offers(alice);
        var offer = offers[0];
        // A copy, since changing the node itself would also spoil the offer that is bought below.
        var otherItem = offer.DeepClone();
        otherItem["itemId"] = offer.Number("itemId") + 1;

        Assert.False(await Buy(alice, otherItem, 1));
        Assert.False(await Buy(alice, offer, offer.Number("count") + 1));
        // The full count can still be bought, so the two refusals took nothing from the stock.
        Assert.True(await Buy(alice, offer, offer.Number("count")));

        await Restart();
        Pass((Market.Data.RestockMinutes * 60) - 1);
        Assert.Equal(offers.Length - 1, (await Offers(alice)).Length);
        Pass(1);
        Assert.Equal(offers.Length, (await Offers(alice)).Length);
        // This offer was not sold, yet its id stopped working with the restock. A client has to
        // fetch the offers again before it buys.
        Assert.False(await Buy(alice, offers[1], 1));
    }

    [Fact]
    public async Task AGiftCodePaysEachPlayerOnce()
    {
        var gift = GiftCodes.Data.First(gift => gift.Items is not null);
        var alice = await Join();
        // One unknown code and three spellings of a single gift, all sent at once. Only one reply
        // may be a success, whichever arrives first.
        string[] attempts = ["no such code", gift.Code, gift.Code, gift.Code.ToLowerInvariant()];

        var replies = await Task.WhenAll(attempts.Select(code => alice.Ask(10, new { code })));

        var details = Assert.Single(replies, reply => reply.Flag("success")).At("codeDetails");
        Assert.Equal((gift.Gold, gift.Exp), (details.Number("gold"), details.Number("exp")));
        // The reply gives ids and counts as two lists of the same order, joined here in pairs.
        Assert.Equal(gift.Items, details.List("items").Zip(details.List("itemsCount"), (id, n) => new Protocol.ItemStack((int)id, (int)n)));
        var bob = await Join("bobby");
        Assert.True((await bob.Ask(10, new { code = $" {gift.Code.ToLowerInvariant()} " })).Flag("success"));
    }

    [Fact]
    public async Task APlayerRunsAFewDozenMachinesAtMost()
    {
        var alice = await Join();
        var starts = new List<HttpStatusCode>();
        for (var machineId = 1; machineId <= 1000; machineId++)
        {
            starts.Add((await alice.Send(21, new { machineId, itemId = 1061, eachTime = 100, qty = 1 })).Status);
        }

        Assert.Equal(Enumerable.Repeat(HttpStatusCode.OK, CraftingMachines.MostMachines), starts.Take(CraftingMachines.MostMachines));
        Assert.All(starts.Skip(CraftingMachines.MostMachines), status => Assert.Equal(HttpStatusCode.RequestEntityTooLarge, status));
        // Machine 1 is busy and the player is at the limit as well; the busy machine decides the
        // answer.
        Assert.Equal(HttpStatusCode.Conflict, (await alice.Send(21, new { machineId = 1, itemId = 1061, eachTime = 1, qty = 1 })).Status);
        // Claiming a run frees its place, so machine 1000, refused above, can now start.
        await alice.Tell(23, new { machineId = 1 });
        await alice.Tell(21, new { machineId = 1000, itemId = 1061, eachTime = 1, qty = 1 });
        Assert.True((await alice.Ask(22, new { machineId = 1000 })).Flag("success"));
    }

    [Fact]
    public async Task AMachineCountsFinishedUnitsAndKeepsItsRunUntilClaimed()
    {
        var alice = await Join();
        var machine = new { machineId = 1 };
        await alice.Tell(21, new { machineId = 1, itemId = 1061, eachTime = 100, qty = 3 });
        Assert.Equal(HttpStatusCode.Conflict, (await alice.Send(21, new { machineId = 1, itemId = 5, eachTime = 1, qty = 1 })).Status);
        Assert.False((await alice.Ask(22, new { machineId = 2 })).Flag("success"));

        // Seconds add up over the rows, out of 3 × 100. After 99.5, 200.5 are left, shown as 201
        // with no unit done; after 299.5 it is 1 and two units. Far past the end, both figures
        // stop at 0 and 3.
        foreach (var (seconds, left, crafted) in new[] { (99.5, 201, 0), (0.5, 200, 1), (199.5, 1, 2), (5000, 0, 3) })
        {
            Pass(seconds);
            (await alice.Ask(22, machine)).At("result").MustHold(
                $$"""{"machineId": 1, "itemId": 1061, "totalSeconds": 300, "timeLeftInSeconds": {{left}}, "craftedCount": {{crafted}}}""");
        }

        await alice.Tell(23, machine);
        Assert.False((await alice.Ask(22, machine)).Flag("success"));
        // Units that take no time are all finished at once, so a zero must not be divided by.
        await alice.Tell(21, new { machineId = 1, itemId = 1061, eachTime = 0, qty = 2 });
        Assert.Equal(2, (await alice.Ask(22, machine)).At("result").Number("craftedCount"));
    }

    private static async Task<JsonNode[]> Offers(Client client) => (await client.Ask(11)).List("marketData");

    private static async Task<bool> Buy(Client client, JsonNode offer, int count) =>
        (await client.Ask(12, new { itemId = offer.Number("itemId"), count, recordId = offer.Text("_id") })).Flag("success");
}
