using Kelvarns.LocalServer.Protocol;
using Microsoft.AspNetCore.Connections;

namespace Kelvarns.LocalServer.Tests;

/// <summary>What one source's share of the connections is counted against, seen from the addresses that connections come from.</summary>
public sealed class ConnectionLimitTests
{
    [Fact]
    public async Task OneIpv6NetworkSharesOneAddresssShareAndAnIpv4ClientCountsAsItselfInEitherForm()
    {
        var limits = new ConnectionLimits(overall: 8);
        var held = new TaskCompletionSource();
        var passed = 0;
        var serve = limits.PerAddress(async _ =>
        {
            Interlocked.Increment(ref passed);
            await held.Task;
        });

        // Two of each source are let through, whatever addresses of its own it connects from; a third is closed at once.
        (string Address, bool Admitted)[] connections =
        [
            ("2001:db8:1:2::a", true), ("2001:db8:1:2:ffff:ffff:ffff:ffff", true), ("2001:db8:1:2::b", false),
            ("2001:db8:1:3::a", true), ("192.0.2.7", true), ("::ffff:192.0.2.7", true), ("192.0.2.7", false), ("192.0.2.8", true),
        ];
        var open = new List<Task>();
        foreach (var (address, admitted) in connections)
        {
            var before = passed;
            var connection = serve(new DefaultConnectionContext { RemoteEndPoint = new IPEndPoint(IPAddress.Parse(address), 40000) });
            Assert.Equal((address, admitted), (address, passed > before));
            Assert.Equal((address, !admitted), (address, connection.IsCompleted));
            open.Add(connection);
        }

        // Once its connections close, the network's share is free again.
        held.SetResult();
        await Task.WhenAll(open);
        var passedBefore = passed;
        await serve(new DefaultConnectionContext { RemoteEndPoint = new IPEndPoint(IPAddress.Parse("2001:db8:1:2::b"), 40000) });
        Assert.Equal(passedBefore + 1, passed);
    }
}
