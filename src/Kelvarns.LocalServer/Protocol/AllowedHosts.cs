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
        : this(urls, Dns.GetHostName(), IPGlobalProperties.GetIPGlobalProperties().DomainName)
    {
    }

    /// <param name="urls">As above.</param>
    /// <param name="machine">The machine's name, which some systems give with its domain.</param>
    /// <param name="domain">The machine's domain, where the system knows one.</param>
    public AllowedHosts(string urls, string machine, string domain)
    {
        foreach (var url in urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (BindingAddress.Parse(url).Host is var host && !IsAddress(host) && host is not ("*" or "+"))
            {
                names.Add(Bare(host));
            }
        }

        // Players on the network may reach a server that listens on every address by the machine's name, alone, on the local
        // network's own domain or with the machine's domain, whether the system gives that name with its domain or not.
        var bare = machine.Split('.')[0];
        names.UnionWith([machine, bare, $"{bare}.local"]);
        if (domain is { Length: > 0 })
        {
            names.Add($"{bare}.{domain}");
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
