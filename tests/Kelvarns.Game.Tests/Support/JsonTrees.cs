using System.Text.Json.Nodes;

namespace Kelvarns.Game.Tests.Support;

/// <summary>Walks JSON.</summary>
public static class JsonTrees
{
    /// <summary>The node and all that it holds, parents first.</summary>
    public static IEnumerable<JsonNode?> Branch(this JsonNode? node) => (node switch
    {
        JsonObject members => members.SelectMany(member => Branch(member.Value)),
        JsonArray elements => elements.SelectMany(Branch),
        _ => [],
    }).Prepend(node);
}
