using System.Net.Http;

namespace Kelvarns.Game.Tests.Support.Network;

/// <summary>Answers a request in the server's place. <paramref name="deliver"/> passes it on to the server after all.</summary>
public delegate Task<HttpResponseMessage> Fault(Func<Task<HttpResponseMessage>> deliver, CancellationToken cancellation);
