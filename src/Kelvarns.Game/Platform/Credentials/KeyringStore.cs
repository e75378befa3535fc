using System.Security.Cryptography;
using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Kelvarns.Game.Platform.Credentials;

/// <summary>Keeps the password in the system's credential store, by data folder, or in a fallback where there is none.</summary>
public sealed class KeyringStore(string dataDirectory, ICredentialStore fallback) : ICredentialStore
{
    private const string Application = "Kelvarns";

    private Storage? keyring;

    // The fallback holds a password only when the keyring failed to take the newest one, so it goes first.
    public string? Load()
    {
        var password = fallback.Load();
        if (password is null)
        {
            Attempt(storage => password = storage.ReadData() is { Length: > 0 } bytes ? Encoding.UTF8.GetString(bytes) : null);
        }

        return password;
    }

    public bool Save(string password)
    {
        if (!Attempt(storage => storage.WriteData(Encoding.UTF8.GetBytes(password))))
        {
            return fallback.Save(password);
        }

        fallback.Clear();
        return true;
    }

    public void Clear()
    {
        Attempt(storage => storage.Clear(ignoreExceptions: true));
        fallback.Clear();
    }

    private bool Attempt(Action<Storage> use)
    {
        try
        {
            use(keyring ??= Open());
            return true;
        }
        catch (Exception failure)
        {
            // Each system's store, and each missing library, fails with an exception of its own.
            Log.Info($"The system's credential store is not available ({failure.GetType().Name}).");
            return false;
        }
    }

    private Storage Open()
    {
        var folder = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(dataDirectory))));
        var properties = new StorageCreationPropertiesBuilder("credentials.keyring", dataDirectory)
            .WithMacKeyChain(Application, folder)
            .WithLinuxKeyring("kelvarns.account", "default", "Kelvarns password", new("application", Application), new("folder", folder))
            .Build();
        var storage = Storage.Create(properties);
        storage.VerifyPersistence();
        return storage;
    }
}
