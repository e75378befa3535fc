using System.Net.NetworkInformation;
using Kelvarns.Game.Platform.Credentials;

namespace Kelvarns.Game.Platform;

/// <summary>The machine's network and credential store, which a host or a test can replace.</summary>
public sealed class PlatformServices
{
    public static PlatformServices Current => PerRun.Shared<PlatformServices>();

    public Func<bool> IsNetworkAvailable { get; set; } = NetworkInterface.GetIsNetworkAvailable;

    /// <summary>A file unless the host asks for the system's store, so that no test or playtest can touch the machine's keyring.</summary>
    public ICredentialStore Credentials { get; set; } = new EncryptedFileStore(Stage.Current.Host.DataDirectory);

    public void UseSystemKeyring() => Credentials = new KeyringStore(Stage.Current.Host.DataDirectory, fallback: Credentials);

    /// <summary>A server on this machine needs no network. Asking the system takes a while, so that happens on another thread.</summary>
    public Task<bool> CanReachAsync(string serverAddress) =>
        Uri.TryCreate(serverAddress, UriKind.Absolute, out var server) && server.IsLoopback
            ? Task.FromResult(true)
            : Task.Run(IsNetworkAvailable);
}
