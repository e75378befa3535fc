using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;

namespace Kelvarns.LocalServer.Protocol;

/// <summary>
/// How many connections the server keeps open at once, overall and from one address. Past the process's limit of open files the
/// runtime aborts the whole process, and with it a game that runs the server inside itself, so the bound stays well below that:
/// half of it is left to the database, the runtime and the game. One address, or one IPv6 network as <see cref="SourceOf"/> says,
/// gets a quarter of the connections, so that a flood from it leaves room for everyone else. A connection over either bound is
/// closed as soon as it is accepted.
/// </summary>
internal sealed class ConnectionLimits(int overall)
{
    private const int Fewest = 32, Most = 4096;

    private readonly Dictionary<IPAddress, int> open = [];

    public int Overall { get; } = overall;

    public int FromOneAddress => Overall / 4;

    public static ConnectionLimits ForThisProcess() =>
        new((int)Math.Clamp((OpenFiles.Limit() ?? 2 * Most) / 2, Fewest, Most));

    /// <summary>Closes a connection that would take its address past its share, and passes on the others.</summary>
    public ConnectionDelegate PerAddress(ConnectionDelegate next) => async connection =>
    {
        if (connection.RemoteEndPoint is not IPEndPoint { Address: var remote })
        {
            await next(connection).ConfigureAwait(false);
            return;
        }

        var address = SourceOf(remote);
        if (!Enter(address))
        {
            return;
        }

        try
        {
            await next(connection).ConfigureAwait(false);
        }
        finally
        {
            Leave(address);
        }
    };

    /// <summary>
    /// What a connection counts against: an IPv4 address, or the network of 64 bits of an IPv6 one. A host is commonly given a
    /// whole such network and may connect from any of its addresses, which would otherwise each get a share of their own.
    /// </summary>
    private static IPAddress SourceOf(IPAddress remote)
    {
        // An IPv4 client of a socket that listens on every IPv6 address arrives in its IPv6 form.
        if (remote.IsIPv4MappedToIPv6)
        {
            return remote.MapToIPv4();
        }

        if (remote.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return remote;
        }

        Span<byte> bytes = stackalloc byte[16];
        remote.TryWriteBytes(bytes, out _);
        bytes[8..].Clear();
        return new IPAddress(bytes);
    }

    private bool Enter(IPAddress address)
    {
        lock (open)
        {
            var count = open.GetValueOrDefault(address);
            if (count >= FromOneAddress)
            {
                return false;
            }

            open[address] = count + 1;
            return true;
        }
    }

    private void Leave(IPAddress address)
    {
        lock (open)
        {
            if (--open[address] == 0)
            {
                open.Remove(address);
            }
        }
    }
}
