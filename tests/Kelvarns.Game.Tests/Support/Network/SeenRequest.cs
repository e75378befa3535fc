using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kelvarns.Game.Net;

namespace Kelvarns.Game.Tests.Support.Network;

/// <summary>A request as it went over the wire.</summary>
public sealed record SeenRequest(string Body)
{
    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public HttpDataType Kind => (HttpDataType)JsonNode.Parse(Body)!["type"]!.GetValue<int>();

    /// <summary>The compact text inside the envelope.</summary>
    public string DataText => JsonNode.Parse(Body)!["data"]!.GetValue<string>();

    public JsonNode Data => JsonNode.Parse(DataText)!;

    /// <summary>What a sync carries, such as "gold"; none for a flat query.</summary>
    public string? SubType => Data["type"]?.GetValue<string>();

    /// <summary>A sync's value with its outer layer of encoding taken off, as compact JSON.</summary>
    public string Value => JsonNode.Parse(Data["data"]!.ToString())!.ToJsonString(Plain);
}
