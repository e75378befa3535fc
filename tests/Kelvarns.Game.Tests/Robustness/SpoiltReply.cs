/*
 * Makes broken versions of a reply for the tests to feed to the game. AllOf walks the data of a
 * sound reply and pairs the path of each chosen value with each harm that fits it. Text later
 * parses the sound reply anew, finds the value by that path and applies the harm. Harm is either
 * one of the four named constants or a piece of JSON that takes the value's place.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Kelvarns.Game.Net;

namespace Kelvarns.Game.Tests.Robustness;

/// <summary>A sound reply with one thing done to one of its values.</summary>
internal sealed record SpoiltReply(string Sound, string Path, string Harm)
{
    private const string Missing = "missing", LongText = "a long text", LongList = "a long list", StrangeId = "under a strange id";

    public string Text
    {
        get
        {
            var root = JsonNode.Parse(Sound);
            var node = root.Branch().OfType<JsonNode>().First(each => each.GetPath() == Path);
            switch (Harm, node.Parent)
            {
                case (Missing or StrangeId, JsonObject holder):
                    holder.Remove(node.GetPropertyName());
                    if (Harm == StrangeId)
                    {
                        // A node can have only one parent, so it goes back in only after its
                        // removal above.
                        holder["777777"] = node;
                    }

                    break;
                case (Missing, JsonArray holder):
                    holder.Remove(node);
                    break;
                case (LongList, JsonArray holder):
                    Enumerable.Range(0, 3000).Select(_ => node.DeepClone()).ToList().ForEach(holder.Add);
                    break;
                case (LongText, _):
                    node.ReplaceWith(new string('W', 30_000) + string.Concat(Enumerable.Repeat(" <color={0}>\n🐉", 3000)));
                    break;
                default:
                    node.ReplaceWith(JsonNode.Parse(Harm));
                    break;
            }

            return $"{root?.ToJsonString()}";
        }
    }

    /// <summary>None for a bare acknowledgement or an error page.</summary>
    public static HttpDataType? KindOf(string reply) =>
        reply.StartsWith('{') ? (HttpDataType?)(int?)JsonNode.Parse(reply)?["outputType"] : null;

    /// <summary>Every harm to every value of the data. Of a list or a table of ids, the first entry stands for all.</summary>
    public static IEnumerable<SpoiltReply> AllOf(string sound) =>
        from node in JsonNode.Parse(sound)?["data"].Branch().OfType<JsonNode>() ?? []
        where IsFirstOfItsKind(node)
        from harm in HarmsTo(node)
        select new SpoiltReply(sound, node.GetPath(), harm);

    public override string ToString() => $"{KindOf(Sound)} with {Path} as {Harm}";

    private static bool HasId(JsonNode node) => node.Parent is JsonObject && int.TryParse(node.GetPropertyName(), out _);

    /// <summary>
    /// The parent must pass as well, so nothing below a second entry is used. Of a table with the
    /// ids 5 and 9, in that order, only 5 passes; a member with a plain name passes wherever its
    /// parent does.
    /// </summary>
    private static bool IsFirstOfItsKind(JsonNode node) => node.Parent is not { } parent
        || (IsFirstOfItsKind(parent) && ((parent is JsonObject && !HasId(node)) || parent[0] == node));

    /// <summary>
    /// A number under a plain name gets six harms: missing, an object in its place, and four other
    /// numbers, of which 1e400 is too big for a double. A string gets two bare numbers, the first
    /// of them too low for a long.
    /// </summary>
    private static IEnumerable<string> HarmsTo(JsonNode node) =>
    [
        Missing,
        node is JsonValue ? """{"x":[null]}""" : "7",
        .. node.GetValueKind() switch
        {
            JsonValueKind.Number => ["-1e400", "-1", "777777", "1e400"],
            JsonValueKind.String => [LongText, "-99999999999999999999", "9000000000000000000"],
            _ => Array.Empty<string>(),
        },
        .. node.Parent is JsonArray ? [LongList] : HasId(node) ? [StrangeId] : Array.Empty<string>(),
    ];
}
