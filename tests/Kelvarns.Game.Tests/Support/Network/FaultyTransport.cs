using System.Collections.Concurrent;
using System.Net.Http;
using Kelvarns.Game.Net;

namespace Kelvarns.Game.Tests.Support.Network;

/// <summary>Records the game's requests and spoils those that a test picks. Without a server behind it, it answers "OK".</summary>
public sealed class FaultyTransport(HttpMessageHandler? server = null) : HttpMessageHandler
{
    private readonly HttpMessageInvoker? invoker = server is null ? null : new HttpMessageInvoker(server);

    public ConcurrentQueue<SeenRequest> Seen { get; } = new();

    /// <summary>Picks the fault for a request, or none to let it through.</summary>
    public Func<SeenRequest, Fault?> Spoil { get; set; } = _ => null;

    /// <summary>The sub-types of the syncs seen, in order.</summary>
    public IEnumerable<string?> Syncs =>
        Seen.Where(static seen => seen.Kind == HttpDataType.SYNC_PLAYER).Select(static seen => seen.SubType);

    public void Heal() => Spoil = _ => null;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Fault? fault = null;
        if (request.Method == HttpMethod.Post && request.Content is { } content)
        {
            var seen = new SeenRequest(await content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false));
            Seen.Enqueue(seen);
            fault = Spoil(seen);
        }

        return await (fault?.Invoke(Deliver, cancellationToken) ?? Deliver()).ConfigureAwait(false);

        Task<HttpResponseMessage> Deliver() => invoker?.SendAsync(request, cancellationToken)
            ?? Task.FromResult(new HttpResponseMessage { Content = new StringContent("OK") });
    }

    protected override void Dispose(bool disposing)
    {
        invoker?.Dispose();
        base.Dispose(disposing);
    }
}
