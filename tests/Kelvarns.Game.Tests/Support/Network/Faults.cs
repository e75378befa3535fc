using System.Net;
using System.Net.Http;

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

    public static Fault Status(HttpStatusCode status) => (_, _) => Task.FromResult(new HttpResponseMessage(status));

    public static Fault Body(string text) => (_, _) => Task.FromResult(new HttpResponseMessage { Content = new StringContent(text) });
}
