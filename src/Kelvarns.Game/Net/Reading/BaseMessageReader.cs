using System.Text.Json;

namespace Kelvarns.Game.Net.Reading;

/// <summary>The envelope of a reply.</summary>
internal sealed class BaseMessageReader(ReplyNode reply)
{
    public bool success => reply["success"].Flag;

    public string? message => reply["message"].Text;

    public bool isOutput => reply["isOutput"].Flag;

    public HttpDataType outputType => (HttpDataType)ushort.CreateSaturating(reply["outputType"].Number);

    public ReplyNode data => reply["data"];

    /// <summary>Whether it says that a request of the given kind was carried out, and is no answer of another kind.</summary>
    public bool Acknowledges(HttpDataType kind) => success && (!reply["outputType"].IsPresent || outputType == kind);

    /// <summary>The envelope, or none if the text is not a JSON object.</summary>
    public static BaseMessageReader? TryParse(string text)
    {
        JsonElement root;
        try
        {
            root = JsonElement.Parse(text);
            DecodeTexts(new ReplyNode(root));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // Its message quotes the text, and an error page may echo a login request, so it stays out of the log.
            return null;
        }

        return root.ValueKind == JsonValueKind.Object ? new BaseMessageReader(new ReplyNode(root)) : null;
    }

    /// <summary>The parser lets half of a surrogate pair through, and would throw only when a handler came to it.</summary>
    private static void DecodeTexts(ReplyNode node)
    {
        _ = node.Text;
        foreach (var part in node.Elements.Concat(node.Members.Select(static member => member.Value)))
        {
            DecodeTexts(part);
        }
    }
}
