using System.Globalization;
using System.Net.Http;
using System.Text.Json;

namespace Kelvarns.Game.Startup.Launch;

/// <summary>The API versions that a server takes: its current one, and the next if it names one.</summary>
public sealed record ServerVersion(int Current, int? Next)
{
    private const int LargestReply = 64 * 1024;

    public static async Task<string> RequestAsync(string serverAddress)
    {
        var host = Stage.Current.Host;
        using var http = new HttpClient(host.Transport, disposeHandler: false) { MaxResponseContentBufferSize = LargestReply };
        using var deadline = new CancellationTokenSource(Net.Transport.HttpClient.Patience, host.Time);
        using var request = new HttpRequestMessage(HttpMethod.Get, serverAddress + "/api-version")
        {
            Content = new ByteArrayContent([]) { Headers = { ContentType = new("application/json") } },
        };
        // As with every request: the deadline ends the wait by itself, whether or not the road gives up when asked.
        using var response = await http.SendAsync(request, deadline.Token).WaitAsync(deadline.Token).ConfigureAwait(false);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(deadline.Token).WaitAsync(deadline.Token)
            .ConfigureAwait(false);
    }

    /// <summary>Gives none unless the reply is an object with both members, of which the first is an integer.</summary>
    public static ServerVersion? Read(string reply)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(reply) is { } members
                && members.TryGetValue("nextVersion", out var next)
                && Integer(members.GetValueOrDefault("version")) is { } current
                ? new ServerVersion(current, Integer(next))
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public bool Accepts(int version) => version == Current || version == Next;

    private static int? Integer(JsonElement value) =>
        int.TryParse(value.ToString(), CultureInfo.InvariantCulture, out var number) ? number : null;
}
