using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelvarns.ServerLoad;

/// <summary>One player's link, speaking the wire protocol as the game does.</summary>
internal sealed class LoadClient(Uri address, string login)
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 256 });

    private readonly Uri endpoint = new(address, "/ep");

    public string? PlayerId { get; private set; }

    public async Task LogIn(string password)
    {
        var (status, body) = await LogInAs(password);
        PlayerId = status == HttpStatusCode.OK ? (string?)JsonNode.Parse(body)?["data"]?["_id"] : null;
        if (PlayerId is null)
        {
            throw new InvalidOperationException($"{login} could not log in: {status} {body}");
        }
    }

    /// <summary>A real login, which makes the account when the name is free.</summary>
    public Task<(HttpStatusCode Status, string Body)> LogInAs(string password, bool justCheck = false)
    {
        var justLogin = justCheck ? "1" : null;
        var credentials = new { userName = "", userId = "", customLogin = login, customPass = password, justLogin };
        return Send(1, new { type = "login", data = JsonSerializer.Serialize(credentials) });
    }

    public async Task<(HttpStatusCode Status, string Body)> Send(int kind, object? request = null)
    {
        var data = JsonSerializer.SerializeToNode(request) ?? new JsonObject();
        if (PlayerId is not null)
        {
            data["playerId"] = PlayerId;
        }

        data["mac"] = "load-" + login;
        var envelope = JsonSerializer.Serialize(new { type = kind, data = data.ToJsonString() });
        using var content = new StringContent(envelope, Encoding.UTF8, "application/json");
        using var response = await Http.PostAsync(endpoint, content);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}
