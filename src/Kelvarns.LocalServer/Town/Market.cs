/*
 * Keeps one stock for all players as a single database document. Listing deals a new stock when
 * there is none or its time is up; buying only lowers a count in the stock that is stored and
 * never deals one. Both load the whole document and save it back, so they rely on running inside a
 * transaction of the caller.
 */
using System.Text.Json.Serialization;

namespace Kelvarns.LocalServer.Town;

/// <summary>The stock that all players buy from, replaced whole from time to time.</summary>
internal sealed class Market(Database database, TimeProvider time, Random random)
{
    private const string Document = "market";

    public static readonly Settings Data = DataFile.Read<Settings>("market.json");

    public Reply List()
    {
        var stock = database.Load<Stock>(Document, Database.Everyone);
        if (stock is null || stock.RestocksAt <= time.GetUtcNow())
        {
            stock = Restock();
            database.Save(Document, Database.Everyone, stock);
        }

        return new Reply(MessageKind.MarketGet, new { marketData = stock.Offers.Where(offer => offer.Count > 0).ToArray() });
    }

    /// <summary>Sells the whole count or nothing, since the client pays for the count that it asked for.</summary>
    public Reply Buy(Fields request)
    {
        var recordId = request.Get<string>("recordId");
        var itemId = request.Number("itemId");
        var count = request.Number("count", least: 1);
        var stock = database.Load<Stock>(Document, Database.Everyone);
        // A missing stock, an unknown id, a wrong item and too small a count all end here. The
        // found offer is the object inside the stock, so lowering its count changes what is saved.
        if (stock?.Offers.FirstOrDefault(offer => offer.Id == recordId && offer.ItemId == itemId && offer.Count >= count) is not { } found)
        {
            return new Reply(MessageKind.MarketBuy, new { success = false });
        }

        found.Count -= count;
        database.Save(Document, Database.Everyone, stock);
        return new Reply(MessageKind.MarketBuy, new { success = true });
    }

    /// <summary>
    /// Each offer gets a new id, so one from an earlier stock matches nothing when it is bought.
    /// </summary>
    private Stock Restock() => new(
        [.. random.Pick(Data.Wares, Data.WaresOffered).OrderBy(ware => ware.Price).Select(PutOnSale)],
        time.GetUtcNow().AddMinutes(Data.RestockMinutes));

    private static Offer PutOnSale(Ware ware) => new(Guid.NewGuid().ToString("N"), ware.ItemId, ware.Price) { Count = ware.Count };

    public sealed record Settings(int WaresOffered, int RestockMinutes, Ware[] Wares);

    public sealed record Ware(int ItemId, int Count, int Price);

    private sealed record Stock(Offer[] Offers, DateTimeOffset RestocksAt);

    private sealed record Offer([property: JsonPropertyName("_id")] string Id, int ItemId, int Price)
    {
        public int Count { get; set; }
    }
}
