namespace Kelvarns.LocalServer.Tests.Support;

/// <summary>Reads members that must be there and of the right JSON type.</summary>
public static class JsonReading
{
    public static JsonNode At(this JsonNode node, string name) => node[name] ?? throw new KeyNotFoundException($"No {name} in {node}");

    public static int Number(this JsonNode node, string name) => (int)node.At(name);

    public static bool Flag(this JsonNode node, string name) => (bool)node.At(name);

    public static string Text(this JsonNode node, string name) => node.At(name).GetValue<string>();

    public static JsonNode[] List(this JsonNode node, string name) => [.. node.At(name).AsArray().OfType<JsonNode>()];

    /// <summary>Asserts that the node has each member of the expected object, with an equal value.</summary>
    public static void MustHold(this JsonNode node, string expected)
    {
        foreach (var (name, value) in Assert.IsType<JsonObject>(JsonNode.Parse(expected)))
        {
            Assert.True(JsonNode.DeepEquals(value, node[name]), $"{name}: expected {value?.ToJsonString()} in {node.ToJsonString()}");
        }
    }
}
