using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

namespace Kelvarns.LocalServer.Tests.Support;

/// <summary>Speaks the wire protocol as the game does, with none of the server's own types.</summary>
public sealed class Client(Func<Uri> address, string login)
{
    public const string Password = "open sesame";

    public static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public string? PlayerId { get; set; }

    public string Device { get; set; } = "device-of-" + login;

    public async Task<JsonNode> LogIn()
    {
        var player = await Ask(1, Credentials(Password), replyKind: 1);
        PlayerId = (string?)player["_id"];
        return player;
    }

    public object Credentials(string? password, string? justLogin = null, string userId = "") => new
    {
        type = "login",
        data = JsonSerializer.Serialize(new { userName = "", userId, customLogin = login, customPass = password, justLogin }),
    };

    public Task Sync(string type, object data) => Tell(2, new { type, data });

    /// <summary>Sends a request that is only acknowledged.</summary>
    public async Task Tell(int kind, object request) => Assert.Equal((HttpStatusCode.OK, "OK"), await Send(kind, request));

    /// <summary>Sends a query and gives its reply's data. The reply is of the request's kind unless another is named.</summary>
    public async Task<JsonNode> Ask(int kind, object? request = null, int? replyKind = null)
    {
        var (status, body) = await Send(kind, request);
        Assert.Equal(HttpStatusCode.OK, status);
        var reply = Assert.IsType<JsonObject>(JsonNode.Parse(body));
        Assert.True(reply.Flag("isOutput"));
        Assert.NotNull(reply["message"]);
        Assert.Equal(replyKind ?? kind, reply.Number("outputType"));
        return reply.At("data");
    }

    public Task<(HttpStatusCode Status, string Body)> Send(int kind, object? request = null) => Post(Envelope(kind, request));

    /// <summary>The body of a request, with the player's id and device added as the game adds them.</summary>
    public byte[] Envelope(int kind, object? request = null)
    {
        var data = JsonSerializer.SerializeToNode(request) ?? new JsonObject();
        if (PlayerId is not null)
        {
            data["playerId"] = PlayerId;
        }

        data["mac"] = Device;
        return Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new { type = kind, data = data.ToJsonString() }));
    }

    /// <summary>Posts a body with the game's content type, or with another one and a host name as a web page may.</summary>
    public async Task<(HttpStatusCode Status, string Body)> Post(byte[] body, string? contentType = "application/json", string? host = null)
    {
        using var content = new ByteArrayContent(body);
        if (contentType is not null)
        {
            content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
        }

        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(address(), "/ep")) { Content = content };
        request.Headers.Host = host;

        // Otherwise the refusal of a large body can cut the connection while that body is still being written.
        request.Headers.ExpectContinue = body.Length > 100_000;
        using var response = await Http.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}
