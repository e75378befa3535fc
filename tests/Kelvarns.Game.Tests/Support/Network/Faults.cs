using System.Net;
using System.Net.Http;
using System.Text;

namespace Kelvarns.Game.Tests.Support.Network;

/// <summary>The ways in which a link goes wrong.</summary>
public static class Faults
{
    public static Fault Unreachable => (_, _) => throw new HttpRequestException(HttpRequestError.ConnectionError, "Connection refused");

    /// <summary>The server acts on the request, but its answer never arrives.</summary>
    public static Fault ReplyLost => async (deliver, _) =>
    {
        (await deliver().ConfigureAwait(false)).Dispose();
        throw new HttpRequestException(HttpRequestError.ResponseEnded, "The response ended prematurely.");
    };

    /// <summary>Nothing happens until the client gives up.</summary>
    public static Fault Silence => Until(new TaskCompletionSource().Task);

    /// <summary>A road that hangs and does not give up when the game asks it to.</summary>
    public static Fault Stuck => (_, _) => new TaskCompletionSource<HttpResponseMessage>().Task;

    /// <summary>Holds the request back until <paramref name="gate"/> opens.</summary>
    public static Fault Until(Task gate) => async (deliver, cancellation) =>
    {
        await gate.WaitAsync(cancellation).ConfigureAwait(false);
        return await deliver().ConfigureAwait(false);
    };

    /// <summary>
    /// A proxy that never answers the game, and passes a copy of the request on to <paramref name="server"/> once
    /// <paramref name="gate"/> opens, long after the game has given up on it. <paramref name="delivered"/> gets the server's answer.
    /// </summary>
    public static Fault DeliveredLate(SeenRequest seen, Uri server, Task gate, TaskCompletionSource<string> delivered) => (_, _) =>
    {
        _ = Task.Run(async () =>
        {
            try
            {
                await gate.ConfigureAwait(false);
                using var http = new System.Net.Http.HttpClient(new SocketsHttpHandler { UseProxy = false });
                using var copy = new StringContent(seen.Body, Encoding.UTF8, "application/json");
                using var response = await http.PostAsync(new Uri(server, "/ep"), copy).ConfigureAwait(false);
                delivered.SetResult(await response.Content.ReadAsStringAsync().ConfigureAwait(false));
            }
            catch (Exception failure)
            {
                delivered.SetException(failure);
            }
        });
        return new TaskCompletionSource<HttpResponseMessage>().Task;
    };

    public static Fault Status(HttpStatusCode status) => (_, _) => Task.FromResult(new HttpResponseMessage(status));

    public static Fault Body(string text) => (_, _) => Task.FromResult(new HttpResponseMessage { Content = new StringContent(text) });
}
