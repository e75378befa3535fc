using System.Net;
using System.Net.NetworkInformation;
using Microsoft.AspNetCore.Http;

namespace Kelvarns.LocalServer.Protocol;

/// <summary>
/// The names by which a client may reach the server. A web page whose own name has been pointed at this machine is of the same
/// origin as the server to the browser, and could otherwise send it anything; its requests carry that name as their host.
/// </summary>
internal sealed class AllowedHosts
{
    private readonly HashSet<string> names = new(StringComparer.OrdinalIgnoreCase) { "localhost" };

    /// <param name="urls">The addresses that the server was started on: a name among them is one by which it is reached.</param>
    public AllowedHosts(string urls)
    {
        foreach (var url in urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (BindingAddress.Parse(url).Host is var host && !IsAddress(host) && host is not ("*" or "+"))
            {
                names.Add(Bare(host));
            }
        }

        // Players on the network may reach a server that listens on every address by the machine's name.
        var machine = Dns.GetHostName();
        names.UnionWith([machine, $"{machine}.local"]);
        if (IPGlobalProperties.GetIPGlobalProperties().DomainName is { Length: > 0 } domain)
        {
            names.Add($"{machine}.{domain}");
        }
    }

    /// <summary>
    /// An address is always let in: no name can be pointed at it, and a page elsewhere that sends to it is of another origin,
    /// which the browser lets send only the kinds of body that the endpoint refuses.
    /// </summary>
    public bool Admits(HostString host) => host.HasValue && (IsAddress(host.Host) || names.Contains(Bare(host.Host)));

    private static bool IsAddress(string host) => IPAddress.TryParse(host.Trim('[', ']'), out _);

    private static string Bare(string name) => name.TrimEnd('.');
}
