using System.Text.Json;

namespace Kelvarns.Game.Net.Reading;

/// <summary>The envelope of a reply.</summary>
internal sealed record BaseMessageReader(string? message, bool isOutput, HttpDataType outputType, ReplyNode data)
{
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static BaseMessageReader Parse(string text)
    {
        var root = JsonElement.Parse(text);
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("The reply is not a JSON object.");
        }

        var reply = new ReplyNode(root);
        var kind = (HttpDataType)ushort.CreateSaturating(reply["outputType"].Number);
        return new BaseMessageReader(reply["message"].Text, reply["isOutput"].Flag, kind, reply["data"]);
    }
}
