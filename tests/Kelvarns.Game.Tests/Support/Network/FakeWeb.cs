/*
 * Sits in the host's transport slot, notes the path of each request, then lets the fault stored
 * for that path answer; with none stored, the request goes out through the inner socket handler.
 */
using System.Collections.Concurrent;
using System.Net.Http;

namespace Kelvarns.Game.Tests.Support.Network;

/// <summary>Answers the paths that a test has set, and passes every other request on to the real server.</summary>
public sealed class FakeWeb() : DelegatingHandler(new SocketsHttpHandler())
{
    public ConcurrentDictionary<string, Fault> Paths { get; } = new();

    public ConcurrentQueue<string> Requested { get; } = new();

    /// <summary>
    /// Builds a new response for each request, because a response's content can be disposed once
    /// read. The path must match exactly, with its leading slash and without a query.
    /// </summary>
    public void Serve(string path, byte[] bytes) =>
        Paths[path] = (_, _) => Task.FromResult(new HttpResponseMessage { Content = new ByteArrayContent(bytes) });

    public DriverOptions Install(DriverOptions options) => options with { ConfigureHost = host => host with { Transport = this } };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri?.AbsolutePath ?? "";
        Requested.Enqueue(path);
        return Paths.TryGetValue(path, out var answer) ? answer(Deliver, cancellationToken) : Deliver();

        Task<HttpResponseMessage> Deliver() => base.SendAsync(request, cancellationToken);
    }
}
