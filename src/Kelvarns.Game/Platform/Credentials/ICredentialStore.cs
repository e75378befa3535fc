namespace Kelvarns.Game.Platform.Credentials;

/// <summary>Keeps the remembered password. A failure is logged and never thrown: at worst the player types it again.</summary>
public interface ICredentialStore
{
    string? Load();

    /// <summary>Says whether it is now kept.</summary>
    bool Save(string password);

    void Clear();
}
