/*
 * Trades a typed gift code for its reward. The code is looked up in a table read from a data file,
 * the player's used codes are saved as one document, and the reward goes out in the reply. An
 * unknown code and a used one get the same refusal.
 */
namespace Kelvarns.LocalServer.Town;

/// <summary>Codes that each player can exchange once. Letter case and blanks around a code do not matter.</summary>
internal sealed class GiftCodes(Database database)
{
    private const string Document = "used-codes";

    public static readonly Gift[] Data = DataFile.Read<Gift[]>("gift-codes.json");

    public Reply Exchange(string playerId, Fields request)
    {
        var typed = request.Get<string>("code").Trim();
        var gift = Data.FirstOrDefault(gift => gift.Code.Equals(typed, StringComparison.OrdinalIgnoreCase));
        var used = database.Load<HashSet<string>>(Document, playerId) ?? [];
        // The set holds the table's spelling, so a code typed as "abc" and later as "ABC" is
        // refused the second time.
        if (gift is null || !used.Add(gift.Code))
        {
            return new Reply(MessageKind.ExchangeCode, new { success = false });
        }

        database.Save(Document, playerId, used);
        var stacks = gift.Items ?? [];
        var codeDetails = new
        {
            exp = gift.Exp,
            gold = gift.Gold,
            items = stacks.Select(stack => stack.ItemId),
            itemsCount = stacks.Select(stack => stack.Count),
        };
        return new Reply(MessageKind.ExchangeCode, new { success = true, codeDetails });
    }

    public sealed record Gift(string Code, int Exp = 0, int Gold = 0, ItemStack[]? Items = null);
}
